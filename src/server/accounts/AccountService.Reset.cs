using System.Net;
using Microsoft.Data.Sqlite;

namespace Torvalline.Server.Accounts;

public sealed partial class AccountService
{
    public static readonly TimeSpan ResetLifetime = TimeSpan.FromMinutes(30);

    const int SecondsBetweenResetMails = 60;

    readonly HashSet<Task> mailing = [];

    /// <summary>The reset mails on their way.</summary>
    public Task Mailed
    {
        get
        {
            lock (mailing)
                return Task.WhenAll(mailing);
        }
    }

    /// <summary>
    /// Sends the mail behind the answer, so that an address with an account is answered as one without, and as soon. A mail that
    /// could not be sent is therefore only logged.
    /// </summary>
    public void AskForResetMail(string email, Uri form)
    {
        var address = CheckEmail(email);
        var sending = Task.Run(async () =>
        {
            try
            {
                await SendResetMail(address, form);
            }
            catch (AccountRefusal)
            {
                // The postbox has said why.
            }
            catch (SqliteException error)
            {
                log.LogError(error, "A reset link could not be stored.");
            }
        });
        lock (mailing)
            mailing.Add(sending);

        sending.ContinueWith(
            sent =>
            {
                lock (mailing)
                    mailing.Remove(sent);
            },
            TaskScheduler.Default);
    }

    /// <summary>The database stays open until the mails on their way have been sent, or have failed.</summary>
    public async ValueTask DisposeAsync() => await Mailed;

    /// <summary>
    /// Mails a link to the form, which replaces any earlier link. Asking again at once sends nothing more, and an address without
    /// an account nothing at all.
    /// </summary>
    public async Task SendResetMail(string email, Uri form)
    {
        if (FindUser(CheckEmail(email)) is not { } user)
            return;

        var token = NewSecret();
        var issued = database.Execute($"""
            INSERT INTO reset_tokens (user_id, hash, issued_at) VALUES ({user.Id}, {Digest(token)}, {Now})
            ON CONFLICT (user_id) DO UPDATE SET hash = excluded.hash, issued_at = excluded.issued_at
            WHERE issued_at <= {Now - SecondsBetweenResetMails}
            """);
        var body = $"""
            Open this link within {ResetLifetime.TotalMinutes} minutes to choose a new Torvalline password:

            {form}?token={token}

            If you did not ask for it, ignore this mail and your password stays as it is.
            """;
        if (issued > 0 && !await postbox.TrySend(user.Email, "Reset your Torvalline password", body))
        {
            database.Execute($"DELETE FROM reset_tokens WHERE hash = {Digest(token)}");
            throw AccountRefusal.MailFailed;
        }
    }

    /// <summary>The user whose password a reset link may still change.</summary>
    public string CheckResetToken(string token) => database.Find(
        $"SELECT user_id FROM reset_tokens WHERE hash = {Digest(token)} AND issued_at > {Now - (long)ResetLifetime.TotalSeconds}",
        row => row.GetString(0)) ?? throw AccountRefusal.StaleLink;

    /// <summary>Uses up the link, and signs the account out everywhere, in case someone else had got in.</summary>
    public async Task ResetPassword(string token, string password, IPAddress client)
    {
        CheckResetToken(token);
        var hash = await HashPassword(password, client);
        var (userId, email) = database.Transact(() =>
        {
            var owner = CheckResetToken(token);
            database.Execute($"UPDATE users SET password_hash = {hash} WHERE id = {owner}");
            database.Execute($"DELETE FROM reset_tokens WHERE user_id = {owner}");
            database.Execute($"DELETE FROM refresh_tokens WHERE user_id = {owner}");
            NextGeneration(owner);
            return (owner, database.Find($"SELECT email FROM users WHERE id = {owner}", row => row.GetString(0))!);
        });
        lobby.SignOut(userId);
        throttles.Proven(client, email);
    }
}
