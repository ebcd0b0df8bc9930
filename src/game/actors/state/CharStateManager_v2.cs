namespace Torvalline.Game.Actors;

/// <summary>A character's state machine: its states, the lock rule for changing them, and the way back to an interrupted one.</summary>
public sealed partial class CharStateManager_v2
{
    readonly Dictionary<Type, CharState_v2?> states = [];

    public CharStateManager_v2(Character owner, IEnumerable<Type> types)
    {
        foreach (var type in types)
            AddState(owner, type);
    }

    public CharState_v2? Current { get; private set; }

    /// <summary>The locked state that the last change interrupted.</summary>
    public CharState_v2? Prev { get; private set; }

    public void AddState(Character owner, Type type) => states[type] = Activator.CreateInstance(type, owner) as CharState_v2;

    /// <summary>The state of a type that the character is expected to have; its absence is logged.</summary>
    public T? GetState<T>(Type type)
        where T : CharState_v2
    {
        if (states.TryGetValue(type, out var state))
            return state as T;

        Log.Info($"{type.Name} 상태를 찾을 수 없음");
        return null;
    }

    /// <summary>The state of a type that the character may well lack.</summary>
    public T? Find<T>()
        where T : CharState_v2 => states.GetValueOrDefault(typeof(T)) as T;

    public bool ChangeState(CharState_v2? nextState, bool forced = false, bool back = false)
    {
        if (nextState is not (null or CharStateAttack_v2) && !forced && Current is { IsLocked: true })
            return false;

        var prevType = Current?.MyType;
        if (Current is { } leaving)
        {
            Prev = leaving.IsLocked ? leaving : null;
            leaving.Stop(nextState);
            Current = null;
        }

        nextState?.OnStateChanged(prevType, back);
        Current = nextState;
        return true;
    }

    /// <summary>Goes back to the interrupted state, and tells whether there was one worth going back to.</summary>
    public bool Return()
    {
        if (Prev is null || Current is { IsChangableOnLocked: false } || Prev is CharStateAttack_v2 { Target: null or { IsDead: true } })
            return false;

        ChangeState(Prev, back: true);
        Prev = null;
        return true;
    }

    /// <summary>Drops the current state without its exit, so that no animation changes.</summary>
    public void Clear() => Current = Prev = null;

    /// <summary>Makes every state forget the character's previous life.</summary>
    public void ResetStates()
    {
        foreach (var state in states.Values)
            state?.Clear();
    }

    public void OnOtherDead(Character dead) => Current?.OnOtherDead(dead);

    public void OnDestroy()
    {
        foreach (var state in states.Values)
            state?.OnDestroy();

        states.Clear();
        Clear();
    }
}
