namespace Torvalline.Game.Battle;

public partial class Playground
{
    void HandleCoop()
    {
        Handle<SCMultiplaySpawn>(OnMultiplaySpawn);
        Handle<CSMultiplayFollow>(OnMultiplayFollow);
        Handle<SCSyncMultiplay>(OnSyncMultiplay);
        Handle<CSHeroWaypoint>(OnHeroWaypoint);
        Handle<SCSpawnDrone>(OnSpawnDrone);
    }

    // A spawn that crosses the host's change of wave would be looked up in the wrong wave's route.
    static void OnMultiplaySpawn(SCMultiplaySpawn data)
    {
        if (MissionManager_v2.Instance.IsPlaying)
            CharManager.Instance.Spawn(data);
    }

    static void OnMultiplayFollow(CSMultiplayFollow data) => Living(data.id)?.AI.OnNetworkFollow();

    static void OnSyncMultiplay(SCSyncMultiplay data) => CharManager.Instance.OnSyncMultiplay(data);

    static void OnSpawnDrone(SCSpawnDrone data)
    {
        if (MissionManager_v2.Instance.IsPlaying)
            DroneManager.Instance.Spawn(data);
    }

    static void OnHeroWaypoint(CSHeroWaypoint data)
    {
        if (CharManager.Instance.Heroes is not [{ Actor.waypoints.list: { } route } hero, ..] || data.index < 0 || data.index >= route.Count)
            return;

        // A guest's hero only mirrors the host's, but must walk on from here if this player becomes the host.
        hero.AI.SetWaypointIndex(data.index);
        MissionManager_v2.Instance.ExpectServerSpawns(route[data.index]);
        if (data.index == route.Count - 1 && !MissionManager_v2.Instance.IsLastWave)
            MissionManager_v2.Instance.ChangeWave();
    }
}
