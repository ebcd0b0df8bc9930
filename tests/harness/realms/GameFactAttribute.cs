/*
 * Runs a test against a fresh copy of the game's assemblies. The attributes name their discoverers
 * by text, so a renamed class, namespace or assembly must be changed there too. A discoverer wraps
 * a test method, with one data row or none, in a GameTestCase. When that case runs, its Runner
 * makes a Realm and hands the base runner the realm's twins of the test class and method.
 */
using System.Reflection;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Torvalline.Harness;

/// <summary>A test that runs, with its class, in a <see cref="Realm"/> of its own.</summary>
[XunitTestCaseDiscoverer("Torvalline.Harness.GameFactDiscoverer", "Torvalline.Harness")]
public sealed class GameFactAttribute : FactAttribute;

/// <summary>A table of tests, each row in a <see cref="Realm"/> of its own. Rows hold numbers, texts and enumerations.</summary>
[XunitTestCaseDiscoverer("Torvalline.Harness.GameTheoryDiscoverer", "Torvalline.Harness")]
public sealed class GameTheoryAttribute : TheoryAttribute;

sealed class GameFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new GameTestCase(DiagnosticMessageSink, method, null);
}

sealed class GameTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new GameTestCase(DiagnosticMessageSink, method, row)];
}

sealed class GameTestCase : XunitTestCase
{
    /// <summary>
    /// Deserializing creates the case here and then restores the base class's state, so a field
    /// added to this class would be lost unless it is serialized too.
    /// </summary>
    [Obsolete("Only for the runner's deserializer.")]
    public GameTestCase()
    {
    }

    public GameTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
        new Runner(this, constructorArguments, bus, errors, cancellation).RunAsync();

    sealed class Runner(GameTestCase test, object[] constructorArguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, errors, stop)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] constructorArguments, MethodInfo method, object[] row, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> attributes, ExceptionAggregator errors, CancellationTokenSource stop)
        {
            var realm = new Realm();
            // A row is null for a plain fact and stays null. An enumeration of the game must
            // become the realm's own type with the same number, or the copied method would not
            // accept it.
            object?[]? carried = row?.Select(realm.Carry).ToArray();
            return base.CreateTestRunner(test, bus, realm.Find(type), constructorArguments, realm.Find(method), carried, skipReason, attributes, errors, stop);
        }
    }
}
