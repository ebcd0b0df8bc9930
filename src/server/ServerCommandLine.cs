/*
 * Turns the command line into a ServerOptions and passes it to the action that the caller
 * supplies. Run builds the command and parses the arguments; a parse error is thrown before
 * anything is served, and otherwise invoking the command runs Read and then the action. Read
 * converts the values, and one that it rejects becomes a ServerStartException built by Needs,
 * which names the option.
 */
using System.CommandLine;
using System.Net;
using System.Net.Mail;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Torvalline.Server.Accounts;

namespace Torvalline.Server;

/// <summary>The stand-alone servers' options. Passwords come from the environment, where other users cannot list them.</summary>
internal static class ServerCommandLine
{
    const string CertificatePassword = "TORVALLINE_CERTIFICATE_PASSWORD";
    const string SmtpPassword = "TORVALLINE_SMTP_PASSWORD";

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Without it the result
    /// would be empty there, and the default would shrink to a folder relative to the working
    /// directory.
    /// </summary>
    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder that keeps the accounts",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Torvalline"),
    };

    /// <summary>
    /// Only has to be an integer here. A base such as 3050 parses, and is refused later by
    /// Servers.Start, which checks Ports.AreValid.
    /// </summary>
    static readonly Option<int> PortBase = new("--port-base")
    {
        Description = "The locator's port, a multiple of 100; lobby, game and accounts follow at +100, +200 and +300",
        HelpName = "N",
        DefaultValueFactory = _ => Ports.DefaultBase,
    };

    static readonly Option<string> Bind = new("--bind")
    {
        Description = "The IP address to listen on; 0.0.0.0 lets other computers in",
        HelpName = "ADDRESS",
        DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
    };

    static readonly Option<string> Certificate = new("--certificate")
    {
        Description = $"A PKCS #12 file with which the account service speaks HTTPS (password in {CertificatePassword})",
        HelpName = "FILE",
    };

    static readonly Option<string> PublicAddress = new("--public-address")
    {
        Description = "The account service's address in mailed links",
        HelpName = "URL",
    };

    static readonly Option<string> Smtp = new("--smtp")
    {
        Description = $"The mail relay, as smtp://user@host:port (password in {SmtpPassword}); without it mail goes to the outbox folder",
        HelpName = "URL",
    };

    static readonly Option<string> MailFrom = new("--mail-from") { Description = "The sender of relayed mail", HelpName = "ADDRESS" };

    /// <exception cref="ServerStartException">An option is wrong.</exception>
    public static int Run(string[] args, Action<ServerOptions> serve)
    {
        RootCommand command = new("Torvalline's account service, locator, lobby server and game server.")
        {
            Data, PortBase, Bind, Certificate, PublicAddress, Smtp, MailFrom,
        };
        // Only stores the handler; Read and serve run within Invoke below.
        command.SetAction(parsed => serve(Read(parsed)));

        var result = command.Parse(args);
        // The library's own exception handler is switched off so that a ServerStartException from
        // Read or serve reaches the caller. Of several parse errors only the first is reported.
        return result.Errors is [var error, ..]
            ? throw new ServerStartException(error.Message)
            : result.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The sender is read only when a relay is given, so --smtp makes --mail-from compulsory, and
    /// without --smtp even a malformed sender goes unnoticed.
    /// </summary>
    static ServerOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetRequiredValue(Data) is { Length: > 0 } folder ? folder : throw Needs(Data, "a folder"),
        PortBase = parsed.GetValue(PortBase),
        Bind = IPAddress.TryParse(parsed.GetValue(Bind), out var address) ? address : throw Needs(Bind, "an IP address"),
        Certificate = parsed.GetValue(Certificate) is { } file ? LoadCertificate(file) : null,
        PublicAddress = ReadUrl(parsed, PublicAddress, Uri.UriSchemeHttp, Uri.UriSchemeHttps),
        MailRelay = ReadUrl(parsed, Smtp, "smtp") is { } relay
            ? new MailRelay(relay, ReadSender(parsed), Environment.GetEnvironmentVariable(SmtpPassword))
            : null,
    };

    static MailAddress ReadSender(ParseResult parsed) =>
        MailAddress.TryCreate(parsed.GetValue(MailFrom), out var sender) ? sender : throw Needs(MailFrom, "an e-mail address");

    static Uri? ReadUrl(ParseResult parsed, Option<string> option, params string[] schemes) => parsed.GetValue(option) switch
    {
        null => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var url) && schemes.Contains(url.Scheme) => url,
        _ => throw Needs(option, $"an address that begins with {schemes[^1]}://"),
    };

    /// <summary>
    /// An unset variable gives a null password, which suits a file without one. A wrong password
    /// and an unreadable format end in the same message.
    /// </summary>
    static X509Certificate2 LoadCertificate(string file)
    {
        try
        {
            return X509CertificateLoader.LoadPkcs12FromFile(file, Environment.GetEnvironmentVariable(CertificatePassword));
        }
        catch (Exception error) when (error is CryptographicException or IOException)
        {
            throw Needs(Certificate, $"a PKCS #12 file that opens with the password in {CertificatePassword}");
        }
    }

    static ServerStartException Needs(Option option, string what) => new($"The option {option.Name} needs {what}.");
}
