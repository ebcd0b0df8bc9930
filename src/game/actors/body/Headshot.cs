/*
 * Takes a badge from the pool that Load sets up, hangs it under the character holder and shows it
 * at the given position, where a rise speed of 0 keeps it from floating up.
 */
namespace Torvalline.Game.Actors;

/// <summary>The badge that marks a shot to the head.</summary>
public sealed class Headshot : HitPopup<Headshot>
{
    public WorldSprite sprite = null!;

    protected override float RiseSpeed => 0;

    protected override Colour Tint
    {
        set => sprite.Colour = value;
    }

    public static void Load() => LoadPool("UI/Prefab/Headshot");

    public static Headshot Create(Vector3 position)
    {
        var popup = Take();
        popup.Show(position);
        return popup;
    }

    public void Show(Vector3 position)
    {
        Transform.SetParent(Playground.Instance.Characters);
        Appear(position, sprite.Colour);
    }
}
