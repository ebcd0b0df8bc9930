/*
 * Builds the lobby's objects in dependency order: the two rooms with their slots, the waypoints
 * that look at them, the camera, and then the managers that are handed these transforms. Hangar
 * and briefing room exist at the same time, 150 apart in height, and LobbyCameraMover receives the
 * poses that link them. Changing a room's position therefore also means checking the waypoints
 * computed from it.
 */
using Torvalline.Content.Hangar;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Lobby;

/// <summary>The "Lobby" scene: the hangar, the briefing room below it, and the camera that flies between them.</summary>
static class LobbyScene
{
    static readonly Vector3 BriefingRoomAt = new(0, -150, 0);

    /// <summary>The spot of bare floor through which the camera dives.</summary>
    static readonly Vector3 LiftShaft = new(4, 0, -15);

    /// <summary>Where the camera arrives, from the middle of the table. It settles at two thirds of this distance.</summary>
    static readonly Vector3 TableEye = Mathx.Euler(0, -78, 0).Rotate(new Vector3(0, 25.2f, 38.6f));

    public static void Build()
    {
        var hangar = HangarSet.Build();
        var helicopterSlot = hangar.Child("HelicopterSlot", HangarSet.Slot).Transform;

        var briefingRoom = BriefingRoom.Build();
        // The room must be moved before stageSlot.Position is read below, or the stage waypoint
        // would be computed around a table still at the hangar's height.
        briefingRoom.Transform.Position = BriefingRoomAt;
        var stageSlot = briefingRoom.Child("StageSlot", BriefingRoom.Focus).Transform;
        StagePreview.Build(briefingRoom, BriefingRoom.TableTop);

        var waypoints = Waypoints(stageSlot.Position);
        // The light is searched for under the hangar only, so that the briefing room's own lamp is
        // not picked. The helicopter slot is the same transform that LobbySceneManager gets.
        new SceneObject("LobbyCameraMover").Add(new LobbyCameraMover
        {
            camera = MainCamera(waypoints.helicopter),
            waypoints = waypoints,
            helicopterSlot = helicopterSlot,
            stageSlot = stageSlot,
            mainLight = hangar.GetInChildren<Light>()!,
        });

        new SceneObject("AdManager").Add<AdManager>();
        new SceneObject("LobbySceneManager").Add(new LobbySceneManager { helicopterSlot = helicopterSlot });
        Frame.TopBar.Build();
    }

    static LobbyCameraWaypoints Waypoints(Vector3 table)
    {
        var root = new SceneObject("Waypoints");
        // The dive pose stands 2.5 above the shaft and looks at a point one unit to the side,
        // since a view straight down would leave LookAt without a clear heading.
        return root.Add(new LobbyCameraWaypoints
        {
            start = Pose("Start", HangarSet.Entry, HangarSet.Focus),
            helicopter = Pose("Helicopter", HangarSet.Eye, HangarSet.Focus),
            readyToStageSelect = Pose("ReadyToStageSelect", LiftShaft + Vector3.UnitY * 2.5f, LiftShaft + Vector3.UnitX),
            stageSelect = Pose("StageSelect", table + TableEye, table),
        });

        Transform Pose(string name, Vector3 eye, Vector3 target)
        {
            // The root stays at the origin, so these local positions are world positions too.
            var pose = root.Child(name, eye).Transform;
            pose.LookAt(target);
            return pose;
        }
    }

    static Transform MainCamera(Transform pose)
    {
        // Takes over the helicopter pose as a starting value and is not its child, so moving the
        // camera leaves the waypoint in place.
        var eye = new SceneObject("Main Camera") { Transform = { Position = pose.Position, Rotation = pose.Rotation } };
        eye.Add(new PostProcessingSwitch
        {
            camera = eye.Add(new Camera { FieldOfView = 40, Background = BriefingRoom.Gloom }),
            layer = eye.Add<PostProcessLayer>(),
            volume = eye.Add(new PostProcessVolume { TiltShift = 0.4f }),
            cameraOnOff = false,
        });
        return eye.Transform;
    }
}
