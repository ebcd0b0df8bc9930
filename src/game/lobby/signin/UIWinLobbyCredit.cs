namespace Torvalline.Game.Lobby;

/// <summary>Rolls the credits through the window and leaves when they have passed.</summary>
public sealed class UIWinLobbyCredit : UIWindow
{
    const float ProgressPerSecond = 0.02f;

    /// <summary>The visible area.</summary>
    public RectTransform pivotTransform = null!;

    /// <summary>The block of text that moves.</summary>
    public RectTransform creditPivot = null!;

    readonly SingleCoroutineManager scroll = new();

    public void OnButton() => scroll.StopCoroutineIfDoing();

    protected override void OnEnable() => scroll.StartCoroutine(this, Scrolling());

    IEnumerator Scrolling()
    {
        var progress = 0f;
        while (progress < 1)
        {
            progress = MathF.Min(progress + ProgressPerSecond * Clock.DeltaTime, 1);

            // Measured as it goes: the block has its height only after its first layout.
            var reach = (creditPivot.Height + pivotTransform.Height) / 2;
            creditPivot.AnchoredPosition = creditPivot.AnchoredPosition with { Y = float.Lerp(-reach, reach, progress) };
            yield return null;
        }

        scroll.ClearCoroutine();
        UIManager.Instance.GoBack();
    }
}
