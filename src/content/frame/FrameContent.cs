/*
 * Registers builders under the names by which scenes, overlay templates, fonts and badge pictures
 * are looked up. The three scenes open on the same splash and differ in what they do with its
 * message label: the first gives it to the starter manager, the others switch it off. Register has
 * to run before any of these names is looked up.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Frame;

/// <summary>What every scene relies on: the first scenes, the overlays, the fonts and the rank badges.</summary>
public static class FrameContent
{
    // Chinese labels ask for three quarters of their font's line spacing, which this font's generous leading allows for.
    const float ChineseLeading = 1.36f;

    public static void Register()
    {
        Scenes.Register(GameContent.FirstScene, () => Splash(message => message.SceneObject.Add(new RealStarterManager { obbMessage = message })));
        Scenes.Register(UIStartFailure.Scene, () =>
        {
            Splash(message => message.SceneObject.Active = false);
            Overlays.StartFailure();
        });
        Scenes.Register("Starter", () =>
        {
            Splash(message => message.SceneObject.Active = false);
            new SceneObject(nameof(ControlTower)).Add<ControlTower>();
        });

        Resources.RegisterTemplate("UI/Prefab/UILoading", Overlays.Loading);
        Resources.RegisterTemplate("UI/Prefab/(s) UIIndicator", Overlays.Indicator);
        Resources.RegisterTemplate("UI/Prefab/(s) UIMessageBox", Overlays.MessageBox);
        Resources.RegisterTemplate("UI/Prefab/(s) UIToastMessage", Overlays.Toast);

        RegisterFont("Geometos Rounded");
        RegisterFont("NotoSansKR-Regular");
        RegisterFont("NotoSansTC-Medium", ChineseLeading);

        // Highest is a badge too, hence the extra one: Rank0 to Rank10. Each pass has its own rank
        // variable, so each function keeps its own number.
        foreach (int rank in Enumerable.Range(0, RankBadges.Highest + 1))
            Resources.Register($"UI/Rank/Rank{rank}", () => RankBadges.Draw(rank));
    }

    static void RegisterFont(string name, float leading = 1) => Resources.Register($"Fonts/{name}", () => new Font(name, Font.Bold.Weight, leading));

    /// <summary>
    /// The callback is how a scene reaches the label, since Splash returns nothing.
    /// </summary>
    static void Splash(Action<Label> useMessage) => Ui.Canvas("Splash", SortOrder.Window,
        Ui.Fill(Palette.Ink),
        Ui.Plate(Skins.Halo).Size(1500, 900).Tinted(Palette.Blue.WithAlpha(0.3f)),
        Ui.Picture(620, 152, Brand.Logo).Offset(0, 40),
        Ui.Paragraph().Width(900).Offset(0, -110).Also(useMessage));
}
