using System.Numerics;

namespace Torvalline.Server.Matches;

/// <summary>
/// What one of a player's weapons, or the guns of a drone or ground unit, can really have fired by now: one shot a shot gap, and a
/// magazine, or a burst, in its shots and a reload.
/// The server hears of a player's hits alone, never of misses, so it cannot know where the game's magazine stands; it holds the hits
/// to the magazine's average instead, with room for one magazine emptied at the full rate.
/// </summary>
internal sealed class Trigger
{
    /// <summary>How far frames may bunch up behind a link that stalls, in seconds.</summary>
    public const double LateLink = 2;

    readonly double shotGap;
    readonly double magazineShare;
    readonly double magazineTolerance;
    readonly HashSet<int> blastVictims = [];
    Pace shots;
    Pace magazines;
    Vector3 blastCentre = new(float.NaN);

    /// <param name="weapon">The weapon as the match fights with it.</param>
    public Trigger(Weapon weapon)
        : this(weapon.ShotGap, weapon.Magazine, weapon.Reload)
    {
    }

    /// <param name="reload">The seconds from the last shot of a magazine to the first of the next.</param>
    public Trigger(double shotGap, int magazine, double reload)
    {
        this.shotGap = shotGap;
        magazine = Math.Max(1, magazine);
        var magazineSeconds = ((magazine - 1) * shotGap) + reload;
        magazineShare = magazineSeconds / magazine;
        magazineTolerance = ((magazine - 1) * Math.Max(0, reload - shotGap) / magazine) + LateLink;
    }

    /// <summary>Counts a shot, unless the weapon could not have fired it yet.</summary>
    public bool TryShoot(double now)
    {
        if (!shots.Allows(now, LateLink) || !magazines.Allows(now, magazineTolerance))
            return false;
        shots.Take(now, shotGap);
        magazines.Take(now, magazineShare);
        return true;
    }

    /// <summary>
    /// Counts a victim of a blast. Every victim of one blast is reported with the same centre, so a new centre, or a victim whom
    /// this blast has already reached, is the next shot.
    /// </summary>
    public bool TryBlast(double now, Vector3 centre, int victim)
    {
        if (centre == blastCentre && blastVictims.Add(victim))
            return true;
        if (!TryShoot(now))
            return false;
        blastCentre = centre;
        blastVictims.Clear();
        blastVictims.Add(victim);
        return true;
    }
}
