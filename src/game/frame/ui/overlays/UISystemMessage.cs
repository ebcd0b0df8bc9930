namespace Torvalline.Game.Frame;

/// <summary>The battle's short notices: lines that slide in below one another and scroll away at the top.</summary>
public sealed class UISystemMessage : SimpleMonoSingleton<UISystemMessage>
{
    const int LineCount = 6;
    const float LineSeconds = 5;
    const float ScrollsPerSecond = 2;

    /// <summary>The other lines are copies of it, so it must come from a template of its own.</summary>
    public UISystemMessageLine originalLine = null!;

    readonly List<UISystemMessageLine> caches = [], spawned = [];
    Turn turn;
    float nextLineChangeTime, lineChangePercent;

    public enum Turn { Wait, ChangeLine }

    float LineHeight => originalLine.RectTransform.Height;

    /// <summary>
    /// The message is dropped when every line is taken, or when a line says it already in the same colour: the same words in
    /// another colour tell of the other side.
    /// </summary>
    public void Show(string message, Colour backColor)
    {
        if (caches.Count == 0 || spawned.Exists(line => line.message.Text == message && line.background.Colour == backColor))
            return;

        var line = caches[0];
        caches.RemoveAt(0);
        line.Y = -LineHeight * spawned.Count;
        spawned.Add(line);
        line.Show(message, backColor);

        if (caches.Count == 0)
            nextLineChangeTime = Clock.Time;
        else if (spawned.Count == 1)
            SetNextLineChangeTime();
        SceneObject.Active = true;
    }

    public void SetNextLineChangeTime() => (turn, nextLineChangeTime) = (Turn.Wait, Clock.Time + LineSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        caches.Add(originalLine);
        while (caches.Count < LineCount)
            caches.Add(originalLine.SceneObject.Copy(Transform).Get<UISystemMessageLine>()!);
        caches.ForEach(line => line.SceneObject.Active = false);
        SceneObject.Active = false;
    }

    protected override void OnFrame()
    {
        if (turn == Turn.ChangeLine)
            Scroll();
        else if (Clock.Time >= nextLineChangeTime)
            (turn, lineChangePercent) = (Turn.ChangeLine, 0);
    }

    void Scroll()
    {
        lineChangePercent = MathF.Min(lineChangePercent + ScrollsPerSecond * Clock.DeltaTime, 1);
        float top = Ease.InOutQuad.Between(0, LineHeight, lineChangePercent);
        for (int i = 0; i < spawned.Count; i++)
            spawned[i].Y = top - LineHeight * i;
        if (lineChangePercent < 1)
            return;

        spawned[0].SceneObject.Active = false;
        caches.Add(spawned[0]);
        spawned.RemoveAt(0);
        SetNextLineChangeTime();
        SceneObject.Active = spawned.Count > 0;
    }
}
