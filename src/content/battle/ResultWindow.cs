/*
 * Builds the end-of-battle window and wires its labels, buttons and reward rows into the fields of
 * UIWinGameResult. The same tree serves both outcomes: it holds a trophy and a skull, and whether
 * the result's Animator is enabled decides which one shows and how the title is coloured. The
 * animator starts disabled, so the window shows a loss until something enables it.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Battle;

/// <summary>The window that ends a battle: a trophy in a sunburst after a win, a skull after a loss.</summary>
static class ResultWindow
{
    /// <summary>
    /// These index the name list given to the controller in Celebration, so they must follow its
    /// order, and those names must match the ones that Emblem gives its parts.
    /// </summary>
    const int RaysJoint = 0, TrophyJoint = 1;
    const float EmblemSize = 104;

    public static SceneObject Build() => Ui.Window<UIWinGameResult>(result =>
    [
        Ui.Plate(BattleArt.Vignette).Tinted(Palette.Ink.WithAlpha(0.8f)).Also(shade => shade.Attach<PointerRelease>()),
        Ui.Panel(600,
            Emblem(result).At(Alignment.UpperCentre, 0, EmblemSize * 0.62f),
            Ui.Group().Size(0, 6),
            result.title = Ui.Title().Font(44),
            Ui.Row(
                Figure("ResultTime", Icons.Clock, result.fightTimeValue = Ui.Value()),
                Figure("ResultKills", Icons.Skull, result.killsValue = Ui.Value()),
                Figure("ResultScore", Icons.Star, result.scoreValue = Ui.Value())).Gap(10),
            Rewards(result),
            result.rank = Rank(),
            Ui.Row(result.increaseGameResultButton = AdButton(result), Continue(result)).Gap(14)
        ).Gap(12).Offset(0, -28),
    ]);

    static Group Emblem(UIWinGameResult result)
    {
        var won = Ui.Group(
            Ui.Icon(BattleArt.Sunburst, 250).Named("Rays").Tinted(Palette.Gold),
            Ui.Badge(Icons.Trophy, Tone.Primary, EmblemSize).Named("Trophy"));
        var lost = Ui.Badge(Icons.Skull, Tone.Danger, EmblemSize);
        var emblem = Ui.Group(won, lost).Named("Emblem").Size(EmblemSize, EmblemSize);
        result.animator = emblem.SceneObject.Add(new Animator { Controller = Celebration(), Enabled = false });
        // At victory 0 the skull shows under a light red title. Any value above 0 swaps in the
        // trophy at once, while the title is still blending towards gold. The title is created
        // after Emblem returns, so the callback has to reach it through result when it runs, not
        // capture it here.
        emblem.SceneObject.Add(new Transition(() => result.animator.Enabled, victory =>
        {
            (won.SceneObject.Active, lost.SceneObject.Active) = (victory > 0, victory == 0);
            result.title.Colour = Colour.Lerp(Palette.Red.Lighter(0.25f), Palette.Gold, victory);
        }));
        return emblem;
    }

    static AnimatorController Celebration() => new(
        ["Rays", "Trophy"],
        new AnimationClip("Burst", 1.3f, (pose, t) =>
        {
            // The clip's time t runs from 0 to 1, so the first fifth is a pause at the starting
            // scale. At t = 0.6 open is 0.5.
            float open = Mathx.InverseLerp(0.2f, 1, t);
            pose.Scale(RaysJoint, Ease.OutCubic.At(open));
            pose.Scale(TrophyJoint, Ease.OutElastic.At(open));
        })
        {
            Next = "Shine",
        },
        new AnimationClip("Shine", 18, (pose, t) =>
        {
            // Both motions end where they began, so the loop has no visible seam: the rays make
            // one full turn, and the trophy rocks 5 degrees each way in six whole swings. A
            // fractional number of swings would make it jump at each restart.
            pose.Turn(RaysJoint, 0, 0, -360 * t);
            pose.Turn(TrophyJoint, 0, 0, MathF.Sin(t * 6 * MathF.Tau) * 5);
        })
        {
            Loops = true,
        });

    static Stack Figure(string key, Sprite icon, Label value) => Ui.Column(
        Ui.Row(Ui.Icon(icon, 18).Tinted(Palette.Muted), Ui.Caption(key)).Gap(6),
        value.Font(28)
    ).Gap(0).Pad(8, 10).On(Skins.Card).Grow();

    /// <summary>
    /// The second row is kept as a SceneObject, so its label, icon and value can be switched on or
    /// off together, apart from the soft cash above.
    /// </summary>
    static Stack Rewards(UIWinGameResult result) => Ui.Column(
        Ui.Row(
            Ui.Text("ResultReward"),
            Ui.Spacer(),
            Ui.Icon(Icons.Coin, 36),
            result.softCashValue = Ui.Value().Font(34).Tinted(Palette.Gold),
            result.multiplier = Ui.Value().Font(28)).Gap(10),
        result.hCoinReward = Ui.Row(
            result.hCoinRewardLabel = Ui.Text(),
            Ui.Spacer(),
            Ui.Icon(Icons.HCoin, 32),
            result.hCoinRewardValue = Ui.Value().Font(28).Tinted(Palette.Gem)).Gap(10).SceneObject
    ).Gap(2).Pad(20, 10).Spread().On(Skins.Well);

    static UIGameResultRank Rank()
    {
        // The component is created before its row, so that its fields can be filled while the
        // row's children are being made. It joins the row's scene object at the end, and Add hands
        // it back as the result.
        var rank = new UIGameResultRank();
        return Ui.Row(
            rank.rankIcon = Ui.Picture(48, 48),
            Ui.Text("ResultRank"),
            rank.rankUp = Ui.Heading("ResultRankUp").Font(22).Tinted(Palette.Green).Pulse(),
            Ui.Spacer(),
            rank.gauge = Ui.Value(),
            rank.max = Ui.Heading("ResultRankMax").Font(24).Tinted(Palette.Gold).SceneObject
        ).Named("Rank").Pad(20, 6).On(Skins.Card).SceneObject.Add(rank);
    }

    static Button AdButton(UIWinGameResult result) => Ui.Button("ResultMoreCoins", result.OnIncreaseGameResultButton, Tone.Special, Icons.Video)
        .Size(260, 60)
        .With(result.adLoadingIndicator = Ui.Spinner(20).At(Alignment.UpperRight, -6, -6).SceneObject);

    static Button Continue(UIWinGameResult result) => Ui.Button("Continue", result.OnContinueClick).Size(260, 60).Key(Key.Enter);
}
