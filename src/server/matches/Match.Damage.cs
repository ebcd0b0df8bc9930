using System.Numerics;

namespace Torvalline.Server.Matches;

// Every hit is only a report until the match has decided what it does.
internal abstract partial class Match
{
    const byte HitOnHead = 1;
    const byte HitOnBomb = 2;

    /// <summary>
    /// The host repeats a ground unit's shot every frame until it is answered, and then pauses for longer than this before the next.
    /// </summary>
    const double ShotPause = 0.15;

    /// <summary>Reports that run on for this long are a new shot after all, whose pause the network has swallowed.</summary>
    const double LongestRepeat = 1;

    /// <summary>
    /// How much further apart than its reach an attacker and its victim may seem. The host reports a walking character's destination
    /// rather than its place, and the longest leg of a hero's route is under twenty.
    /// </summary>
    const float ReachMargin = 20;

    readonly HashSet<(int Bomber, int Victim)> blastHits = [];
    readonly Dictionary<int, Vector3> blastCentres = [];
    readonly Dictionary<int, (double Fired, double Reported)> groundShots = [];

    protected virtual void OnRequest(Pilot pilot, ProtoMethods method, byte[] frame)
    {
        switch (method)
        {
            case ProtoMethods.MultiplayHeliAttack:
                OnBullet(pilot, CSMultiplayHeliAttack.Create(frame));
                break;
            case ProtoMethods.MultiplayGrenadeAttack:
                OnGrenade(pilot, CSMultiplayGrenadeAttack.Create(frame));
                break;
            case ProtoMethods.BombAttack when IsHost(pilot):
                OnBomb(CSBombAttack.Create(frame));
                break;
            case ProtoMethods.MultiplayAttack when IsHost(pilot):
                OnBlow(CSMultiplayAttack.Create(frame));
                break;
            case ProtoMethods.GroundUnitAttack when IsHost(pilot):
                OnGroundUnitShot(CSGroundUnitAttack.Create(frame));
                break;
            case ProtoMethods.DroneAttack when IsHost(pilot):
                OnDroneShot(CSDroneAttack.Create(frame));
                break;
        }
    }

    protected virtual int AttackOf(Pilot pilot, Weapon weapon) => weapon.Attack;

    protected virtual bool CanBeShot(Actor actor) => true;

    /// <summary>How much further than a blow's or a blast's reach the victim may seem to stand.</summary>
    protected virtual float ReachMarginAt(Actor victim) => ReachMargin;

    protected virtual bool CanShootAt(Actor shooter, Pilot target) => true;

    /// <summary>Enemies fight the heroes and the civilians, and nobody else fights at all.</summary>
    protected virtual bool AreFoes(Actor attacker, Actor defender) => (attacker.Kind == ActorKind.Enemy) != (defender.Kind == ActorKind.Enemy);

    static bool IsWithin(Actor one, Actor other, float reach) => IsWithin(other, one.Position, reach);

    /// <summary>Whether an actor can stand within a reach of a point: a drone is somewhere on its way from its place to its heading.</summary>
    static bool IsWithin(Actor actor, Vector3 point, float reach)
    {
        var way = actor.Heading - actor.Position;
        var along = way == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - actor.Position, way) / way.LengthSquared(), 0, 1);
        return Vector3.DistanceSquared(actor.Position + (along * way), point) <= reach * reach;
    }

    static bool Flies(Pilot pilot, int claimedSeat) => pilot.Seat.Index == claimedSeat && pilot.IsFlying;

    static Weapon? WeaponOf(Pilot pilot, int claimedSeat, int slot) =>
        Flies(pilot, claimedSeat) ? pilot.Weapons.ElementAtOrDefault(slot) : null;

    Actor? Living(int id) => actors.GetValueOrDefault(id) is { IsAlive: true } actor ? actor : null;

    Actor? LivingCharacter(int id) => Living(id) is { Kind: not ActorKind.Drone } character ? character : null;

    int Hurt(Actor target, int damage)
    {
        damage = target.Take(damage);
        if (!target.IsAlive)
            OnDeath(target);
        return damage;
    }

    int Shoot(Pilot pilot, Weapon weapon, Actor target, bool headshot)
    {
        var damage = Hurt(target, target.DamageFromWeapon(AttackOf(pilot, weapon), pilot.Seat.Profile.AttackBonus, headshot));
        pilot.Score += damage;
        return damage;
    }

    void OnBullet(Pilot pilot, CSMultiplayHeliAttack hit)
    {
        if (WeaponOf(pilot, hit.index, hit.weapon) is not { } weapon || Living(hit.target) is not { } target || !CanBeShot(target))
            return;
        if (hit.headshot > HitOnBomb || (hit.headshot == HitOnBomb && !target.IsBomber))
            return;
        if (!pilot.Triggers[hit.weapon]!.TryShoot(Room.Now))
            return;

        // A shot into the bomb does no harm itself: every game answers it by running the blast.
        var damage = hit.headshot == HitOnBomb ? 0 : Shoot(pilot, weapon, target, hit.headshot == HitOnHead);
        Room.Broadcast(new SCMultiplayHeliAttack
        {
            index = hit.index,
            weapon = hit.weapon,
            target = target.Id,
            headshot = hit.headshot,
            hp = target.Hp,
            damage = damage,
            type = (byte)target.Kind,
        });
    }

    void OnGrenade(Pilot pilot, CSMultiplayGrenadeAttack hit)
    {
        if (WeaponOf(pilot, hit.index, hit.weapon) is not { Blast: > 0 } weapon || !hit.center.IsFinite())
            return;
        var centre = ProtocolHelper.ProtocolToVector3(hit.center);
        if (Living(hit.target) is not { } target || !CanBeShot(target) || !IsWithin(target, centre, weapon.Blast + ReachMarginAt(target)))
            return;
        if (!pilot.Triggers[hit.weapon]!.TryBlast(Room.Now, centre, target.Id))
            return;

        var damage = Shoot(pilot, weapon, target, headshot: false);
        Room.Broadcast(new SCMultiplayGrenadeAttack
        {
            index = hit.index,
            target = target.Id,
            center = hit.center,
            hp = target.Hp,
            damage = damage,
            type = (byte)target.Kind,
        });
    }

    // Every game that runs a blast reports all of its victims, and the bomber last. The host's game runs every blast, whoever
    // sent the bomber, so its reports are the ones that count. A bomber goes off once, where it stood at its first victim.
    void OnBomb(CSBombAttack hit)
    {
        if (Living(hit.attacker) is not { Unit: Fighter { Delay: var radius }, IsBomber: true } bomber)
            return;
        var centre = blastCentres.GetValueOrDefault(bomber.Id, bomber.Position);
        if (LivingCharacter(hit.defender) is not { } victim || (victim != bomber && !IsWithin(victim, centre, radius + ReachMarginAt(victim))))
            return;
        if (!blastHits.Add((bomber.Id, victim.Id)))
            return;
        blastCentres.TryAdd(bomber.Id, centre);
        var damage = Hurt(victim, victim == bomber ? victim.Hp : victim.DamageFromBlow(bomber));
        Room.Broadcast(new SCBombAttack { attacker = bomber.Id, defender = victim.Id, hp = victim.Hp, damage = damage });
    }

    // A character strikes once an attack, and rests for its pause after each before the next can begin.
    void OnBlow(CSMultiplayAttack hit)
    {
        if (LivingCharacter(hit.attacker) is not { Strikes: true, Unit: Fighter fighter } attacker || LivingCharacter(hit.defender) is not { } defender)
            return;
        if (!AreFoes(attacker, defender) || !IsWithin(attacker, defender, fighter.Range + ReachMarginAt(defender)))
            return;
        if (!attacker.Blows.TryTake(Room.Now, fighter.Delay, Trigger.LateLink))
            return;
        var damage = Hurt(defender, defender.DamageFromBlow(attacker));
        Room.Broadcast(new SCMultiplayAttack { defender = defender.Id, attacker = attacker.Id, hp = defender.Hp, damage = damage });
    }

    void OnGroundUnitShot(CSGroundUnitAttack shot)
    {
        if (Living(shot.attacker) is not { IsGroundUnit: true, Guns: { } guns } unit || PilotAt(shot.target) is not { } target)
            return;
        if (!CanShootAt(unit, target))
            return;

        // A shot that comes too soon is not counted as fired, so the host's repeats of it are judged afresh.
        var now = Room.Now;
        var isRepeat = groundShots.TryGetValue(unit.Id, out var last) && now - last.Reported < ShotPause && now - last.Fired < LongestRepeat;
        if (!isRepeat && !guns.TryShoot(now))
            return;
        groundShots[unit.Id] = (isRepeat ? last.Fired : now, now);
        if (isRepeat)
            return;
        var damage = HitHelicopter(target, unit);
        Room.Broadcast(new SCGroundUnitAttack { target = shot.target, attacker = unit.Id, damage = damage, hp = target.Hp });
    }

    void OnDroneShot(CSDroneAttack shot)
    {
        if (Living(shot.attacker) is not { Kind: ActorKind.Drone, Guns: { } guns } drone || PilotAt(shot.target) is not { } target)
            return;
        if (!CanShootAt(drone, target) || !guns.TryShoot(Room.Now))
            return;
        var damage = HitHelicopter(target, drone);
        Room.Broadcast(new SCDroneAttack { target = shot.target, attacker = drone.Id, damage = damage, hp = target.Hp });
    }

    // A shot at a wreck is answered too: that is how a host who has missed its fall learns to aim elsewhere.
    static int HitHelicopter(Pilot target, Actor shooter)
    {
        var damage = Math.Min(shooter.Attack, target.Hp);
        target.Hp -= damage;
        return damage;
    }
}
