namespace Torvalline.Game.Battle;

/// <summary>The hero collects an item, which lies here under a marker effect until then.</summary>
public class MissionWaypointPickUp_v2 : MissionWaypoint_v2
{
    const int SoundGroup = 1;

    public float duration = 3;
    public string animation = "";
    public AssetPathPair itemPath = new() { asset = "", group = -1 };
    public AssetPathPair effectPath = new() { asset = "PickUp", group = 1 };
    public AudioClip? sfx;
    public VFX? vfx;
    public SceneObject? item;

    public override Type MyType => Type.PickUp;

    public override void Read(BinaryReader reader, Vector3 position)
    {
        base.Read(reader, position);
        duration = reader.ReadSingle();
        animation = reader.ReadString();
        itemPath = AssetPathPair.Load(reader);
        effectPath = AssetPathPair.Load(reader);

        // The lobby reads missions too, and has no field to put anything on.
        if (Playground.Instance is not null)
        {
            sfx = Loader.Load<AudioClip>(PathManager.Type.SFX, "pick_up_item", SoundGroup);
            vfx = Place(PathManager.Type.VFX, effectPath, position)?.Get<VFX>();
            item = Place(PathManager.Type.ScenarioItem, itemPath, position);
        }
    }

    SceneObject? Place(PathManager.Type type, AssetPathPair path, Vector3 at)
    {
        // The header hero's route is never walked, so its items have no sector to lie in.
        if (string.IsNullOrEmpty(path.asset) || Wave is null)
            return null;

        var placed = Loader.LoadAndInstantiate(type, path.asset, MapLoader_v3.Instance.Terrains[Wave.terrain], path.group);
        placed.Transform.LocalPosition = at;
        return placed;
    }
}
