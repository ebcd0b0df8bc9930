namespace Torvalline.Host.UI;

/// <summary>Makes the editing key that was pressed last fire again and again while it is held.</summary>
sealed class KeyRepeater
{
    const float Delay = 0.4f, Interval = 0.04f;

    Key repeating;
    float nextTime;

    public bool Fires(Key key)
    {
        if (Input.Pressed(key)) (repeating, nextTime) = (key, Clock.UnscaledTime + Delay);
        else if (key == repeating && Input.Held(key) && Clock.UnscaledTime >= nextTime) nextTime = Clock.UnscaledTime + Interval;
        else return false;
        return true;
    }
}
