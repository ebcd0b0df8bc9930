/*
 * Builds the credits window as a long column inside a masked area. The window receives the
 * rectangles of both, the area as pivotTransform and the column as creditPivot, and a click on the
 * area calls its OnButton.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Account;

/// <summary>The credits roll.</summary>
static class CreditsWindow
{
    /// <summary>
    /// Shown through Literal, as these are the words themselves and not keys of a text table.
    /// </summary>
    const string Libraries = ".NET · raylib · Raylib-cs · Skia · SkiaSharp\nSQLite · YamlDotNet";
    const string Typefaces = "Inter · Noto Sans CJK";

    public static SceneObject Build() => Ui.Window<UIWinLobbyCredit>(window =>
    {
        var roll = Ui.Column(
            Ui.Picture(496, 122, Brand.Logo),
            Credit("CreditsGame", Ui.Paragraph("CreditsMakers")),
            Credit("CreditsStarring", Ui.Paragraph("CreditsCast")),
            Credit("CreditsLibraries", Ui.Paragraph().Literal(Libraries)),
            Credit("CreditsType", Ui.Paragraph().Literal(Typefaces)),
            Ui.Badge(Icons.Heart, Tone.Danger, 64),
            Ui.Heading("CreditsThanks")).Gap(44);
        // The mask cuts off whatever part of the column reaches beyond this area.
        var visible = Ui.Fill(Colour.Clear).Named("Roll").Solid().Stretch(14).With(roll).Attach<Mask>();
        visible.SceneObject.Add(new Button { Clicked = window.OnButton });
        (window.pivotTransform, window.creditPivot) = (visible.RectTransform, roll.RectTransform);
        return [Ui.Plate(Skins.Panel, visible).Size(760, 580).Offset(0, -Ui.TopBarHeight / 2)];
    });

    static Stack Credit(string role, Label names) =>
        Ui.Column(Ui.Caption(role).Font(18).Tinted(Palette.Gold), names.Font(24).Width(680)).Gap(8);
}
