using Torvalline.Catalog.Defense;
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Matches;

/// <summary>Two players send zombies and drones at each other until one loses their hero or their helicopter, or leaves.</summary>
internal sealed partial class DefenseMatch : Match
{
    const double PaydayGap = 1;
    const double FirstWaveDelay = 3;

    /// <summary>The waves grow stronger by themselves, so that even two perfect players finish.</summary>
    const int WavesPerLevel = 2;

    /// <summary>Two seconds of a bomber's charge between the places it reports, and a stride.</summary>
    const float HeroMargin = 10;

    readonly DefenseMap map;
    readonly Side[] sides;
    double nextPayday;
    double nextMarch;
    int wave;
    int sentOfWave;

    public DefenseMatch(Room room, DefenseMap map) : base(room, weapon => weapon.Family.ForDefense())
    {
        this.map = map;
        sides = [NewSide(Pilots[0], map.Red), NewSide(Pilots[1], map.Blue)];
    }

    // Judged here, so that the result reaches the winner while their opponent is still a member of the room.
    public override void OnLeft(Seat seat)
    {
        sides[seat.Index].HasLeft = true;
        if (IsWaveRunning && !IsOver)
            Judge();
    }

    protected override void OnWaveStarted()
    {
        (nextPayday, nextMarch) = (Room.Now + PaydayGap, Room.Now + FirstWaveDelay);
        foreach (var side in sides)
            SendMoney(side);
    }

    protected override void OnTick()
    {
        for (; nextPayday <= Room.Now; nextPayday += PaydayGap)
        {
            foreach (var side in sides)
            {
                side.Treasury.Money += map.Income;
                SendMoney(side);
            }
        }
        if (nextMarch <= Room.Now)
            March();
    }

    protected override int AttackOf(Pilot pilot, Weapon weapon) =>
        weapon.Attack * (100 + (SideOf(pilot).UpgradesOf(DefenseCommand.UpgradeWeapons) * map.WeaponPercentPerUpgrade)) / 100;

    // If helicopters could simply shoot the other hero, nothing that the money buys would matter.
    protected override bool CanBeShot(Actor actor) => actor.Kind != ActorKind.Hero;

    protected override bool CanShootAt(Actor shooter, Pilot target) => shooter.Force != target.Seat.Index;

    protected override bool AreFoes(Actor attacker, Actor defender) => base.AreFoes(attacker, defender) && attacker.Force != defender.Force;

    // A defense hero holds its ground, so it stands where the match put it. What comes at it is reported a few strides behind at
    // most: a zombie says where it stands as it begins each attack, and a charging bomber each time it looks for the hero again.
    protected override float ReachMarginAt(Actor victim) => victim.Kind == ActorKind.Hero ? HeroMargin : base.ReachMarginAt(victim);

    protected override Packet Snapshot(Pilot pilot) => new SCSyncDefense
    {
        characters =
        [
            .. LivingActors.Select(actor => new DefenseCharacter { info = actor.Describe(), forceIndex = actor.Force, level = (short)actor.Level }),
        ],
        forces = [.. sides.Select(side => new DefenseForce { hp = side.Pilot.Hp, levels = side.Levels })],
        money = SideOf(pilot).Treasury.Money,
    };

    protected override void Judge()
    {
        if (Array.Find(sides, side => side.HasLeft || side.Pilot.Hp == 0 || !side.Hero.IsAlive) is not { } loser)
            return;

        var winner = sides[1 - loser.Force];
        Room.Accounts.BookDefense(winner.Pilot.Seat.Account, loser.Pilot.Seat.Account, map.Reward);
        IsOver = true;
        foreach (var side in sides)
            side.Pilot.Seat.Send(new SCDefenseResult { victoryForce = winner.Force, reward = side == winner ? map.Reward : 0, multiplier = 1 });
    }

    static void SendMoney(Side side) => side.Pilot.Seat.Send(new SCDefenseMoney { money = side.Treasury.Money });

    Side SideOf(Pilot pilot) => sides[pilot.Seat.Index];

    // The game gives each side the hero whose id, in the table and in the match, is its seat plus one.
    Side NewSide(Pilot pilot, DefenseSide ground) => new(
        pilot,
        ground,
        Enter(id => new Actor(id, Tables.Heroes.Find(id)!, 1, map.HeroHpFactor)
        {
            Force = pilot.Seat.Index,
            Position = ground.Hero.AtHeight(),
            HoldsItsGround = true,
        }),
        new DefenseTreasury(map.Prices, map.StartingMoney));

    /// <summary>Sends the next zombie of the current wave from both sides.</summary>
    void March()
    {
        var kind = Tables.Enemies[map.Zombies[map.SpawnOrder[((wave * map.SpawnableCount) + sentOfWave) % map.SpawnOrder.Length]]];
        foreach (var side in sides.Where(side => CountOut(side, kind) < map.SpawnableCount))
            SendZombie(side, kind);

        sentOfWave = (sentOfWave + 1) % map.SpawnableCount;
        wave += sentOfWave == 0 ? 1 : 0;
        nextMarch = Room.Now + (sentOfWave == 0 ? map.WaveGap : map.SpawnGap);
    }

    /// <summary>One player's half of the match.</summary>
    sealed class Side(Pilot pilot, DefenseSide ground, Actor hero, DefenseTreasury treasury)
    {
        public Pilot Pilot => pilot;

        public DefenseSide Ground => ground;

        public Actor Hero => hero;

        public DefenseTreasury Treasury => treasury;

        public byte Force => pilot.Seat.Index;

        /// <summary>Of zombies, drones and weapons.</summary>
        public short[] Levels { get; } = [1, 1, 1];

        /// <summary>When each kind of unit can next be bought.</summary>
        public Dictionary<DefenseCommand, double> CooledAt { get; } = [];

        public int ZombiesSent { get; set; }

        public bool HasLeft { get; set; }

        public int UpgradesOf(DefenseCommand upgrade) => Levels[(int)upgrade] - 1;
    }
}
