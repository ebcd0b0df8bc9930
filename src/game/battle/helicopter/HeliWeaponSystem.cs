namespace Torvalline.Game.Battle;

/// <summary>The player's armed weapons: which one is out, where it aims, and the attacker that its victims see.</summary>
public class HeliWeaponSystem : SimpleMonoSingleton<HeliWeaponSystem>, IAttackable
{
    /// <summary>The slot to change to in order to put the current weapon away.</summary>
    public const int NoWeapon = -1;

    readonly List<HeliWeapon> weapons = [];
    readonly SingleCoroutineManager changing = new();
    Vector2 screenCenter;
    ProtocolArmedWeapon[]? protocolArmedWeapons;

    public HeliWeapon? Current { get; private set; }

    public int CurrentIndex { get; private set; }

    // The game server may confirm a hit after the weapon was put away, so these two cannot count on one.
    public int Attack => Current?.Record.attack ?? 0;

    public int HitPoolIndex => Current?.HitEffectPoolIndex ?? VFX.NoPool;

    public bool IsCharacter => false;

    public bool IsChanging => changing.IsDoing;

    public bool IsChangable => !IsChanging && Current is null or { IsReady: true };

    public bool IsShootable => !IsChanging && Current is { IsReady: true, Amount: not 0 };

    public bool IsAuto => Current is { Record.autoShoot: true };

    /// <summary>The numbers that the battle was fought with, for the lobby server to check.</summary>
    public ProtocolArmedWeapon[] ArmedWeapons
    {
        get
        {
            protocolArmedWeapons ??= [.. weapons.Select(_ => new ProtocolArmedWeapon())];
            foreach (var (armed, record) in protocolArmedWeapons.Zip(weapons.Select(weapon => weapon.Record)))
            {
                armed.id = record.Identifier;
                armed.attack = record.attack;
                armed.reloadTime = record.reloadTime;
                armed.coolTime = record.reloadMagazineTime;
                armed.range = record.attackRange;
            }

            return protocolArmedWeapons;
        }
    }

    public void Load()
    {
        weapons.AddRange(ArmedHeliWeapons.Instance.Records.Select(record => HeliWeapon.Create(record, Transform)));
        screenCenter = Screen.Size * 0.5f;
    }

    /// <summary>Fires at whatever lies under the centre of the screen. A shot at the empty sky is not spent.</summary>
    public void Shoot()
    {
        if (Current is null)
            return;

        var camera = Playground.Instance.MainCamera;
        var ray = camera.ScreenToRay(screenCenter);
        if (Physics.Raycast(ray.Origin, ray.Direction, out var hit) && !IsBlocked(camera, hit.Point, -ray.Direction))
            Current.Shoot(hit.Transform, hit.Point);
    }

    public Routine? Change(int index)
    {
        if (!IsChangable || (index != NoWeapon && (index >= weapons.Count || weapons[index] == Current)))
            return null;

        if (index != NoWeapon)
            return changing.StartCoroutine(this, Changing(index));

        PutAway();
        return null;
    }

    /// <summary>Puts the weapon away as soon as its shot in progress allows.</summary>
    public Routine PutAwayWhenFree() => StartRoutine(RemovingWeapon());

    public void ChangeNext()
    {
        var next = CurrentIndex + 1 < weapons.Count ? CurrentIndex + 1 : 0;
        if (next != CurrentIndex)
            Change(next);
    }

    /// <summary>Refills a magazine in its own time. That runs here, so that it goes on while the weapon is stowed.</summary>
    public void ReloadMagazine(HeliWeapon weapon) => StartRoutine(ReloadingMagazine(weapon));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        weapons.Clear();
    }

    /// <summary>A camera that has sunk into the scenery must not shoot out through it.</summary>
    static bool IsBlocked(Camera camera, Vector3 point, Vector3 back) =>
        CameraCollider.Instance is { IsCollision: true } &&
        !(Physics.Raycast(point, back, out var first) && first.Transform == camera.Transform);

    static IEnumerator ReloadingMagazine(HeliWeapon weapon)
    {
        yield return Wait.Seconds(weapon.Record.reloadMagazineTime);
        weapon.ReloadMagazie();
    }

    static UIWinGameHUDFoundation? Hud => UIWinGameHUDFoundation.Current ?? UIManager.Instance.NextMain as UIWinGameHUDFoundation;

    static void ShowOn(UIWinGameHUDFoundation hud, HeliWeapon weapon)
    {
        var record = weapon.Record;
        if (weapon.Amount == 0)
        {
            hud.SetReloadTime(record.reloadMagazineTime, weapon.ReloadMagazineTime - Clock.Time);
        }
        else if (weapon.WaitTime >= Clock.Time)
        {
            hud.SetReloadTime(record.reloadTime, weapon.WaitTime - Clock.Time);
        }
        else
        {
            hud.SetReloadTime(1, 0);
        }

        hud.SetBulletCount(weapon.Amount, record.maxBulletCount);
        hud.SetWeapon(weapon.Icon);
    }

    void PutAway()
    {
        if (Current is not null)
        {
            UIWinGameHUDFoundation.Current?.SetBulletCount(0, 0);
            UIWinGameHUDFoundation.Current?.SetWeapon(null);
            Current.Disappear(HeliWeapon.SlideSpeed);
            Current = null;
        }
    }

    IEnumerator RemovingWeapon()
    {
        while (!IsChangable)
            yield return null;

        Change(NoWeapon);
    }

    IEnumerator Changing(int index)
    {
        var weapon = weapons[index];
        Current?.Disappear(HeliWeapon.SlideSpeed);

        // The HUD names the weapon as it comes out, so that its plates are not left empty while it slides in.
        if (Hud is { } drawing)
            ShowOn(drawing, weapon);
        yield return weapon.Appear(HeliWeapon.SlideSpeed);

        (Current, CurrentIndex) = (weapon, index);
        CharManager.Instance.SetAllEnemyColliderRadiuses(weapon.Record.accuracy);

        // On a slow machine the first weapon is out before the HUD has finished sliding in.
        if (Hud is { } hud)
            ShowOn(hud, weapon);

        changing.ClearCoroutine();
    }
}
