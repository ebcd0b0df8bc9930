/*
 * Moves just as its base state does, but stays locked from entry until the inherited Do reports
 * that the move is over.
 */
namespace Torvalline.Game.Actors;

/// <summary>A move that no enemy can distract the hero from.</summary>
public sealed class CharStateEscape_v2(Character owner) : CharStateMove_v2(owner)
{
    public static new readonly Type type = typeof(CharStateEscape_v2);

    bool over;

    public override bool IsLocked => !over;

    public override bool IsChangableOnLocked => false;

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        over = false;
    }

    public override bool Do() => over = base.Do();
}
