/*
 * Maps each kind of asset to a path format and a bundle name, and fills in the asset's name and
 * group. Both methods pick their row of the info array by the number of the Type, so the array and
 * the enum have to change together.
 */
namespace Torvalline.Game.Frame;

/// <summary>Where the assets of one kind are found.</summary>
public readonly record struct PathInfo(string resourcesPathFormat, string bundleName);

/// <summary>Turns an asset's kind, name and group into its resource path.</summary>
public static class PathManager
{
    /// <summary>
    /// Negative, so that 0 can still be used as a real group.
    /// </summary>
    public const int NoGroup = -1;

    /// <summary>Indexed by <see cref="Type"/>.</summary>
    public static readonly PathInfo[] info =
    [
        new("Prefabs/LobbyUI/{0}", "lobbyui"),
        new("Prefabs/GameUI/{0}", "gameui"),
        new("Prefabs/EditorUI/{0}", "editorui"),
        new("BGM/{0}", "bgm"),
        new("SFX/{0}", "sfx"),
        new("Prefabs/Body/Hero/{0}", "hero"),
        new("Prefabs/Body/Enemy/{0}", "enemy"),
        new("Prefabs/Body/Civilian/{0}", "civilian"),
        new("Prefabs/VFX/{0}", "vfx"),
        new("Tables/{0}", "table"),
        new("Prefabs/Items/{0}", "item"),
        new("Prefabs/MapElement/{0}", "mapelement"),
        new("Sprites/MapElementPreview/{0}", "mapelementpreview"),
        new("Data/{0}", "data"),
        new("Texts/{0}", "text"),
        new("Prefabs/MapElement_v2/{0}", "mapelement"),
        new("Prefabs/ScenarioItems/{0}", "scenarioitem"),
        new("Prefabs/Helicopter/{0}", "helicopter"),
        new("Sprites/WeaponPreview/{0}", "weaponpreview"),
        new("Prefabs/Drone/{0}", "drone"),
        new("Sprites/DefenseMap/{0}", "defensemap"),
    ];

    public enum Type
    {
        /// <summary>
        /// Each member's position selects its row in info: SFX is 4 and takes the fifth row,
        /// "SFX/{0}". A member added or moved here needs the same change there, or the kinds after
        /// it get the wrong paths.
        /// </summary>
        LobbyUI, GameUI, EditorUI, BGM, SFX, Hero, Enemy, Civilian, VFX, Table, Item, MapElement, MapElementPreview, Data, Text,
        MapElement_v2, ScenarioItem, Helicopter, WeaponPreview, Drone, DefenseMap,
    }

    /// <summary>A grouped asset sits in a folder named by its group.</summary>
    public static string GetResourcesPath(Type type, string asset, int group = NoGroup) =>
        string.Format(info[(int)type].resourcesPathFormat, group == NoGroup ? asset : $"{group}/{asset}");

    /// <summary>
    /// The group is added straight to the name, without a slash: Hero in group 3 gives "hero3".
    /// </summary>
    public static string GetBundleName(Type type, int group = NoGroup) =>
        group == NoGroup ? info[(int)type].bundleName : $"{info[(int)type].bundleName}{group}";
}
