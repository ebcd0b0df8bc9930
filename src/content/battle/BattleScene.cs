using Torvalline.Content.Actors;
using Torvalline.Content.Frame;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Battle;

/// <summary>The managers, the field and the overlays that join a map's scene to make it a battle.</summary>
static class BattleScene
{
    /// <summary>Where the weapons hang, seen from the camera: low and to the right, their muzzles reaching into the picture.</summary>
    static readonly Vector3 WeaponMount = new(0.8f, -0.92f, 1.9f);

    public static void Furnish(SceneObject root)
    {
        root.Add(new NewGameSceneManager { enemyRanks = EnemyRanks.Badges });
        root.Child("GoPool").Add<GoPool>();
        root.Child("AdManager").Add<AdManager>();
        Field(root.Child("Playground"));
        root.Child("Characters").Add<CharManager>();
        root.Child("Drones").Add<DroneManager>();

        var mission = root.Child("Mission");
        mission.Add<MissionManager_v2>();
        mission.Add<EscapeCarPark>();

        var helicopter = root.Child("Helicopter");
        helicopter.Layer = Layers.Named("Helicopter");
        helicopter.Add<Helicopter>();
        helicopter.Child("Weapons", WeaponMount).Add<HeliWeaponSystem>();

        Windscreen.Build();
        Overlays.SystemMessages();
    }

    static void Field(SceneObject root)
    {
        var anchor = root.Child("Anchor");
        var pivot = anchor.Child("Pivot");
        root.Add(new Playground
        {
            anchorPivot = anchor.Transform,
            pivot = pivot.Transform,
            characters = pivot.Child("Characters").Transform,
            targets = pivot.Child("Targets").Transform,
            items = pivot.Child("Items").Transform,
            navMeshAgents = root.Child("Agents").Transform,
            sfxZombieHits = [Sound("HitFlesh")],
            sfxHeadshot = Sound("Headshot"),
        });
    }

    static AudioClip Sound(string name) => Loader.Load<AudioClip>(PathManager.Type.SFX, name)!;
}
