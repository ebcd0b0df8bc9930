namespace Torvalline.Game.Frame;

/// <summary>Sets the label on its object in the current language, with the UI text of <see cref="key"/> if there is one.</summary>
public sealed class LocalizedText : Component
{
    public string key = "";

    protected override void OnCreate()
    {
        var label = Get<Label>()!;
        label.Font = Language.Font ?? label.Font;
        if (key != "")
            label.Text = TextTables.Instance.UI.Get(key);

        // A label that shrinks to fit takes this as its largest size.
        label.FontSize = MathF.Floor(Language.Scale * label.FontSize);
        label.LineSpacing *= Language.LineSpacing;
    }
}
