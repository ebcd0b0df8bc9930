/*
 * Fires, empties and swaps the helicopter's weapons and checks damage, score, rounds and the
 * record in use. Most tests play through keys and AimAt, and the last two call the weapon or
 * helicopter model directly. Shots and reloads take game time, so their results are read only
 * after Run or RunUntil.
 */
using static Torvalline.Game.Tests.Battle.Drills;

namespace Torvalline.Game.Tests.Battle;

public class WeaponTests
{
    [GameFact]
    public void AGunScoresItsDamageAndAHeadHitDoesMore()
    {
        using var game = TestGame.InBattle(Standoff("enemies: [{ who: Brute, at: [0, 0] }]"));
        Freeze();
        var brute = Enemies[0];

        int body = Damage(brute.Transform.Position + Vector3.UnitY * 0.3f), head = Damage(Part(brute, "Head"));
        // The upper bound of head - 1 makes the body hit strictly weaker, and the lower bound of 1
        // makes sure that it hurt at all.
        Assert.InRange(body, 1, head - 1);
        Assert.Equal($"{body + head}", Hud.scoreValue.Text);

        // Fires one shot and returns the health lost. The 1.5 seconds let the hit land before
        // health is read again.
        int Damage(Vector3 aim)
        {
            int before = brute.Status.HP;
            game.AimAt(aim).Press(Key.MouseLeft);
            game.Run(1.5f);
            return before - brute.Status.HP;
        }
    }

    [GameFact]
    public void AShotAtTheSkyIsNotSpent()
    {
        using var game = TestGame.InBattle(Standoff());
        // Even with the trigger held for a whole second, an aim that meets no target must leave
        // the shot count at 0.
        game.AimAt(Eye.Position + Vector3.UnitZ).Hold(Key.Space, 1);
        Assert.Equal(0, Weapon.ShotCount);
    }

    [GameFact]
    public void AMagazineGoesOnReloadingWhileItsWeaponIsStowed()
    {
        using var game = TestGame.InBattle(Standoff(), Armed(Rifle, Cannon));
        var rifle = Weapon;
        Input.SendKey(Key.Space, down: true);
        game.RunUntil(() => rifle.Amount == 0);
        Input.SendKey(Key.Space, down: false);
        Assert.True(game.ShowsText(rifle.Record.nameKey));

        // The key for swapping is pressed only once the system allows a change.
        game.RunUntil(() => HeliWeaponSystem.Instance.IsChangable);
        game.Press(Key.Q);
        // The rifle's reload time passes entirely with the Cannon in hand, and the stowed rifle
        // must be full at the end of it.
        game.Run(rifle.Record.reloadMagazineTime);
        Assert.Equal(rifle.Record.maxBulletCount, rifle.Amount);
        Assert.Equal($"{Weapon.Amount}/{Weapon.Amount}", Hud.bulletCount.Text);

        game.Hold(Key.Space, 2);
        Assert.Equal((Cannon, 1), (Weapon.Record.Identifier, Weapon.ShotCount));
        game.Run(1);
        game.Press(Key.Q);
        // The swap must bring back the same weapon object, not a new one with the same record.
        game.RunUntil(() => Weapon == rifle, seconds: 1);
    }

    [GameTheory]
    [InlineData(Grenade)]
    [InlineData(Rocket)]
    public void AProjectileFliesToTheAimAndHurtsEveryoneNearOnATurnedMap(int weapon)
    {
        // Two butchers share one spot and the third stands 18 units away, so a blast must reach
        // the first two and spare the last.
        const string Cast = "enemies: [{ who: Butcher, at: [6, 6], count: 2 }, { who: Butcher, at: [6, -12] }]";
        using var game = TestGame.InBattle(Standoff(Cast), Armed(weapon));
        Freeze();
        // On a turned map, local and world positions differ, so a flight path that mixed them up
        // would miss.
        Playground.Instance.Pivot.Rotate(0, 70, 0);

        game.AimAt(Enemies[0].Transform.Position).Press(Key.Space);
        Assert.False(Weapon.IsReady);
        // No score yet: the projectile is still in the air when the key has just been pressed.
        Assert.Equal(0, Helicopter.Instance.Score);

        game.RunUntil(() => Weapon.IsReady, seconds: 3);
        Assert.Equal([true, true, false], Enemies.Select(enemy => enemy.Status.HP < enemy.Status.MaxHP));
        Assert.True(Weapon.Transform.Find("Projectile")!.SceneObject.ActiveInScene);
    }

    /// <summary>An upgraded weapon holds more rounds than its defense row, and must not bring them to its first magazine.</summary>
    [GameFact]
    public void DefenseUsesItsOwnRowFromTheFirstMagazineOnOrElseTheArmedOne()
    {
        using var game = TestGame.InBattle(Standoff());
        var (upgraded, defense) = (Tables.Instance.HeliWeapon[Rifle + 5]!, Tables.Instance.HeliWeapon[1999]!);
        var unlisted = new HeliWeaponRecord { Identifier = 77_001, level = 1, maxBulletCount = 7 };
        (NetworkInfo.IsMultiplay, NetworkInfo.currentMode) = (true, NetworkInfo.DefenseMode);
        // The row for 77001 is looked up as 77999, the same thousand ending in 999. As it does not
        // exist, the lookup logs an error and the armed record stays in use.
        game.ExpectError("77999");
        // Unless the two capacities differ, the check of the amount could not tell whose magazine
        // was loaded.
        Assert.True(upgraded.maxBulletCount > defense.maxBulletCount);

        Weapon.SetRecord(upgraded);
        Assert.Equal((defense, defense.maxBulletCount), (Weapon.Record, Weapon.Amount));
        Weapon.SetRecord(unlisted);
        Assert.Equal((unlisted, 7), (Weapon.Record, Weapon.Amount));
    }

    [GameFact]
    public void AnotherPlayersHelicopterIgnoresASlotThatItDoesNotHave()
    {
        using var game = TestGame.InBattle(Standoff());
        var model = Helicopter.Instance.Me;

        // Slot 9 does not exist on this model: both calls must return without throwing and leave
        // the hit effect unset.
        model.Shoot(new SCMultiplayHeliAttack { weapon = 9 });
        model.ShootToGround(new CSMultiplayHeliAttackGround { weapon = 9 });
        Assert.Equal(VFX.NoPool, model.HitPoolIndex);
    }
}
