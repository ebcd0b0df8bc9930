/*
 * Turns animator state names into hashes as the object is built, and files each hash under the
 * next free index. Characters play states by the named fields, while a guest's mirror looks a
 * state up by an index received from the network. The order of the Add calls is therefore part of
 * the protocol: moving or inserting one shifts the later indexes and makes players on different
 * builds show different animations.
 */
namespace Torvalline.Game.Actors;

/// <summary>The animator states that characters play. A state's place in <see cref="Hashes"/> is what travels between players.</summary>
public sealed class CharAniHashes
{
    public readonly int idle;
    public readonly int walk;
    public readonly int run;
    public readonly int revolverShot;
    public readonly int rifleShot;
    public readonly int attack;
    public readonly int beckon;
    public readonly int hit;
    public readonly int headshotHit;
    public readonly int dead;
    public readonly int victory;
    public readonly int knockDown;
    public readonly int lookAround;
    public readonly int throwRock;
    public readonly int attack1;
    public readonly int attack2;
    public readonly int attack3;
    public readonly int attack4;
    public readonly int attack5;
    public readonly int[] meleeAttacks;

    public CharAniHashes()
    {
        idle = Add("Idle");
        walk = Add("Walk");
        run = Add("Run");
        revolverShot = Add("RevolverShot");
        rifleShot = Add("RifleShot");
        attack = Add("Attack");
        beckon = Add("Beckon");
        hit = Add("Hit");
        headshotHit = Add("HeadshotHit");
        dead = Add("Dead");
        victory = Add("Victory");
        knockDown = Add("KnockDown");
        lookAround = Add("LookAround");
        throwRock = Add("ThrowRock");
        attack1 = Add("Attack1");
        attack2 = Add("Attack2");
        attack3 = Add("Attack3");
        attack4 = Add("Attack4");
        attack5 = Add("Attack5");
        // Groups hashes already filed above; adding them again would throw on the duplicate key.
        meleeAttacks = [attack1, attack2, attack3, attack4, attack5];
    }

    public List<int> Hashes { get; } = [];

    public Dictionary<int, int> HashIndexMap { get; } = [];

    public int this[int index] => Hashes[index];

    int Add(string state)
    {
        var hash = Animator.Hash(state);
        // The count is read before the list grows, so it equals the index the hash is about to
        // get: 0 for Idle, 1 for Walk.
        HashIndexMap.Add(hash, Hashes.Count);
        Hashes.Add(hash);
        return hash;
    }
}
