namespace Torvalline.Game.Actors;

// Area damage. Each blast works through a copy of the population, because a vehicle that it destroys leaves the list at once.
public sealed partial class CharManager
{
    /// <summary>A grenade or rocket goes off at a point in character-holder space, thrown from a seat and a weapon slot.</summary>
    public void OnRangeHit(IAttackable attacker, HeliWeaponRecord record, Vector3 point, byte index, byte weapon)
    {
        var sqrDistance = record.attackRange * record.attackRange;
        Character[] population = [.. Heroes ?? [], .. Enumerable.Reverse(enemyPool.spawned), .. civilianPool.spawned];
        foreach (var character in population)
            CheckRangeHit(attacker, character, point, sqrDistance, index, weapon);

        DroneManager.Instance?.OnRangeHit(attacker, record, point, index, weapon);
    }

    public void CheckRangeHit(IAttackable attacker, Character character, Vector3 point, float sqrDistance, byte index, byte weapon)
    {
        if (!IsExposed(character) || character.SqrDistanceTo(point) > sqrDistance)
            return;

        if (character.Body.detail.IsBomber)
        {
            // The game server's verdicts on the blast pay only the player whose own grenade or rocket set it off.
            character.SetOffHere = index == NetworkInfo.myIndex;
            OnBomberHit(character);
        }
        else
        {
            character.OnGrenadeHit(attacker, point, index, weapon);
        }
    }

    /// <summary>A bomb zombie goes off. It takes its own blast last.</summary>
    public void OnBomberHit(Character attacker)
    {
        foreach (var target in Everyone)
        {
            if (target != attacker && IsExposed(target))
                CheckBomberHit(attacker, target);
        }

        attacker.OnBombHit(attacker);
    }

    public void CheckBomberHit(Character attacker, Character target)
    {
        if (attacker.SqrDistanceTo(target) <= attacker.Status.SqrBombRange)
            target.OnBombHit(attacker);
    }

    // Those who have boarded the escape car are hidden, but their agents still stand where they got in.
    static bool IsExposed(Character character) => !character.IsDead && character.SceneObject.Active;
}
