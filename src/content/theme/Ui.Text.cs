namespace Torvalline.Content.Theme;

// Each maker takes a key of the "UI" table, or nothing when code writes the text.
public static partial class Ui
{
    const int Medium = 500, Bold = 700, Black = 900;
    const float SmallestShare = 0.6f;

    public static Label Title(string? key = null) => Label(key, 38, Black, Palette.White);

    public static Label Heading(string? key = null) => Label(key, 27, Black, Palette.White);

    public static Label Text(string? key = null) => Label(key, 21, Bold, Palette.White);

    public static Label Caption(string? key = null) => Label(key, 16, Bold, Palette.Muted);

    public static Label Value(string text = "") => Label(null, 24, Black, Palette.White).Literal(text);

    public static Label Paragraph(string? key = null) => Label(key, 20, Medium, 0xDCE3FA).Width(400).Also(label =>
    {
        label.Wrap = true;
        label.LineSpacing = 1.12f;
    });

    public static Label Literal(this Label label, string text) => label.Also(_ => label.Text = text);

    public static Label Font(this Label label, float size) => label.Also(_ => (label.FontSize, label.MinFontSize) = (size, size * SmallestShare));

    public static Label Align(this Label label, Alignment alignment) => label.Also(_ => label.Alignment = alignment);

    /// <summary>Makes the label as wide as its text, up to a width at which it wraps or shrinks.</summary>
    public static Label UpTo(this Label label, float width) => label.Also(_ => (label.FitWidth, label.MaxWidth) = (true, width));

    /// <summary>Makes the text readable over the 3D view.</summary>
    public static Label Outlined(this Label label) =>
        label.Also(_ => (label.Outline, label.OutlineColour) = (Math.Max(2, label.FontSize * 0.09f), Palette.Ink));

    /// <summary>Makes the label jump whenever its text changes.</summary>
    public static Label Lively(this Label label) => label.Also(_ => label.SceneObject.Add(new Bumping(label)));

    /// <summary>The first line of a panel: a badge and a heading.</summary>
    public static Stack Header(string key, Sprite icon, Tone tone) => Row(Badge(icon, tone, 44), Heading(key)).Align(Alignment.MiddleLeft);

    /// <summary>A caption on the left and its value on the right.</summary>
    public static Stack Stat(string key, Label value, Sprite? icon = null)
    {
        var row = Row().Gap(8);
        if (icon != null) row.With(Icon(icon, 20).Tinted(Palette.Muted));
        return row.With(Caption(key).Font(17), Spacer(), value);
    }

    public static Stack Price(Label value, params Node[] icons) => Row([.. icons, value]).Named("Price").Gap(6);

    static Label Label(string? key, float size, int weight, Colour colour)
    {
        var label = Make("Label", new Label { Weight = weight, Colour = colour, FitWidth = true, FitHeight = true }).Font(size);
        if (weight == Black) (label.Tracking, label.Shadow, label.ShadowColour) = (0.018f, 2, Palette.Ink.WithAlpha(0.35f));
        if (key != null) label.SceneObject.Add(new LocalizedText { key = key });
        return label;
    }
}
