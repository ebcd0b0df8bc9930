namespace Torvalline.Game.Lobby;

/// <summary>Message boxes that close themselves. A title is a text key; a message is a key or a finished text.</summary>
public static class Notice
{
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
