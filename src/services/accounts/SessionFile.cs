using System.Text.Json;

namespace Torvalline.Services;

/// <summary>What keeps a player signed in between launches.</summary>
internal sealed record StoredSession(string UserId, bool IsGuest, string RefreshToken);

/// <summary>
/// The stored session, in a file that only the user can read. Each host has its own, so none is ever shown another's token.
/// </summary>
internal sealed class SessionFile(string folder, Uri service)
{
    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    readonly string path = Path.Combine(folder, $"session-{(service.IsLoopback ? "local" : Uri.EscapeDataString(service.IdnHost))}.json");

    public StoredSession? Load()
    {
        StoredSession? session = null;
        Attempt("read", () =>
            session = File.Exists(path) ? JsonSerializer.Deserialize<StoredSession>(File.ReadAllBytes(path), Strict) : null);
        return session;
    }

    public void Save(StoredSession session) => Attempt("saved", () =>
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A guest has no other key to the account, so the old file is only ever replaced by a whole new one.
        var draft = $"{path}.new";
        Directory.CreateDirectory(folder);
        using (var stream = new FileStream(draft, options))
        {
            JsonSerializer.Serialize(stream, session);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    });

    public void Delete() => Attempt("deleted", () => File.Delete(path));

    void Attempt(string done, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The sign-in kept in {path} could not be {done} ({error.GetType().Name}).");
        }
    }
}
