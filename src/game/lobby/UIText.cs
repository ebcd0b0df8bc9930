namespace Torvalline.Game.Lobby;

/// <summary>The words and numbers of the lobby's windows.</summary>
public static class UIText
{
    public static string Get(string key) => TextTables.Instance.UI.Get(key);

    public static string Format(string key, object value) => string.Format(Get(key), value);

    /// <summary>A sum of money or another large number, with group separators.</summary>
    public static string Amount(double value) => value.ToString("N0");
}
