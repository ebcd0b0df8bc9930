namespace Torvalline.Game.Battle;

/// <summary>A rig that starts play as soon as the field is placed, and lets a finger turn the map.</summary>
public abstract class GameARPlayable : GameARFoundation
{
    public MobileTouch mobileTouch = null!;

    public override MobileTouch TouchSystem => mobileTouch;

    public override void SetPlaygroundOnSurface()
    {
        base.SetPlaygroundOnSurface();
        Playground.Instance.Play();
        mobileTouch.Enabled = true;
    }
}

/// <summary>The rig of the tracked view.</summary>
public class GameAR_ARCore : GameARPlayable;

/// <summary>The rig for the other kind of tracking session.</summary>
public class GameAR_ARKit : GameARPlayable;

/// <summary>The rig that needs no tracking; the gyro view uses it.</summary>
public class GameAR_Editor : GameARPlayable;
