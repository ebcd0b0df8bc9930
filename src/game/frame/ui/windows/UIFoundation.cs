namespace Torvalline.Game.Frame;

/// <summary>The base of what the window manager shows.</summary>
public abstract class UIFoundation : Component
{
    /// <summary>Made anew each time it is shown and destroyed when it is left, where others are kept for the scene.</summary>
    public bool mustDestroy;
}
