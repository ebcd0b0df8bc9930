using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Torvalline.Wire;

/// <summary>The JSON dialect of the wire: public fields only, no nulls, and byte arrays as arrays of numbers.</summary>
static class JsonBody
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters = { new ByteArrayAsNumbers() },
    };

    public static byte[] Write(object packet) => JsonSerializer.SerializeToUtf8Bytes(packet, packet.GetType(), Options);

    /// <summary>Sets the fields whose keys are present. The text is decoded aside first, so a broken body changes nothing.</summary>
    public static void Overwrite(object packet, ReadOnlyMemory<byte> json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (HoldsNull(document.RootElement))
                throw new JsonException("The body holds a null.");

            var type = Options.GetTypeInfo(packet.GetType());
            var decoded = document.Deserialize(type)!;
            foreach (var field in type.Properties)
            {
                if (field is { Get: { } get, Set: { } set } && document.RootElement.TryGetProperty(field.Name, out _))
                    set(packet, get(decoded));
            }
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{packet.GetType().Name} has a broken body: {error.Message}", error);
        }
    }

    // Handlers rely on every record, string and array element being there.
    static bool HoldsNull(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().Any(property => HoldsNull(property.Value)),
        JsonValueKind.Array => element.EnumerateArray().Any(HoldsNull),
        var kind => kind == JsonValueKind.Null,
    };

    /// <summary>Replaces the serializer's Base64 form.</summary>
    sealed class ByteArrayAsNumbers : JsonConverter<byte[]>
    {
        public override byte[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            [.. JsonSerializer.Deserialize<List<byte>>(ref reader, options)!];

        public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<IEnumerable<byte>>(writer, value, options);
    }
}
