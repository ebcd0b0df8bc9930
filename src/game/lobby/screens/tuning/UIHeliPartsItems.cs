/*
 * Fills one panel's slots for the helicopter being tuned: the kind selects a list of part names,
 * and a slot's position in the array is the level by which ownership and installation are looked
 * up.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The slots of one kind of part, from the lowest level up.</summary>
public sealed class UIHeliPartsItems : Component
{
    public UIHeliPartsItem[] items = [];

    public UIHeliPartsItem[] Items => items;

    public void Initialize(HeliPartsType type)
    {
        var helicopter = UIWinLobbyHelicopterTuning.Subject;
        var names = type switch
        {
            HeliPartsType.Propeller => helicopter.record.propellers,
            HeliPartsType.Engine => helicopter.record.engines,
            _ => helicopter.record.jackets,
        };

        foreach (var (level, slot) in items.Index())
        {
            // A slot without a name or a record is hidden: with two names and three slots, the
            // slot at level 2 disappears.
            var part = names.ElementAtOrDefault(level) is { } name ? Tables.Instance.HelicopterParts[name] : null;
            slot.SceneObject.Active = part is not null;
            if (part is not null)
                slot.Set(part, helicopter.possessions[(int)type].Contains((byte)level), helicopter.currents[(int)type] == level);
        }
    }
}
