namespace Torvalline.Game.Battle;

/// <summary>
/// A helicopter weapon: its magazine, the delay between its shots and its slide in and out of view.
/// On another player's helicopter it only shows the shots that the game server reports.
/// </summary>
public class HeliWeapon : SingleCoroutineOwner
{
    /// <summary>How far a slide in or out gets in a second.</summary>
    public const float SlideSpeed = 2;

    const float StowedDepth = -1;
    const int DefenseLevel = 999;
    const int FireEffects = 10;
    const int HitEffects = 20;
    const int RangeHitEffects = 10;

    public Transform fireEffectSlot = null!;
    public SoundContainer? soundContainer;

    /// <summary>Told the delay until the next shot, after each one.</summary>
    public Action<float>? reloadEvents;

    string coolMessage = "";

    public HeliWeaponRecord Record { get; private set; } = null!;

    /// <summary>The bullets left in the magazine.</summary>
    public int Amount { get; private set; } = -1;

    public int FireEffectPoolIndex { get; private set; } = VFX.NoPool;

    public int HitEffectPoolIndex { get; private set; } = VFX.NoPool;

    public int RangeHitEffectPoolIndex { get; private set; } = VFX.NoPool;

    /// <summary>The model that carries this weapon for another player; none for the player's own weapon.</summary>
    public NetworkHelicopter? NetworkHelicopter { get; set; }

    public bool IsNetworkWeapon => NetworkHelicopter is not null;

    /// <summary>The time before which no further shot may be fired.</summary>
    public float WaitTime { get; private set; }

    /// <summary>The time at which the magazine is full again.</summary>
    public float ReloadMagazineTime { get; private set; }

    public int ShotCount { get; private set; }

    public Sprite? Icon { get; private set; }

    public bool IsReady => CurrentCoroutine is null && Clock.Time >= WaitTime;

    /// <summary>The holder in whose space shots land, fly and are reported.</summary>
    protected static Transform Field => Playground.Instance.Characters;

    /// <summary>Makes a hidden weapon from its record's template.</summary>
    public static HeliWeapon Create(HeliWeaponRecord record, Transform parent, NetworkHelicopter? owner = null)
    {
        var weapon = Loader.LoadAndInstantiate(PathManager.Type.Item, record.asset, parent, record.group).Get<HeliWeapon>()!;
        weapon.NetworkHelicopter = owner;
        weapon.SetRecord(record);
        weapon.SceneObject.Active = false;
        return weapon;
    }

    public void SetRecord(HeliWeaponRecord record)
    {
        // Defense is fought on equal terms, whatever level a weapon has been upgraded to.
        Record = NetworkInfo.IsDefenseMode ? Tables.Instance.HeliWeapon[record.Identifier - record.level + DefenseLevel] ?? record : record;
        if (!IsNetworkWeapon)
            FireEffectPoolIndex = VFX.AddPool(record.fireEffect, record.group, FireEffects);

        HitEffectPoolIndex = VFX.AddPool(record.hitEffect, record.group, HitEffects);
        RangeHitEffectPoolIndex = VFX.AddPool(record.rangeHitEffect, record.group, RangeHitEffects);

        // The first magazine is the fighting row's as well, or an upgraded weapon would carry its extra rounds into defense.
        Amount = Record.maxBulletCount;
        Icon = Loader.Load<Sprite>(PathManager.Type.WeaponPreview, $"{record.asset}_white", record.group);
        coolMessage = UIText.Format("WeaponCool", record.nameKey);
    }

    public virtual void NetworkShoot(Vector3 point, bool showEffect)
    {
        soundContainer?.Play();
        if (showEffect)
            VFX.Play(HitEffectPoolIndex, Field, point);
    }

    /// <summary>Fires one bullet at a world point, and tells whether it could.</summary>
    public virtual bool Shoot(Transform? hit, Vector3 point)
    {
        if (Clock.Time < WaitTime || Amount < 1)
            return false;

        ShotCount++;
        VFX.Play(FireEffectPoolIndex, fireEffectSlot, Vector3.Zero);
        soundContainer?.Play();
        if (!IsNetworkWeapon)
        {
            reloadEvents?.Invoke(Record.reloadTime);
            SpendBullet();
        }

        return true;
    }

    public virtual void ReloadMagazie()
    {
        Amount = Record.maxBulletCount;
        if (HeliWeaponSystem.Instance.Current == this)
            UIWinGameHUDFoundation.Current?.SetBulletCount(Amount, Record.maxBulletCount);
    }

    public virtual void PrepareNetwork()
    {
    }

    public Routine Appear(float speed)
    {
        Transform.LocalPosition = new Vector3(0, 0, StowedDepth);
        Transform.LocalRotation = Quaternion.Identity;
        SceneObject.Active = true;
        return StartRoutine(Sliding(StowedDepth, 0, speed, deactivate: false));
    }

    public Routine Disappear(float speed) => StartRoutine(Sliding(0, StowedDepth, speed, deactivate: true));

    protected static void ReportGroundShot(Vector3 point)
    {
        var shot = ProtocolPacket.GetCS<CSMultiplayHeliAttackGround>();
        shot.index = (byte)NetworkInfo.myIndex;
        shot.weapon = (byte)HeliWeaponSystem.Instance.CurrentIndex;
        ProtocolHelper.Vector3ToProtocol(point, shot.position);
        NetworkManager.GameServer.Send(shot);
    }

    protected override void OnCreate()
    {
        if (NetworkInfo.IsMultiplay)
            PrepareNetwork();
    }

    /// <summary>Jolts the weapon back to a depth, from which it springs forward again.</summary>
    protected IEnumerator Recoiling(float depth, float speed)
    {
        Transform.LocalPosition = new Vector3(0, 0, depth);
        yield return null;

        for (var progress = 0f; progress < 1;)
        {
            progress = Slide(depth, 0, progress, speed);
            if (progress < 1)
                yield return null;
        }
    }

    IEnumerator Sliding(float start, float end, float speed, bool deactivate)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress = Slide(start, end, progress, speed);
            yield return null;
        }

        if (deactivate)
            SceneObject.Active = false;
    }

    float Slide(float start, float end, float progress, float speed)
    {
        progress = Tween.Advance(progress, speed);
        Transform.LocalPosition = Transform.LocalPosition with { Z = Ease.Spring.Between(start, end, progress) };
        return progress;
    }

    void SpendBullet()
    {
        var hud = UIWinGameHUDFoundation.Current;
        Amount--;
        hud?.SetBulletCount(Amount, Record.maxBulletCount);
        if (Amount > 0)
        {
            WaitTime = Clock.Time + Record.reloadTime;
            hud?.SetReloadTime(Record.reloadTime, Record.reloadTime);
            return;
        }

        ReloadMagazineTime = Clock.Time + Record.reloadMagazineTime;
        HeliWeaponSystem.Instance.ReloadMagazine(this);
        UISystemMessage.Instance.Show(coolMessage, Colour.Red);
        hud?.SetReloadTime(Record.reloadMagazineTime, Record.reloadMagazineTime);
    }
}
