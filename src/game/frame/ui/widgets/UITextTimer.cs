namespace Torvalline.Game.Frame;

/// <summary>Keeps a countdown's time outside the timer, so that another timer can take it up.</summary>
public interface ITextTimerParam
{
    float CurrentTime { get; set; }
}

/// <summary>A label that counts whole seconds down. It is enabled only while it counts.</summary>
public sealed class UITextTimer : Component
{
    public Label text = null!;
    public float time = 10;
    public Action<ITextTimerParam?>? onTimeOver;

    float currentTime;
    int intTime;
    ITextTimerParam? param;

    public UITextTimer() => Enabled = false;

    public void StartTimer(ITextTimerParam? param = null, Action<ITextTimerParam?>? onTimeOver = null)
    {
        currentTime = param is { CurrentTime: > 0 } ? param.CurrentTime : time;
        this.onTimeOver = onTimeOver ?? this.onTimeOver;
        this.param = param;
        SetText();
        Enabled = true;
    }

    public void SetText()
    {
        intTime = (int)currentTime;
        text.Text = intTime.ToString();
    }

    protected override void OnFrame()
    {
        currentTime = MathF.Max(0, currentTime - Clock.DeltaTime);
        param?.CurrentTime = currentTime;
        if ((int)currentTime != intTime)
            SetText();
        if (currentTime > 0)
            return;

        // Before the callback, which may start the next countdown.
        Enabled = false;
        onTimeOver?.Invoke(param);
    }

    protected override void OnDisable() => param?.CurrentTime = 0;
}
