namespace Torvalline.Game.Actors;

// On a guest's screen a character has no will of its own: it replays what the room's host says it did.
public abstract partial class Character
{
    const float MirrorTurnSpeed = 10;

    Quaternion netRotation = Quaternion.Identity;
    CharState_v2? netLocalState;

    public enum NetworkState
    {
        None,
        Move,
        RotateTo,
    }

    public NetworkState NetState { get; private set; }

    bool CanNavigate => navMeshAgent.Agent is { SceneObject.ActiveInScene: true, IsOnSurface: true };

    public void UpdateNetwork()
    {
        if (NetState == NetworkState.RotateTo)
        {
            AgentTransform.Rotation = Steering.Turn(AgentTransform.Rotation, netRotation, MirrorTurnSpeed);
        }
        else if (NetState == NetworkState.Move && IsMissionPlaying && MyType == CharType.Civilian && OnMove())
        {
            // A follower halts at its slot without a word, so its mirror has to notice by itself.
            Stop(stopAnimation: false, networkSync: false);
        }

        if (netLocalState?.Do() == true)
        {
            netLocalState = null;
            if (Body.detail.IsGroundUnit)
                AI.OnNetworkGroundUnit();
        }
    }

    /// <summary>Runs a state on this guest alone, in place of any other, which is dropped without its exit.</summary>
    public void SetNetLocalState(CharState_v2 state)
    {
        netLocalState = state;
        state.OnStateChanged(null, back: false);
    }

    public void OnMultiplayStateMove(CSMultiplayStateMove data)
    {
        if (CanNavigate)
        {
            SetTarget(ProtocolHelper.ProtocolToVector3(data.position), data.run == 1, testPosition: false);
            NetState = NetworkState.Move;
        }
    }

    public void OnMultiplayStateStop(CSMultiplayStateStop data)
    {
        if (CanNavigate)
        {
            Stop(stopAnimation: false, networkSync: false);
            navMeshAgent.Warp(ProtocolHelper.ProtocolToVector3(data.position));
        }

        AgentTransform.Rotation = ProtocolHelper.ProtocolToQuaternion(data.rotation);
        NetState = NetworkState.None;
    }

    public void OnMultiplayStateRotTo(CSMultiplayStateRotTo data)
    {
        netRotation = ProtocolHelper.ProtocolToQuaternion(data.rotation);
        navMeshAgent.Warp(ProtocolHelper.ProtocolToVector3(data.position));
        NetState = NetworkState.RotateTo;
    }

    public void OnMultiplayStateAni(CSMultiplayStateAni data)
    {
        if (data.aniHashIndex < aniHashes.Hashes.Count)
            ChangeAnimation(aniHashes[data.aniHashIndex], data.fadeTime);
    }

    public void OnMultiplayStateAniName(CSMultiplayStateAniName data) => ChangeAnimation(data.animation, data.fadeTime);

    public void OnMultiplayStateActive(CSMultiplayStateActive data) => SceneObject.Active = data.active == 1;

    void ResetMirror()
    {
        netLocalState = null;
        NetState = NetworkState.None;
    }
}
