namespace Torvalline.Game.Battle;

/// <summary>The loadout that the lobby edits and the battle carries.</summary>
public class ArmedHeliWeapons : ManagedSingleton<ArmedHeliWeapons>
{
    readonly List<HeliWeaponRecord> reportedList = [];
    HeliWeaponRecord[]? armedBackup;

    /// <summary>The armed weapons in slot order.</summary>
    public List<HeliWeaponRecord> Records { get; } = [];

    /// <summary>Whether the loadout differs from what it was when the weapon chest opened.</summary>
    public bool CheckChanged => armedBackup is not null && !Records.SequenceEqual(armedBackup);

    /// <summary>The identifiers to send to the server. What was sent is remembered, and holds once the chest closes.</summary>
    public int[] ServerFormatIndices
    {
        get
        {
            reportedList.Clear();
            reportedList.AddRange(Records);
            return [.. Records.Select(record => record.Identifier)];
        }
    }

    public void OnWeaponChestOpened() => armedBackup ??= [.. Records];

    public void OnWeaponChestClosed()
    {
        armedBackup = null;
        if (reportedList.Count > 0)
        {
            Records.Clear();
            Records.AddRange(reportedList);
            reportedList.Clear();
        }
    }

    public void UpdateWeapon(HeliWeaponRecord old, HeliWeaponRecord weapon)
    {
        Replace(Records, old, weapon);
        Replace(armedBackup, old, weapon);
    }

    public override void OnRestart()
    {
        base.OnRestart();
        Records.Clear();
        armedBackup = null;
    }

    static void Replace(IList<HeliWeaponRecord>? slots, HeliWeaponRecord old, HeliWeaponRecord weapon)
    {
        if (slots?.IndexOf(old) is int slot and >= 0)
            slots[slot] = weapon;
    }
}
