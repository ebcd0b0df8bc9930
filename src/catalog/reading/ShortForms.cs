/*
 * Plugs into the YAML deserializer to read values written as a phrase or a number list. Accepts
 * claims the types found in Readers, and ReadYaml runs the matching reader. A FormatException from
 * a reader becomes a YamlException with a position, which DataFiles.Read reports with the file and
 * line.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Torvalline.Catalog.Reading;

/// <summary>Reads the values that are written as a short phrase or a list of numbers instead of a mapping.</summary>
internal sealed class ShortForms : IYamlTypeConverter
{
    static readonly Dictionary<Type, Func<IParser, object>> Readers = new()
    {
        [typeof(Ramp)] = parser => Ramp.Parse(parser.Consume<Scalar>().Value),
        [typeof(Order)] = parser => Order.Parse(parser.Consume<Scalar>().Value),
        [typeof(Condition)] = parser => Condition.Parse(parser.Consume<Scalar>().Value),
        [typeof(Element)] = parser => Element.Parse(parser.Consume<Scalar>().Value),
        [typeof(Spot)] = parser => Spot.From(Numbers(parser)),
        [typeof(Point)] = parser => Numbers(parser) is [var x, var z] ? new Point(x, z) : throw new FormatException("A point is [x, z]."),
    };

    /// <summary>
    /// The invariant culture keeps 1.5 the same number on machines that use a decimal comma.
    /// </summary>
    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Enum.Parse alone would also take digits such as "1" or a comma-separated list, so the word
    /// must first match a name exactly, including its case.
    /// </summary>
    public static T Kind<T>(string word) where T : struct, Enum => Enum.GetNames<T>().Contains(word)
        ? Enum.Parse<T>(word)
        : throw new FormatException($"'{word}' is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// An optional field asks for Point? rather than Point, so the nullable wrapper is removed
    /// before the lookup, here and in ReadYaml.
    /// </summary>
    public bool Accepts(Type type) => Readers.ContainsKey(Nullable.GetUnderlyingType(type) ?? type);

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        // Taken before the reader consumes anything, since afterwards the parser has moved past
        // the faulty value.
        var start = parser.Current!.Start;
        try
        {
            return Readers[Nullable.GetUnderlyingType(type) ?? type](parser);
        }
        catch (FormatException error)
        {
            throw new YamlException(start, start, error.Message);
        }
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        throw new NotSupportedException("The data is only ever read.");

    /// <summary>
    /// Accepts any count of numbers, even none, and leaves it to the caller to check the length.
    /// </summary>
    static List<float> Numbers(IParser parser)
    {
        parser.Consume<SequenceStart>();
        List<float> numbers = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            numbers.Add(Number(parser.Consume<Scalar>().Value));

        return numbers;
    }
}
