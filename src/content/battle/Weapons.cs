/*
 * Assembles and registers the eight helicopter weapons. Mount makes what they share: a root with
 * the weapon component, its sound and an animator, and below it the model. Gun adds a tracer to
 * that, while Launcher adds a speed and a blast sound before Grenade or Rocket hooks up the
 * projectile. A shot reaches the kick and the tracer through reloadEvents, to which each part
 * subscribes while the weapon is being built.
 */
using Torvalline.Content.Aircraft;
using Torvalline.Content.Effects;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Battle;

/// <summary>The weapon templates: each model with its kind, its sounds and the way it kicks.</summary>
static class Weapons
{
    /// <summary>
    /// Mount gives this name to the model and Motion lists it as the controller's one joint, at
    /// index 0, so the animation moves the model and leaves the root alone.
    /// </summary>
    const string ModelName = "Model";
    const int ModelJoint = 0;

    /// <summary>Every barrel is turned in a little, toward where the aim usually meets the ground.</summary>
    static readonly Vector3 ToeIn = new(-3, -5, 0);

    public static void Register()
    {
        Add("Rifle", asset => Gun(asset, kick: 0.13f, tracer: 0xFFD98A));
        Add("Cannon", asset => Gun(asset, kick: 0.42f, tracer: 0xFFB35C, tracerWidth: 0.11f));
        Add("Minigun", asset => Gun(asset, kick: 0.07f, tracer: 0xFFE9A8));
        Add("Plasma", asset => Gun(asset, kick: 0.1f, tracer: 0x6FF3FF, tracerWidth: 0.09f));
        Add("Grenade", asset => Grenade(asset, "GrenadeLaunch", "Explosion", speed: 60));
        Add("Mortar", asset => Grenade(asset, "MortarLaunch", "ExplosionBig", speed: 48));
        Add("Rocket", asset => Rocket(asset, "RocketLaunch", "Explosion", speed: 110));
        Add("Missile", asset => Rocket(asset, "MissileLaunch", "ExplosionBig", speed: 150));
    }

    /// <summary>
    /// The asset name is both the key under which the weapon is registered and the name that
    /// WeaponModels builds from. For guns it is the sound's name as well.
    /// </summary>
    static void Add(string asset, Func<string, HeliWeapon> build) => BattleContent.Add(PathManager.Type.Item, asset, () => build(asset).SceneObject);

    static HeliWeaponGun Gun(string asset, float kick, Colour tracer, float tracerWidth = 0.05f)
    {
        var gun = Mount<HeliWeaponGun>(asset, sound: asset, kick);
        var streak = gun.SceneObject.Add(new Line { Width = tracerWidth, Colour = tracer, Additive = true, Enabled = false });
        // The tracer sits on the muzzle because it draws its streak from its own Transform. Mount
        // has already put the kick into reloadEvents, so handlers must be added with +=, as a
        // plain assignment would drop it.
        gun.reloadEvents += gun.fireEffectSlot.SceneObject.Add(new Tracer { Streak = streak }).OnShot;
        // Models without a part called Barrels skip this and get no rotator.
        if (gun.Transform.Find("Barrels") is { } barrels)
            gun.reloadEvents += barrels.SceneObject.Add(new HeliMinigunRotator { pipeCount = 6 }).OnReload;
        return gun;
    }

    static HeliWeaponGrenade Grenade(string asset, string launch, string blast, float speed)
    {
        var grenade = Launcher<HeliWeaponGrenade>(asset, launch, blast, speed);
        grenade.body = grenade.Transform.Find("Projectile")!;
        return grenade;
    }

    static HeliWeaponRPG Rocket(string asset, string launch, string blast, float speed)
    {
        var launcher = Launcher<HeliWeaponRPG>(asset, launch, blast, speed);
        launcher.projectile = launcher.Transform.Find("Projectile")!;
        // The rocket's body is the parent of its projectile, whereas a grenade's body is the
        // projectile itself. Both need a part called Projectile in the model.
        launcher.body = launcher.projectile.Parent!;

        // A short tongue of flame out of the motor, and behind it the smoke, which outlives the rocket.
        launcher.trailer = launcher.projectile.SceneObject.Add(new Trail
        {
            Lifetime = 0.03f,
            StartWidth = 0.42f,
            EndWidth = 0.05f,
            StartColour = Emitters.WhiteHot,
            EndColour = Emitters.Flame.WithAlpha(0),
        });
        launcher.smoke = launcher.projectile.SceneObject.Child("Exhaust").Add(Emitters.Plume(0.34f, 1.2f, rate: 220));
        return launcher;
    }

    static T Launcher<T>(string asset, string launch, string blast, float speed) where T : HeliWeaponLauncher, new()
    {
        var launcher = Mount<T>(asset, launch, kick: 0.25f);
        launcher.speed = speed;
        // This is the root's second SoundContainer, after the launch sound from Mount. The fields
        // tell them apart, which a lookup by type could not.
        launcher.explosion = launcher.SceneObject.Add(new SoundContainer { asset = blast });
        return launcher;
    }

    static T Mount<T>(string asset, string sound, float kick) where T : HeliWeapon, new()
    {
        var root = new SceneObject();
        var model = WeaponModels.Build(asset);
        model.Name = ModelName;
        // The model takes its pose relative to the root, so the toe-in set next is an angle
        // against the weapon's mount.
        model.Transform.SetParent(root.Transform, keepWorldPose: false);
        model.Transform.LocalEulerAngles = ToeIn;
        model.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Shadows = ShadowMode.Off);

        var animator = root.Add(new Animator { Controller = Motion(kick) });
        return root.Add(new T
        {
            fireEffectSlot = model.Transform.Find("Muzzle")!,
            soundContainer = root.Add(new SoundContainer { asset = sound }),
            reloadEvents = _ => animator.Play("Kick"),
        });
    }

    /// <summary>
    /// Hover sways sideways once and bobs twice per loop, a small figure of eight that starts and
    /// ends at zero and so repeats without a jump. A stronger kick also lasts longer: 0.07 gives a
    /// clip of 0.189, and 0.42 one of 0.434.
    /// </summary>
    static AnimatorController Motion(float kick) => new(
        [ModelName],
        new AnimationClip("Hover", 2.6f, (pose, t) => pose.Move(ModelJoint, MathF.Sin(t * MathF.Tau) * 0.008f, MathF.Sin(2 * t * MathF.Tau) * 0.012f, 0))
        {
            Loops = true,
        },
        new AnimationClip("Kick", 0.14f + kick * 0.7f, (pose, t) =>
        {
            // The recoil is greatest on the first frame and eases out to nothing. For a kick of
            // 0.42 the model starts 0.42 back and turned by 3.78 degrees, and halfway through an
            // eighth of that is left.
            float jolt = kick * (1 - Ease.OutCubic.At(t));
            pose.Move(ModelJoint, 0, 0, -jolt);
            pose.Turn(ModelJoint, -jolt * 9);
        })
        {
            Next = "Hover",
            ExitFade = 0.05f,
        });
}
