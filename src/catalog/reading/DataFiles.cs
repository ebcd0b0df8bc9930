using System.Collections.Immutable;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Torvalline.Catalog.Reading;

/// <summary>The YAML files by their path under data/, read strictly: an unknown, missing or repeated field is a mistake.</summary>
public sealed class DataFiles
{
    const string Extension = ".yaml";

    readonly ImmutableSortedDictionary<string, Func<string>> files;

    DataFiles(ImmutableSortedDictionary<string, Func<string>> files) => this.files = files;

    public static DataFiles Shipped { get; } = new(typeof(DataFiles).Assembly.GetManifestResourceNames().ToImmutableSortedDictionary(
        name => name.Replace('\\', '/'), name => new Func<string>(() => ReadResource(name)), StringComparer.Ordinal));

    /// <summary>The same files with one added or replaced.</summary>
    public DataFiles With(string path, string yaml) => new(files.SetItem(path, () => yaml));

    public static string PathOf(string folder, string name) => $"{folder}/{name}{Extension}";

    public IEnumerable<string> PathsIn(string folder) => files.Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal));

    public string Text(string path) =>
        files.TryGetValue(path, out var read) ? read() : throw new DataException(new(path, "the file", "is missing"));

    public T Read<T>(string path)
    {
        var text = Text(path);
        try
        {
            return CreateDeserializer().Deserialize<T?>(text) ?? throw new DataException(new(path, "the file", "is empty"));
        }
        catch (YamlException error)
        {
            var line = text.Split('\n').ElementAtOrDefault((int)error.Start.Line - 1)?.Trim();
            throw new DataException(new(path, $"line {error.Start.Line} '{line}'", error.GetBaseException().Message));
        }
    }

    /// <summary>Every file of a folder, by its name without the extension.</summary>
    public IReadOnlyDictionary<string, T> ReadAll<T>(string folder) =>
        PathsIn(folder).ToDictionary(path => Path.GetFileNameWithoutExtension(path), Read<T>);

    // A deserializer caches without locking, and parts of the data are read from several threads.
    static IDeserializer CreateDeserializer() => new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithDuplicateKeyChecking()
        .WithEnforceRequiredMembers()
        .WithEnforceNullability()
        .WithTypeConverter(new ShortForms())
        .Build();

    static string ReadResource(string name)
    {
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
