namespace Torvalline.Game.Lobby;

/// <summary>Message boxes that close themselves. A title is a text key; a message is a key or a finished text.</summary>
public static class Notice
{
    /// <summary>Said for a refusal that this version has no words for, such as a result code added to the server later.</summary>
    public const string GeneralFailure = "RequestFailed";

    /// <summary>The key itself when the texts have it, else the general failure, so that no raw key reaches the player.</summary>
    public static string Reason(string key) => TextTables.Instance.UI.GetIfExists(key) is not null ? key : GeneralFailure;

    /// <summary>A box with an OK button.</summary>
    public static void Ok(string title, string message, Action? then = null) => Show(title, message, ok: true, then, null);

    /// <summary>A box with Yes and No.</summary>
    public static void Ask(string title, string message, Action? yes = null, Action? no = null) => Show(title, message, ok: false, yes, no);

    static void Show(string title, string message, bool ok, Action? yes, Action? no) =>
        UIMessageBox.Instance.ShowFromTable(title, message, ok, agreed =>
        {
            UIMessageBox.Instance.Disappear();
            (agreed ? yes : no)?.Invoke();
        });
}
