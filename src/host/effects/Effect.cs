namespace Torvalline.Host.Effects;

/// <summary>Something in the world that is drawn from quads made anew each frame.</summary>
public abstract class Effect : Listed<Effect>
{
    /// <summary>Adds its light to what is behind it, in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows through the scenery, and over every effect that does not.</summary>
    public bool OnTop { get; set; }

    /// <summary>Higher orders are drawn later. Effects of one order are drawn from far to near.</summary>
    public int Order { get; set; }

    internal abstract void Draw(EffectDrawList list);
}
