namespace Torvalline.Game.Frame;

/// <summary>A line that fades in, stays a while and fades out. A new one replaces it at once.</summary>
public sealed class UIToastMessage : MonoSingleton<UIToastMessage>
{
    public const string DateFormat = "MM/dd/yyyy hh:mm tt";
    const float FadesPerSecond = 2;
    const float MaintenanceSeconds = 8;

    public Label message = null!;
    public CanvasGroup group = null!;

    /// <summary>Set it to end a toast that was shown with no wait time.</summary>
    public bool condition;

    readonly SingleCoroutineManager showing = new();

    /// <summary>The local time of a moment given in seconds since 1970, UTC.</summary>
    public static DateTime GetDateTime(uint seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).LocalDateTime;

    /// <summary>The UI text of <paramref name="textKey"/> with a period's local start and end as {0} and {1}.</summary>
    public static string FormatPeriod(string textKey, uint start, uint end) =>
        string.Format(TextTables.Instance.UI.Get(textKey), GetDateTime(start).ToString(DateFormat), GetDateTime(end).ToString(DateFormat));

    public void Show(string textId, float waitTime) => ShowByString(TextTables.Instance.UI.GetIfExists(textId) ?? "", waitTime);

    /// <param name="waitTime">Seconds to stay, or 0 to stay until <see cref="condition"/> is set.</param>
    public void ShowByString(string text, float waitTime)
    {
        condition = false;
        Present(text, waitTime);
    }

    public void ShowMaintenance(SCMaintenanceNotice notice)
    {
        Present(FormatPeriod("MaintenanceToast", notice.startUtcZeroTime, notice.endUtcZeroTime), MaintenanceSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Active = false;
    }

    void Present(string text, float waitTime)
    {
        SceneObject.Active = true;
        message.Text = text;
        showing.StartCoroutine(this, Showing(waitTime));
    }

    IEnumerator Showing(float waitTime)
    {
        yield return Fading(0, 1);
        yield return waitTime > 0 ? Wait.Seconds(waitTime) : Wait.Until(() => condition);
        yield return Fading(1, 0);
        SceneObject.Active = false;
    }

    IEnumerator Fading(float from, float to)
    {
        group.Alpha = from;
        for (float progress = 0; progress < 1;)
        {
            yield return null;
            progress += FadesPerSecond * Clock.DeltaTime;
            group.Alpha = Ease.InOutBounce.Between(from, to, progress);
        }
    }
}
