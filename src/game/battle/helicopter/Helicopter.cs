namespace Torvalline.Game.Battle;

/// <summary>The player's helicopter, which is the battle camera. All that the player sees of it is its shadow on the map.</summary>
public class Helicopter : SimpleMonoSingleton<Helicopter>
{
    const float PoseInterval = 0.3f;

    /// <summary>Follows the camera under the map's pivot, so that its local pose is the camera's pose on the map.</summary>
    Transform myPosition = null!;

    public HelicopterRecord Record { get; private set; } = null!;

    public int HittableLayerMask { get; private set; }

    public int HP { get; private set; }

    public int Score { get; private set; }

    public int Kills { get; private set; }

    /// <summary>The model that casts the shadow, and at which enemies aim.</summary>
    public NetworkHelicopter Me { get; private set; } = null!;

    public void Prepare(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;

        var pivot = Playground.Instance.Pivot;
        var owned = Inventory_v2.Instance.FindHelicopter(MyInfo.Instance.helicopter)!;
        Record = owned.record;
        HP = Record.hp;
        Me = owned.Load(lobby: false, pivot);
        foreach (var renderer in Me.SceneObject.GetAllInChildren<MeshRenderer>())
            renderer.Shadows = ShadowMode.ShadowsOnly;

        TakeOver(Me.SceneObject.GetInChildren<CapsuleCollider>()!);
        if (NetworkInfo.IsMultiplay)
            Me.SetMember(NetworkInfo.Me!);

        HittableLayerMask = Layers.Mask("Hero", "Enemy", "Civilian");
        myPosition = new SceneObject("HelicopterPosition", pivot).Transform;
        MirrorPose();
    }

    public void Shoot()
    {
        if (MissionManager_v2.Instance.IsPlaying && HeliWeaponSystem.Instance.IsShootable)
            HeliWeaponSystem.Instance.Shoot();
    }

    public void AddScore(int score, bool headshot)
    {
        Score += score;
        UIWinGameHUD.Current?.ScoreValue = Score;
    }

    public void IncKills() => Kills++;

    public void OnScore(Character.CharType type, int damage, bool headshot, int hp)
    {
        if (type != Character.CharType.Enemy)
            return;

        // The tutorial's practice target is no enemy of the stage, so it is not one of the kills out of the stage's enemies.
        AddScore(damage, headshot: false);
        if (hp == 0 && Tutorial.IsDeadCounting)
            IncKills();
    }

    public void SetHP(int hp) => HP = hp;

    protected override void OnFirstFrame()
    {
        if (NetworkInfo.IsMultiplay)
            StartRoutine(SendingPose());
    }

    protected override void OnFrame()
    {
        if (Me is { IsAlive: true })
        {
            MirrorPose();
            Me.SetTarget(myPosition.LocalPosition, myPosition.LocalRotation);
        }
    }

    /// <summary>Moves the model's hull to the camera, where thrown rocks have to hit.</summary>
    void TakeOver(CapsuleCollider hull)
    {
        var trigger = SceneObject.Add<CapsuleCollider>();
        trigger.Radius = hull.Radius;
        trigger.Height = hull.Height;
        trigger.Axis = Axis.Z;
        trigger.IsTrigger = true;
        hull.Remove();
    }

    void MirrorPose()
    {
        myPosition.Position = Transform.Position;
        myPosition.Rotation = Transform.Rotation;
    }

    IEnumerator SendingPose()
    {
        var interval = new WaitForSecondsRealtimeRepeat(PoseInterval);
        while (NetworkInfo.IsMultiplay)
        {
            if (Playground.Instance.IsPlaying)
            {
                var pose = ProtocolPacket.GetCS<CSMultiplayHeliPos>();
                pose.index = (byte)NetworkInfo.myIndex;
                ProtocolHelper.Vector3ToProtocol(myPosition.LocalPosition, pose.position);
                ProtocolHelper.QuaternionToProtocol(myPosition.LocalRotation, pose.rotation);
                NetworkManager.GameServer.Send(pose);
            }

            yield return interval;
        }
    }
}
