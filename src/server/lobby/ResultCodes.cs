namespace Torvalline.Server.Lobby;

// The game builds text keys from these numbers (data/texts/UI/server.yaml) and treats some of them specially, so they never change.

/// <summary>The outcome of buying a product or a part.</summary>
public enum PurchaseResult : byte
{
    Accepted = 0,
    NotEnoughCoins = 1,
    NotEnoughHCoins = 2,
    NotForSale = 3,
    AlreadyOwned = 4,
    NotSaved = 5,
    Locked = 6,
}

/// <summary>The outcome of an attempt to upgrade a weapon.</summary>
public enum UpgradeResult : byte
{
    Upgraded = 0,
    RollFailed = 1,
    NotEnoughCoins = 2,
    NotOwned = 3,
    NotSaved = 4,
    AtTopLevel = 5,
}

/// <summary>The outcome of choosing the armed weapons, a helicopter or a part.</summary>
public enum ChoiceResult : byte
{
    Accepted = 0,
    NotOwned = 1,
    BadLoadout = 2,
    NotSaved = 5,
}

/// <summary>The outcome of asking to start a stage.</summary>
public enum StartResult : byte
{
    Accepted = 0,
    NoSuchStage = 1,
    Locked = 2,
    NotSaved = 5,
}

/// <summary>The outcome of reporting a win.</summary>
public enum FinishResult : byte
{
    Accepted = 0,
    NotStarted = 1,
    NotVerified = 2,
    NotSaved = 5,
}

/// <summary>The outcome of choosing a nickname.</summary>
public enum NicknameResult : byte
{
    Accepted = 0,
    Empty = 1,
    Taken = 2,
    BadLetters = 3,
    TooLong = 4,
    NotSaved = 5,
    AlreadyChosen = 6,
}

/// <summary>The outcome of opening an ad or of claiming its reward.</summary>
public enum AdResult : byte
{
    Accepted = 0,
    NotAllowed = 1,
    NotSaved = 5,
}
