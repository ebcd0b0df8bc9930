/*
 * Registers the builders that turn a resource path into a helicopter jacket or a propeller, in a
 * battle and a lobby form. Register pairs each airframe with each level and stores callbacks, so
 * meshes are made when a callback runs and are then kept by the airframe. InBattle and OnStage
 * both start with Furnish, which adds the body, slots, network component and collider, and then
 * place the body.
 */
using Torvalline.Content.Hangar;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Aircraft;

/// <summary>The templates of every jacket and propeller, for the battle and for the lobby.</summary>
public static class HelicopterTemplates
{
    const string Folder = "Prefabs/Helicopter/1/", ForLobby = "_Lobby";

    /// <summary>Over the field a helicopter is a toy like the rest.</summary>
    const float BattleScale = 0.42f;

    public static void Register()
    {
        foreach (var airframe in Airframe.All)
        {
            foreach (int level in Enumerable.Range(1, Airframe.Levels))
            {
                // The name is that of the airframe's class, as in
                // Prefabs/Helicopter/1/Condor_Jacket2, so renaming a class changes its paths.
                string jacket = $"{Folder}{airframe.Name}_Jacket{level}", propeller = $"{Folder}{airframe.Name}_Propeller{level}";
                Resources.RegisterTemplate(jacket, root => InBattle(root, airframe, level));
                Resources.RegisterTemplate(jacket + ForLobby, root => OnStage(root, airframe, level));
                foreach (string path in (string[])[propeller, propeller + ForLobby])
                    Resources.RegisterTemplate(path, root => root.Add(new MeshRenderer { Mesh = airframe.Propeller(level) }));
            }
        }
        Portraits.Register();
    }

    // The origin is the pilot's eye, which is the pose that players exchange.
    static void InBattle(SceneObject root, Airframe airframe, int level)
    {
        var body = Furnish(root, airframe, level, BattleScale);
        // The offset is in the parent's units, so the centre's height is scaled too: a centre at
        // 2.5 lowers the body by 1.05.
        body.LocalPosition = -Vector3.UnitY * airframe.Jacket(level).Centre.Y * BattleScale;
    }

    static void OnStage(SceneObject root, Airframe airframe, int level)
    {
        var body = Furnish(root, airframe, level, scale: 1);
        var middle = airframe.Jacket(level).Centre;
        body.LocalRotation = Mathx.Euler(0, HangarSet.Heading, 0);
        // The turn has to be set first, because the shift is half of the middle as turned by it.
        body.LocalPosition = -body.LocalRotation.Rotate(middle.Flat()) / 2;
        root.Get<NetworkHelicopter>()!.lobbyLookOffset = Vector3.UnitY * (middle.Y - 0.3f);
    }

    static Transform Furnish(SceneObject root, Airframe airframe, int level, float scale)
    {
        const float Girth = 2.4f;
        var (body, slots) = airframe.Assemble(root, level);
        body.LocalScale = new Vector3(scale);
        // Both fields receive the same array, so replacing an element through one shows in the
        // other.
        root.Add(new NetworkHelicopter { propellers = slots, changableSlots = slots });
        root.Add(new CapsuleCollider { Radius = Girth * scale, Height = airframe.Jacket(level).Size.Z * scale, Axis = Axis.Z });
        return body;
    }
}
