/*
 * Ties the Hero, Enemy and Civilian data assets to the record class that reads a row of each, so a
 * change to one of those Read methods must be matched in the asset's binary layout.
 */
namespace Torvalline.Game.Actors;

/// <summary>All heroes, by identifier.</summary>
public class HeroTable : DictionaryTable<FighterRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Hero");
}

/// <summary>All enemies, by identifier.</summary>
public class EnemyTable : DictionaryTable<EnemyRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Enemy");
}

/// <summary>All civilians, by identifier.</summary>
public class CivilianTable : DictionaryTable<CharacterRecord>
{
    protected override DataAsset? Load(object? param) => Loader.Load<DataAsset>(PathManager.Type.Table, "Civilian");
}
