/*
 * Turns a figure into a body that can fight and be hit. Each public method calls Furnish, which
 * assembles the joints, colliders, animation and CharBody, and then adds what sets its kind apart:
 * a gun through Arm, a bomb or a rock. These additions come second because they replace or extend
 * what Furnish has set. Guns, bombs and hands hang from joints, so they move with the animation.
 * Staging prepares the sounds and particles for entrance, death and exit.
 */
using Torvalline.Content.Effects;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>Makes a figure into a character's body: where it can be hit, how it fights, and the sounds and effects of its life.</summary>
static class Bodies
{
    // A weapon's accuracy widens these by up to 1.7, and two bodies must still get within a zombie's reach of each other.
    const float TrunkRadius = 0.55f, HeadRadius = 0.52f;
    const float BarHeight = 3.75f;
    /// <summary>
    /// From this size on, Staging uses the boss's roar for both entrance and death.
    /// </summary>
    const float BossSize = 1.9f;
    const int MeleeAttacks = 5;

    // Riot officers keep their shields up, which rules out the two attacks that need the left arm.
    const int GuardedAttacks = 3;

    /// <summary>
    /// Muzzle is measured from the gun joint and FuseTip from the load joint, both before the
    /// figure's scale applies.
    /// </summary>
    static readonly Vector3 Muzzle = new(0, 0.06f, 1.4f), FuseTip = new(0.12f, 1.8f, 0);
    /// <summary>
    /// Built once and shared by all throwers.
    /// </summary>
    static readonly Mesh Rock = new Model().Blob(0, 0, 0, 0.6f, 0x9A94A6, 5).ToMesh();

    public static void Hero(SceneObject root, Figure figure) =>
        Arm(Furnish(root, figure, new CharBodyDetail_Hero()), shot: "HeroShot", hit: "HeroHit");

    public static void Gunman(SceneObject root, Figure figure) =>
        Arm(Furnish(root, figure, new CharBodyDetail_EnemyAgent()), shot: "EnemyShot", hit: "EnemyHit");

    /// <summary>
    /// Replaces the BlowHit effect that Furnish gives to each body.
    /// </summary>
    public static void Civilian(SceneObject root, Figure figure) =>
        Furnish(root, figure, new CharBodyDetail_Civilian()).Body.vfxHitName = "";

    public static void Zombie(SceneObject root, Figure figure) => Furnish(root, figure, new CharBodyDetail_BaseZombie());

    public static void Bomber(SceneObject root, Figure figure)
    {
        var detail = new CharBodyDetail_BombZombie();
        var (body, joints) = Furnish(root, figure, detail);
        (body.vfxAttackName, body.vfxAttackGroup) = ("BombExplosion", EffectContent.Group);
        // Added after Furnish has scaled the height, so the extra is half a unit at any size: a
        // bomber of size 1 gets 3.75 + 0.5 = 4.25.
        body.healthBarHeight += 0.5f;

        // The figure must have a load joint, or this lookup throws. With a tag and a collider of
        // its own, the bomb can be told from the rest of the body when it is hit.
        detail.bomb = joints[Joint.Load];
        detail.bomb.Tag = CharBodyDetail_BombZombie.BOMB_TAG;
        detail.bomb.Add(new SphereCollider { Centre = new(0, 0.55f, -0.1f), Radius = 0.65f });
        var fuse = detail.bomb.Child("Fuse", FuseTip);
        fuse.Add(Emitters.Sparks(0, 7, 0.2f, Emitters.Flame).Endless(22));
        fuse.Add(Emitters.Pow(0.75f, Emitters.Flame, 0.12f).Endless(14));
        fuse.Add(new EffectSound(fuse.Add(new SoundContainer { asset = "Fuse" })));
    }

    public static void Thrower(SceneObject root, Figure figure)
    {
        var (body, joints) = Furnish(root, figure, new CharBodyDetail_BaseZombie());
        var rock = root.Child("Rock", Rock);
        // In this state physics neither moves the rock nor lets it collide.
        var rigidbody = rock.Add(new RigidBody { IsKinematic = true, DetectCollisions = false });
        rock.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        rock.Add(new EffectSound(rock.Add(new SoundContainer { asset = "Throw" })));
        // The two times come from Choreography, as do those of blows and shots, so that grabbing
        // and releasing keep step with the animation.
        body.throwable = root.Add(new CharThrowableEnemyBody
        {
            projectile = rock.Add(new CharProjectile { rigidbody = rigidbody }),
            slot = joints[Joint.RightArm].Child("Hand", Figure.HandPosition * 1.7f).Transform,
            projectileAddTime = Choreography.RockGrabTime,
            projectileFireTime = Choreography.RockReleaseTime,
        });
        // Set afterwards because the two refer to each other, and body.throwable is not assigned
        // until its initializer has finished.
        body.throwable.projectile.owner = body.throwable;

        // Listed, so that the rock is not taken for a part of the body.
        body.colliders = [body.bodyCollider, joints[Joint.Head].Get<Collider>()!];
    }

    static (CharBody Body, Dictionary<Joint, SceneObject> Joints) Furnish(SceneObject root, Figure figure, CharBodyDetail detail)
    {
        // Each body gets its own material, shared by its parts and HitFlash, so a hit lights up
        // this figure and no other.
        var material = new Material();
        var stage = root.Child("Stage");
        // The costume is drawn anew for each body, so two of the same figure can look different.
        var joints = figure.Assemble(stage, material, Rng.Range(0, figure.Costumes.Count));
        // Scaling the root also scales the colliders and offsets beneath it, which are therefore
        // written for size 1. Plain numbers on CharBody do not follow and are multiplied by Size
        // below: at size 1.9 the health bar stands at 3.75 × 1.9 = 7.125.
        root.Transform.LocalScale = new Vector3(figure.Size);

        // No two of a horde keep exactly the same time.
        root.Add(new Animator { Controller = figure.Controller, Speed = figure.Stance == Stance.Undead ? Rng.Range(0.94f, 1.06f) : 1 });
        root.Add(new HitFlash(material));
        root.Add(Staging(root, stage, figure, detail));

        // The tag marks a hit on this collider as a hit on the head. It sits on the joint and so
        // follows the head's movement.
        joints[Joint.Head].Tag = HeliWeaponGun.HEAD_TAG;
        joints[Joint.Head].Add(new SphereCollider { Centre = new(0, 0.65f, 0), Radius = HeadRadius });

        detail.currentSpeed = new() { walk = figure.WalkSpeed, run = figure.RunSpeed };
        detail.attackAniCount = figure.Guards ? GuardedAttacks : MeleeAttacks;
        // One time for each attack animation, three for a figure that guards and five otherwise,
        // so the list must stay as long as the count.
        detail.attackTimes = [.. Enumerable.Repeat(Choreography.BlowTime, detail.attackAniCount)];
        var body = root.Add(new CharBody
        {
            // On the root joint, so that it falls with the figure and a corpse shields nobody.
            bodyCollider = joints[Joint.Root].Add(new CapsuleCollider { Centre = new(0, 1, 0), Height = 2, Radius = TrunkRadius }),
            healthBarHeight = BarHeight * figure.Size,
            vfxHitName = "BlowHit",
            vfxHitOffset = new Vector3(0, 1.9f * figure.Size, 0),
            attackEffectSlot = root.Transform,
            detail = root.Add(detail),
        });

        // The broad ones have a chest and fists that the capsule misses.
        if (figure.Shoulders > 1)
            joints[Joint.Torso].Add(new BoxCollider { Centre = new(0, 0.55f, 0), Size = new(2 * figure.Shoulders + 0.5f, 1.2f, 1.1f) });
        return (body, joints);
    }

    /// <summary>
    /// Takes Furnish's result whole, so a call to Furnish can be passed straight in. It replaces
    /// the melee set-up: the attack effect moves from the root to the muzzle, and a single shot
    /// time takes the place of the blow times. The figure must have a gun joint.
    /// </summary>
    static void Arm((CharBody Body, Dictionary<Joint, SceneObject> Joints) made, string shot, string hit)
    {
        var body = made.Body;
        (body.vfxAttackName, body.vfxAttackGroup, body.vfxHitName) = (shot, EffectContent.Group, hit);
        body.attackEffectSlot = made.Joints[Joint.Gun].Child("Muzzle", Muzzle).Transform;
        body.detail.rangeAttacker = true;
        body.detail.attackTimes = [Choreography.ShotTime];
    }

    /// <summary>
    /// Undead and boss are separate tests. Size decides first on the sound, while being undead
    /// decides on the particles: a living figure of size 2 roars but raises only a ring of dust,
    /// and a smaller undead one groans amid debris. A living figure below boss size enters without
    /// a sound, and no living figure has particles at its death.
    /// </summary>
    static Staging Staging(SceneObject root, SceneObject stage, Figure figure, CharBodyDetail detail)
    {
        bool undead = figure.Stance == Stance.Undead, boss = figure.Size >= BossSize;
        var (feet, chest) = (root.Child("Feet", new Vector3(0, 0.2f, 0)), root.Child("Chest", new Vector3(0, 1.8f, 0)));
        var remains = root.Child("Remains", new Vector3(0, 0.4f, -0.8f));
        return new Staging(stage.Transform)
        {
            RisesFromGround = undead,
            Lingers = detail is CharBodyDetail_Hero,
            Entrance = new Cue(Sound(boss ? "BossRoar" : undead ? "ZombieGroan" : ""), undead
                ? [Hold(feet, Emitters.Debris(7, 12, 0.32f, 0x6B4A3A, 0.7f, 0)),
                    Hold(feet, Emitters.DustRing(7, 1.2f, 0.8f, 0xB89A80, 0.6f))]
                : [Hold(feet, Emitters.DustRing(7, 1.2f, 0.7f, Emitters.Dust, 0.5f))]),
            Death = new Cue(Sound(boss ? "BossRoar" : undead ? "ZombieDeath" : "HumanDeath"), undead
                ? [Hold(chest, Emitters.Debris(8, 11, 0.3f, 0x8FE040, 0.8f, -1.7f)),
                    Hold(feet, Emitters.Stain(2.8f, Colour.Hex(0x62B52E, 0.6f), 2.6f))]
                : []),
            Exit = new Cue(null, [Hold(remains, Emitters.Smoke(6, 5, 1, undead ? 0xB9E89A : Emitters.Dust, 0.55f))]),
        };

        SoundContainer? Sound(string name) => name == "" ? null : root.Add(new SoundContainer { asset = name });

        // Keeps an emitter from playing as soon as the body appears, so that it waits for its cue.
        // The bomber's fuse is added without this.
        static ParticleEmitter Hold(SceneObject holder, ParticleEmitter emitter)
        {
            emitter.PlayOnEnable = false;
            return holder.Add(emitter);
        }
    }
}
