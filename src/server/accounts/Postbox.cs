/*
 * Delivers a mail in one of two ways: through the configured SMTP relay or, when there is none, as
 * a file in the outbox folder. TrySend picks the way for each mail and turns the expected failures
 * of either into false. MailRelay catches nothing itself, so its errors and its time limit reach
 * TrySend as exceptions.
 */
using System.Net;
using System.Net.Mail;

namespace Torvalline.Server.Accounts;

/// <summary>An SMTP server at smtp://user@host:port that sends our mail on.</summary>
public sealed class MailRelay(Uri address, MailAddress sender, string? password)
{
    const int SubmissionPort = 587;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public async Task Send(string to, string subject, string body)
    {
        using var client =
            new SmtpClient(address.IdnHost, address.Port > 0 ? address.Port : SubmissionPort) { EnableSsl = !address.IsLoopback };
        if (address.UserInfo.Length > 0)
            client.Credentials = new NetworkCredential(Uri.UnescapeDataString(address.UserInfo), password);

        using var mail = new MailMessage(sender, new(to)) { Subject = subject, Body = body };
        // Running out of time ends the send with an OperationCanceledException, which TrySend
        // reports as false.
        using var deadline = new CancellationTokenSource(Patience);
        await client.SendMailAsync(mail, deadline.Token);
    }
}

/// <summary>Sends mail through the relay when there is one, and otherwise leaves it as a file in the outbox.</summary>
public sealed class Postbox(ServerOptions options, ILogger<Postbox> log)
{
    public async Task<bool> TrySend(string to, string subject, string body)
    {
        try
        {
            await (options.MailRelay?.Send(to, subject, body) ?? WriteFile(to, subject, body));
            return true;
        }
        catch (Exception error) when (error is SmtpException or OperationCanceledException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("A mail could not be sent: {Reason}", error.Message);
            return false;
        }
    }

    async Task WriteFile(string to, string subject, string body)
    {
        Directory.CreateDirectory(options.OutboxFolder);
        // Version 7 ids begin with their creation time, so sorting the files by name puts them
        // roughly in the order written.
        var file = Path.Combine(options.OutboxFolder, $"{Guid.CreateVersion7():N}.eml");
        await File.WriteAllTextAsync(file, $"To: {to}\nSubject: {subject}\nContent-Type: text/plain; charset=utf-8\n\n{body}\n");
        log.LogInformation("There is no mail relay, so a mail was left in {File}.", file);
    }
}
