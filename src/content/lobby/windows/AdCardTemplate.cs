/*
 * Builds the ad overlay in one pass: Build picks a poster at random, creates the widgets, and
 * stores the gauge's bar and the countdown label in the AdCard, which also supplies the handler of
 * the close button.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Lobby;

/// <summary>The game's own ad: a poster for one of its modes, with a countdown and a way out.</summary>
static class AdCardTemplate
{
    /// <summary>
    /// Position ties a poster to its texts: index 0 goes with AdSlogan1 and AdPitch1. Reordering
    /// the entries gives the helicopters other slogans, and a fourth entry would ask for AdSlogan4
    /// and AdPitch4.
    /// </summary>
    static readonly (string Helicopter, Colour Light)[] Posters = [("Falcon", Palette.Blue), ("Condor", Palette.Orange), ("Heron", Palette.Violet)];

    public static SceneObject Build() => Ui.Overlay<AdCard>(SortOrder.Ad, card =>
    {
        card.Attach<PointerRelease>();
        // The text keys count from 1 and the array from 0, so a 2 gives AdSlogan2 with Posters[1],
        // the Condor in orange.
        int number = Rng.Range(0, Posters.Length) + 1;
        var (helicopter, light) = Posters[number - 1];
        var gauge = Ui.Gauge(Tone.Confirm).Width(520);
        card.progress = gauge.bar;
        return
        [
            Ui.Fill(Palette.Ink).Solid(),
            Ui.Group(
                Ui.Icon(Skins.Halo, 1100).Tinted(light.WithAlpha(0.7f)),
                LobbyUi.Sunburst(900, Palette.White.WithAlpha(0.14f)),
                LobbyUi.Helicopter(helicopter, 660).Bob(12)
            ).Size(0, 0).Offset(270, 0).Enter(),
            Ui.Column(
                Ui.Value("TORVALLINE").Font(26).Tinted(Palette.Gold),
                Ui.Title($"AdSlogan{number}").Font(58).Align(Alignment.MiddleLeft).Width(520).Also(slogan => slogan.Wrap = true),
                Ui.Paragraph($"AdPitch{number}").Font(24).Align(Alignment.MiddleLeft).Width(420)
            ).Gap(14).Align(Alignment.MiddleLeft).At(Alignment.MiddleLeft, 72, 30).Enter(0.1f),
            Ui.Column(card.countdown = Ui.Heading(), gauge).Align(Alignment.MiddleLeft).At(Alignment.LowerLeft, 72, 64),
            Ui.Pill(Ui.Caption("Ad")).At(Alignment.UpperLeft, 72, -32),
            Ui.IconButton("CloseAd", Icons.Close, card.OnCloseButton).Sound("Back").At(Alignment.UpperRight, -24, -24),
        ];
    });
}
