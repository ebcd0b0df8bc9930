/*
 * Builds the stage selection around two components: the window, which owns the chapter list, and
 * the stepper, which owns the stage number, the rewards and the start buttons. Build sets the
 * looks of the chapter rows, then creates the list and the stepper and stores both in the window.
 * Clicks are split the same way: stepping and the lock go to the stepper, while play, select and
 * the chapter rows have handlers elsewhere.
 */
using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyContent;

namespace Torvalline.Content.Lobby;

/// <summary>The stage selection, laid round the preview table: chapters left, the stepper above, rewards and the start right.</summary>
static class StageSelectWindow
{
    /// <summary>
    /// The panel and the button under it are both 208 + 28 = 236 wide, the 28 being the panel's
    /// padding of 14 on each side; change them together. Three rows make the list 216 tall.
    /// </summary>
    const float RowWidth = 208, RowHeight = 72;
    const int VisibleRows = 3;

    public static SceneObject Build() => Ui.Window<UIWinLobbySelectStage>(Music, window =>
    {
        // The two looks of a chapter row. The normal one uses the same quiet skin that ChapterRow
        // gives a new row, so a row looks unselected until its back is changed.
        window.selectedChapterBack = Skins.Button(Tone.Info);
        window.normalChapterBack = Skins.Button(Tone.Quiet);
        window.selectedChapterColor = Palette.White;
        window.normalChapterColor = Palette.Muted;
        return
        [
            Ui.Panel(width: RowWidth + 28,
                Ui.Row(Ui.Icon(Icons.Map, 22).Tinted(Palette.Muted), window.level = Ui.Caption().Font(18)).Gap(8),
                window.chapters = Ui.List(RowWidth, RowHeight * VisibleRows, ChapterRow())
            ).Pad(14).Gap(8).At(Alignment.UpperLeft, Margin, -BelowBar).Enter(),

            Ui.Button("MyStage", window.OnMyStageButton, Tone.Quiet, Icons.Flag)
                .Size(RowWidth + 28, 64).At(Alignment.LowerLeft, Margin, Margin).Enter(0.1f),

            window.selectLevel = Stepper(window),
        ];
    });

    /// <summary>
    /// The button's own image is kept as row.back, so that the row can be given another skin
    /// without a second picture.
    /// </summary>
    static UIChapterScrollItem ChapterRow() => Ui.Cell<UIChapterScrollItem>(RowWidth, RowHeight, row =>
    [
        Ui.Tile("Chapter", Skins.Button(Tone.Quiet), row.OnButton, row.title = Ui.Heading().Font(24).Offset(0, 2))
            .Stretch(4).Also(button => row.back = button.Image!),
    ]);

    /// <summary>
    /// Takes the window as well, because the start and select buttons call it, while the stepper
    /// handles its own arrows and the lock. The stepper is attached before the content is made, as
    /// the content needs its handlers.
    /// </summary>
    static UILobbyMainSelectLevel Stepper(UIWinLobbySelectStage window)
    {
        var root = Ui.Group().Named("Stepper");
        var stepper = root.Attach<UILobbyMainSelectLevel>();
        // Two fields differ only in case: playButton holds the start button's scene object,
        // PlayButton what Spot returns for the tutorial. The locker is given 290 by 100, the size
        // of a BigButton, so the corner keeps its shape whichever of the three is shown.
        root.With(
            stepper.stageSelectRegion = Ui.Plate(Skins.Panel,
                Ui.IconButton("PrevStage", Icons.Back, stepper.OnPrevClick).At(Alignment.MiddleLeft, 12, 0),
                Ui.Column(Ui.Caption("StageCaption"), stepper.stageNumber = Ui.Title().Font(38)).Gap(-4),
                Ui.IconButton("NextStage", Icons.Next, stepper.OnNextClick).At(Alignment.MiddleRight, -12, 0)
            ).Size(350, 84).At(Alignment.UpperCentre, 0, -BelowBar).Enter(0.05f).RectTransform,

            Ui.Column(
                Ui.Panel(width: 290,
                    Reward("StageReward", Icons.Coin, stepper.clearReward = Ui.Value().Tinted(Palette.Gold)),
                    stepper.chapterReward = Reward("StageChapterReward", Icons.HCoin, stepper.chapterRewardValue = Ui.Value().Tinted(Palette.Gem)).SceneObject
                ).Pad(20, 14).Gap(8),
                stepper.playButton = LobbyUi.BigButton("StageStart", window.OnPlay, Tone.Primary, Icons.Play).Sound("Start")
                    .Also(play => stepper.PlayButton = play.Spot(Tutorial.BigButtonFixer)).SceneObject,
                stepper.selectButton = LobbyUi.BigButton("Select", window.OnSelectButtonClick, Tone.Confirm, Icons.Check).SceneObject,
                stepper.locker = Ui.Tile("Locked", Skins.Panel, stepper.OnLockedClick, Ui.Column(
                    Ui.Row(Ui.Icon(Icons.Lock, 30), Ui.Heading("Locked")).Gap(10),
                    Ui.Caption("StageLockedHint")).Gap(2)).Size(290, 100).SceneObject
            ).Gap(12).At(Alignment.LowerRight, -Margin, Margin).Enter(0.15f));
        return stepper;
    }

    /// <summary>
    /// The caller makes the label, stores it and picks its colour; the font is set here so that
    /// both rewards match. The spacer pushes the icon and the amount to the right.
    /// </summary>
    static Stack Reward(string key, Sprite currency, Label amount) => Ui.Row(Ui.Caption(key), Ui.Spacer(), Ui.Icon(currency, 30), amount.Font(28)).Gap(8);
}
