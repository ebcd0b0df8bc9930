namespace Torvalline.Game.Actors;

/// <summary>Anything that deals damage.</summary>
public interface IAttackable
{
    int Attack { get; }

    /// <summary>The pool of the effect that its hits show on the victim, or -1 for none.</summary>
    int HitPoolIndex { get; }

    bool IsCharacter { get; }
}
