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

    static void OnMultiplaySpawn(SCMultiplaySpawn data) => CharManager.Instance.Spawn(data);

    static void OnMultiplayFollow(CSMultiplayFollow data) => Living(data.id)?.AI.OnNetworkFollow();

    static void OnSyncMultiplay(SCSyncMultiplay data) => CharManager.Instance.OnSyncMultiplay(data);

    static void OnSpawnDrone(SCSpawnDrone data) => DroneManager.Instance.Spawn(data);

    static void OnHeroWaypoint(CSHeroWaypoint data)
    {
        var hero = CharManager.Instance.Heroes[0];
        var routeLength = hero.Actor?.waypoints?.list.Count ?? 0;
        if (data.index < 0 || data.index >= routeLength)
            return;

        // A guest's hero only mirrors the host's, but must walk on from here if this player becomes the host.
        hero.AI.SetWaypointIndex(data.index);
        if (data.index == routeLength - 1 && !MissionManager_v2.Instance.IsLastWave)
            MissionManager_v2.Instance.ChangeWave();
    }
}
