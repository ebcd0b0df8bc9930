using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvalline.Host.Core;

/// <summary>A few values kept between launches, in one JSON file in the data folder.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static JsonObject values = [];
    static string? file;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => values[key] = value;

    public static void SetString(string key, string value) => values[key] = value;

    public static void Remove(string key) => values.Remove(key);

    /// <summary>Writes a new file and then moves it over the old one, so a kill at any point leaves one of the two whole.</summary>
    public static void Save()
    {
        if (file == null)
            return;

        try
        {
            string draft = file + ".new";
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = File.Create(draft))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                    values.WriteTo(writer);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }

    /// <summary>With no folder the values last only as long as the process.</summary>
    internal static void Open(string folder)
    {
        values = [];
        file = folder == "" ? null : Path.Combine(folder, FileName);
        if (!File.Exists(file))
            return;

        try
        {
            values = JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {exception.Message}");
        }
    }

    static T Get<T>(string key, T fallback) => values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;
}
