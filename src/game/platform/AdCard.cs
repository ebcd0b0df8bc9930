namespace Torvalline.Game.Platform;

/// <summary>The game's own full-screen ad, for platforms without an advertising network. It counts in real time.</summary>
public sealed class AdCard : Component
{
    public const string TemplatePath = "UI/Prefab/AdCard";
    public const float RewardedSeconds = 5, InterstitialSeconds = 3;

    public Label countdown = null!;
    public Image progress = null!;

    Action? closed;

    /// <param name="earned">Makes it a rewarded card, which stays up after the countdown. Any other closes itself.</param>
    public void Play(Action? earned, Action closed)
    {
        this.closed = closed;
        StartRoutine(Counting(earned));
    }

    public void OnCloseButton()
    {
        SceneObject.Active = false;
        SceneObject.Destroy();
        closed?.Invoke();
    }

    IEnumerator Counting(Action? earned)
    {
        var (seconds, key) = earned is null ? (InterstitialSeconds, "AdGameIn") : (RewardedSeconds, "AdRewardIn");
        int shown = 0;
        for (float left = seconds; left > 0; left -= Clock.UnscaledDeltaTime)
        {
            int whole = (int)MathF.Ceiling(left);
            if (whole != shown)
                countdown.Text = UIText.Format(key, shown = whole);
            progress.FillAmount = 1 - left / seconds;
            yield return null;
        }

        progress.FillAmount = 1;
        if (earned is null)
        {
            OnCloseButton();
            yield break;
        }

        countdown.Text = UIText.Get("AdRewardEarned");
        earned();
    }
}
