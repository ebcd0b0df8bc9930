/*
 * Binds a list row to one chapter and lets a tap make that chapter the current one. OnChanged
 * derives the chapter from the row's index; OnButton moves StageManager to it, has the window's
 * stage stepper redraw and passes the highlight on. The rows share the static selected field,
 * through which a tapped row can dim the one before it.
 */
namespace Torvalline.Game.Lobby;

/// <summary>A row of the chapter list.</summary>
public sealed class UIChapterScrollItem : UIInfiniteScrollItem
{
    /// <summary>The row that shows the selected chapter.</summary>
    public static UIChapterScrollItem? selected;

    public Label title = null!;
    public Image back = null!;

    string chapter = "";
    int number;

    bool IsCurrent => number == StageManager.Instance.CurrentChapter;

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        if (index < 0)
            return;

        if (chapter.Length == 0)
            chapter = UIText.Get("Chapter");

        // Indices start at 0 and chapters at 1, so index 4 stands for chapter 5.
        number = index + 1;
        title.Text = string.Format(chapter, number);
        SetButton(IsCurrent);
        if (IsCurrent)
            selected = this;
    }

    public void SetButton(bool selected)
    {
        if (UIWinLobbySelectStage.Instance is { } window)
        {
            back.Sprite = selected ? window.SelectedChapterBack : window.NormalChapterBack;
            title.Colour = selected ? window.SelectedChapterColor : window.NormalChapterColor;
        }
    }

    public void OnButton()
    {
        if (IsCurrent)
            return;

        selected?.SetButton(false);
        StageManager.Instance.ChangeChapter(number, stage: 1, loadMap: true);
        // A step of 0 only redraws, so the stepper shows stage 1 of the new chapter.
        UIWinLobbySelectStage.Instance?.SelectLevel.ChangeStage(0);
        SetButton(true);
        selected = this;
    }

    protected override void OnDestroy() => selected = null;
}
