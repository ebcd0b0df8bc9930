namespace Torvalline.Game.Frame;

/// <summary>The one format in which failures are reported.</summary>
public static class Error
{
    public enum Code { LoadFail, InstantiateFail, AllocateFail, ComponentMissing, AddComponentFail, NetworkError }

    [Flags]
    public enum Where { None = 0, Console = 1, File = 2, Report = 4, MessageBox = 8, All = -1 }

    /// <summary>Only <see cref="Where.Console"/> has an outlet, and <paramref name="callback"/> is not called.</summary>
    public static void Message(Code code, string message, Exception? e = null, Action<bool>? callback = null, Where where = Where.All)
    {
        if (!where.HasFlag(Where.Console))
            return;

        Log.Error($"[{code}] {message}");
        if (e != null)
            Log.Error(e.StackTrace ?? e.Message);
    }
}
