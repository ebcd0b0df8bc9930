namespace Torvalline.Game.Actors;

/// <summary>Wanders over the current sector until an instinct finds something better to do.</summary>
public class AISystemFreeMove_v2(Character owner, IEnumerable<Type> types) : AISystem_v2(owner, types)
{
    const float StrollSeconds = 10;

    public override bool CheckAI(bool over)
    {
        if (!CheckInstinct() && (over || Current?.MyType != CharStateMove_v2.type))
            stateManager.ChangeToMove(Playground.Instance.GetRandomPositionOnWave(false), run: false, StrollSeconds);

        return true;
    }
}
