/*
 * Turns the command line into a LaunchOptions and hands it to the given function. Command only
 * builds the parser; the caller parses and invokes it, and run is reached only when the validators
 * are satisfied. What run returns becomes the result of the invocation.
 */
using System.CommandLine;
using Torvalline.Server;

namespace Torvalline.Desktop.Launching;

/// <summary>What the command line chooses.</summary>
/// <param name="Server">The computer whose servers to play on; null runs them in this process.</param>
public sealed record LaunchOptions(string DataFolder, string? Server = null, int PortBase = Ports.DefaultBase, bool Https = false)
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet, where the default would
    /// give an empty string.
    /// </summary>
    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Torvalline");

    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "Where settings, the log and this computer's accounts are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(UsersDataFolder),
        };
        var server = new Option<string>("--server") { Description = "Play on another computer's servers and start none.", HelpName = "HOST" };
        var portBase = new Option<int>("--port-base")
        {
            Description = "The first of the servers' four ports, which lie 100 apart.",
            HelpName = "N",
            DefaultValueFactory = _ => Ports.DefaultBase,
        };
        var https = new Option<bool>("--https") { Description = "Sign in over HTTPS, for a server that has a certificate." };

        server.Validators.Add(result =>
        {
            // Looks only at an option given with one value; a name with a space in it, such as "my
            // host", is turned away.
            if (result.Tokens is [var host] && Uri.CheckHostName(host.Value) == UriHostNameType.Unknown)
                result.AddError($"\"{host.Value}\" is neither a host name nor an address.");
        });
        portBase.Validators.Add(result =>
        {
            // Text that is not a number passes here, since the parser reports it by itself.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int number) && !new Ports(number).AreValid)
                result.AddError($"The port base must be a multiple of {Ports.Step} from {Ports.Step} to {Ports.HighestBase}.");
        });

        var command = new RootCommand("Torvalline, a helicopter shooter over a miniature battlefield.") { data, server, portBase, https };
        // Takes away --version. The copy is needed because removing from a list while enumerating
        // it throws.
        foreach (var version in command.Options.OfType<VersionOption>().ToList())
            command.Options.Remove(version);
        // FullName makes a relative folder absolute, starting from the process's current
        // directory.
        command.SetAction(given =>
            run(new LaunchOptions(given.GetValue(data)!.FullName, given.GetValue(server), given.GetValue(portBase), given.GetValue(https))));
        return command;
    }
}
