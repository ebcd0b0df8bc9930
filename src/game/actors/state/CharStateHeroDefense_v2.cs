namespace Torvalline.Game.Actors;

/// <summary>A defense hero holds its ground for good; only its attacks and knock-backs interrupt it.</summary>
public sealed class CharStateHeroDefense_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateHeroDefense_v2);

    public override bool HasAnimation => false;

    public override bool IsLocked => true;

    public override bool Do() => false;
}
