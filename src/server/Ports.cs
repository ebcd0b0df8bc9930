namespace Torvalline.Server;

/// <summary>The four ports that follow from a port base.</summary>
public readonly record struct Ports(int Locator)
{
    public const int DefaultBase = 3000;

    /// <summary>The game picks a host by a port's tens digit, which must therefore stay 0.</summary>
    public const int Step = 100;

    public const int HighestBase = 65200;

    public int Lobby => Locator + Step;

    public int Game => Locator + (2 * Step);

    public int Accounts => Locator + (3 * Step);

    public bool AreValid => Locator is > 0 and <= HighestBase && Locator % Step == 0;

    public override string ToString() => $"{Locator}, {Lobby}, {Game} and {Accounts}";
}
