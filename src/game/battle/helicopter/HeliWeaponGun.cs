/*
 * Resolves a shot in the call that fires it. Shoot lets the base class check and spend the round,
 * starts the recoil, then sorts what the ray struck into drone, character or scenery. In
 * multiplayer, hits are only reported to the game server; otherwise damage is applied here with
 * HeliWeaponSystem as the attacker. The recoil holds the weapon's coroutine, so IsReady stays
 * false until Kicking clears it.
 */
namespace Torvalline.Game.Battle;

/// <summary>A gun, which hits at once whatever the aim ray struck.</summary>
public class HeliWeaponGun : HeliWeapon
{
    public const string HEAD_TAG = "Head";

    const string BombTag = "Bomb";
    const float RecoilPerSecond = -0.15f;

    /// <summary>
    /// Sent as a byte in the report's headshot field, so the order is part of the protocol: 0, 1,
    /// 2.
    /// </summary>
    enum HitKind : byte
    {
        Plain,
        Head,
        Bomb,
    }

    public override bool Shoot(Transform? hit, Vector3 point)
    {
        if (!base.Shoot(hit, point))
            return false;

        RegisterCoroutine(this, Kicking());
        // The mask has one bit per layer: layer 9 passes only if bit 9 (512) is set. Other layers,
        // or no hit, count as scenery.
        if (hit?.SceneObject is { } target && (Helicopter.Instance.HittableLayerMask & (1 << target.Layer)) != 0)
        {
            HitActor(target);
        }
        else if (HitEffectPoolIndex != VFX.NoPool)
        {
            HitScenery(Field.InverseTransformPoint(point));
        }

        return true;
    }

    static void HitActor(SceneObject target)
    {
        if (target.Tag == Drone.DRONE_TAG)
        {
            HitDrone(target.Get<Drone>()!);
        }
        else if (target.GetInParent<Character>() is { } character)
        {
            // A bomb struck on a character already at 0 HP falls through to Plain.
            HitCharacter(character, target.Tag switch
            {
                BombTag when character.Status.HP != 0 => HitKind.Bomb,
                HEAD_TAG => HitKind.Head,
                _ => HitKind.Plain,
            });
        }
        else
        {
            Log.Info("Character 컴포넌트 누락: " + target.Name);
        }
    }

    static void HitDrone(Drone drone)
    {
        if (NetworkInfo.IsMultiplay)
        {
            ReportHit(drone.UniqueId, HitKind.Plain);
        }
        else
        {
            drone.OnHit(HeliWeaponSystem.Instance);
        }
    }

    static void HitCharacter(Character character, HitKind kind)
    {
        if (NetworkInfo.IsMultiplay)
        {
            ReportHit(character.UniqueId, kind);
        }
        else if (kind == HitKind.Bomb)
        {
            CharManager.Instance.OnBomberHit(character);
        }
        else
        {
            // Read before OnHit because the score is the HP lost: 30 down to 12 scores 18. A
            // target already at 0 is skipped, so its kill is not counted again.
            var before = character.Status.HP;
            character.OnHit(HeliWeaponSystem.Instance, kind == HitKind.Head);
            if (before != 0)
                Helicopter.Instance.OnScore(character.MyType, before - character.Status.HP, headshot: false, character.Status.HP);
        }
    }

    static void ReportHit(int target, HitKind kind)
    {
        var report = ProtocolPacket.GetCS<CSMultiplayHeliAttack>();
        report.index = (byte)NetworkInfo.myIndex;
        report.headshot = (byte)kind;
        report.target = target;
        report.weapon = (byte)HeliWeaponSystem.Instance.CurrentIndex;
        NetworkManager.GameServer.Send(report);
    }

    void HitScenery(Vector3 point)
    {
        if (NetworkInfo.IsMultiplay)
            ReportGroundShot(point);

        VFX.Play(HitEffectPoolIndex, Field, point);
    }

    IEnumerator Kicking()
    {
        // Depth grows with the reload time: 0.2 s gives -0.03, at a rate just above 5 per second.
        yield return Recoiling(RecoilPerSecond * Record.reloadTime, (Clock.DeltaTime + 1) / Record.reloadTime);
        ClearCoroutine();
    }
}
