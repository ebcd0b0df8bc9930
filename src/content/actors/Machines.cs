/*
 * Furnishes a bare scene object with the parts and components of a ground unit or a drone. Both
 * paths let the model assemble itself first, since the gun and axles, or the hull and rotors, come
 * out of that step and later components hang on them. Each call makes one Material and gives the
 * same one to the assembled meshes and to HitFlash, so a flash stays with its own unit. Muzzles
 * turns the model's gun positions into the transforms that the firing component takes.
 */
using Torvalline.Content.Effects;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>Makes vehicles into ground units' bodies and airframes into drones.</summary>
static class Machines
{
    const float RotorSpeed = 1500;

    public static void GroundUnit(SceneObject root, Vehicle vehicle, int shots, float shotGap, string shotSound)
    {
        var material = new Material();
        var stage = root.Child("Stage");
        var (gun, axles) = vehicle.Assemble(stage, material);
        var muzzles = Muzzles(gun, vehicle.Muzzles);
        var dust = root.Add(Emitters.DustRing(12, 3, 1.4f, Emitters.Dust, 0.6f));
        // Staging gets this ring as its entrance cue below, so it must not also start by itself
        // when the object is enabled.
        dust.PlayOnEnable = false;
        root.Add(new Animator { Controller = VehicleMotions.Controller });
        root.Add(new RollingWheels(axles));
        root.Add(new HitFlash(material));
        root.Add(new Staging(stage.Transform) { Entrance = new Cue(null, [dust]) });
        root.Add(new BoxCollider { Centre = new(0, 1.5f, 0), Size = new(2.8f, 2.8f, 4.6f) });
        // The attack effect sits at the first muzzle, so a vehicle without muzzles throws here,
        // while the shots get the whole array. Walk and run share one speed.
        root.Add(new CharBody
        {
            bodyCollider = root.Add(new CapsuleCollider { Centre = new(0, 1.2f, 0), Axis = Axis.Z, Height = 4.6f, Radius = 1.2f }),
            healthBarHeight = 4.6f,
            vfxHitName = "EnemyHit",
            vfxHitOffset = new Vector3(0, 2.6f, 0),
            vfxAttackName = "EnemyShot",
            vfxAttackGroup = EffectContent.Group,
            attackEffectSlot = muzzles[0],
            detail = root.Add(new CharBodyDetail_GroundUnit
            {
                currentSpeed = new() { walk = vehicle.Speed, run = vehicle.Speed },
                rangeAttacker = true,
                attackTimes = [Choreography.ShotTime],
                shotCount = shots,
                shotWaitTime = shotGap,
                guns = [gun.Transform],
                shotEffectSlots = muzzles,
                vfxFire = "TankShot",
                vfxExplosion = "VehicleExplosion",
                fireSound = root.Add(new SoundContainer { asset = shotSound }),
                explosionSound = root.Add(new SoundContainer { asset = "ExplosionBig" }),
            }),
        });
    }

    public static void Drone(SceneObject root, Airframe airframe, float speed)
    {
        var material = new Material();
        var (hull, rotors) = airframe.Assemble(root, material);
        hull.Add(new Hovering());
        // Neighbours in the array spin opposite ways: rotors 0 and 2 at 1500, 1 and 3 at -1500.
        for (int i = 0; i < rotors.Length; i++)
            rotors[i].Add(new GoRotator { speed = i % 2 == 0 ? RotorSpeed : -RotorSpeed });

        // The gun only hurts what is on one of the characters' layers.
        (root.Layer, root.Tag) = (Layers.Named("Enemy"), Game.Actors.Drone.DRONE_TAG);
        // The margin of 0.2 is scaled along with the reach: a reach of 1 at size 2 gives a radius
        // of 2.4.
        root.Add(new SphereCollider { Radius = (airframe.Reach + 0.2f) * airframe.Size });
        root.Add(new HitFlash(material));
        root.Add(new Drone
        {
            speed = speed,
            guns = Muzzles(hull, airframe.Muzzles),
            healthBarHeight = 2.1f * airframe.Size,
            healthBarColor = Markers.Hostile,
            fireSound = root.Add(new SoundContainer { asset = "DroneShot" }),
            explosionSound = root.Add(new SoundContainer { asset = "ExplosionSmall" }),
        });
    }

    /// <summary>
    /// Keeps the order of the positions. The children all bear one name, so tell them apart by
    /// their index in the array.
    /// </summary>
    static Transform[] Muzzles(SceneObject gun, Vector3[] positions) =>
        Array.ConvertAll(positions, at => gun.Child("Muzzle", at).Transform);
}
