namespace Torvalline.Game.Frame;

/// <summary>Holds the one text table that every window shares.</summary>
public sealed class TextTables : ManagedSingleton<TextTables>
{
    public TextTable UI { get; private set; } = null!;

    public override void Initialize() => UI = TextTable.CreateDefault("UI");

    public override void OnRestart()
    {
        UI = null!;
        base.OnRestart();
    }
}
