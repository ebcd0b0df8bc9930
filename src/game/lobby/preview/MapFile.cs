/*
 * Turns a map stream or terrain template that comes back null into a FileNotFoundException naming
 * it, so callers need no null check.
 */
namespace Torvalline.Game.Lobby;

/// <summary>What the map loaders of all generations share.</summary>
static class MapFile
{
    public static BinaryReader Open(string name, string folder) =>
        MissionFile.Open(name, folder) ?? throw new FileNotFoundException($"There is no map \"{name}\" in {folder}.");

    public static Template RequireTerrain(Template? template, string asset) =>
        template ?? throw new FileNotFoundException($"There is no terrain \"{asset}\".");
}
