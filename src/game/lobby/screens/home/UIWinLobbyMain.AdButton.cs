namespace Torvalline.Game.Lobby;

public sealed partial class UIWinLobbyMain
{
    /// <summary>The face of a rewarded-ad button: its cool-down, the day's count and its loading mark.</summary>
    public sealed class AdButton
    {
        const int AdsPerDay = 5;

        public Label timeLock = null!;
        public SceneObject timeLockBack = null!;
        public Label? count;
        public SceneObject loadingIndicator = null!;

        public void Initialize(float timeRemaining, int count)
        {
            var locked = timeRemaining > 0;

            // Around the day's change the count and the lock disagree for a while, and the lock is what counts.
            var shown = count switch
            {
                0 when locked => AdsPerDay,
                AdsPerDay when Mathx.Approximately(timeRemaining, 0) => 0,
                _ => count,
            };
            this.count?.Text = $"{shown}<size=18>/{AdsPerDay}</size>";

            if (locked)
                SetTimeLock(timeRemaining);

            timeLockBack.Active = locked;
        }

        public void SetTimeLock(float currentTime) =>
            timeLock.Text = TimeSpan.FromSeconds(currentTime).ToString(currentTime > TimeSpan.SecondsPerHour ? @"hh\:mm\:ss" : @"mm\:ss");
    }
}
