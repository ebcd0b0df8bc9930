namespace Torvalline.Game.Actors;

/// <summary>A popup that shows an amount in white and climbs as it fades.</summary>
public abstract class NumberPopup<T> : HitPopup<T>
    where T : NumberPopup<T>
{
    // In units per second.
    const float ClimbSpeed = 4;

    public WorldText value = null!;

    protected override float RiseSpeed => ClimbSpeed;

    protected override Colour Tint
    {
        set => this.value.Colour = value;
    }

    protected void ShowAmount(int amount, Vector3 position)
    {
        value.Text = amount.ToString();
        Appear(position, Colour.White);
    }
}
