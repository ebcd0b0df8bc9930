namespace Torvalline.Host.Devices;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen, in logical pixels with y up.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
