namespace Torvalline.Game.Battle;

/// <summary>How high a sector reaches, and so how high the helicopter has to hover over it.</summary>
public class MapHeight : Component
{
    public float maxHeight;

    public float MaxHeight => maxHeight;
}
