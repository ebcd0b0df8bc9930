using System.Collections.Concurrent;
using Microsoft.AspNetCore.Identity;

namespace Torvalline.Server.Accounts;

/// <summary>
/// Hashes and checks passwords on a few threads of its own. A flood of them can then neither take the thread pool, which the lobby
/// and every other request share, nor pile up without end: past a short queue they are refused as busy.
/// </summary>
public sealed class PasswordHashing : IDisposable
{
    readonly PasswordHasher<string> hasher = new();
    readonly BlockingCollection<Action> waiting;

    /// <summary>
    /// Checked in place of a missing one, so that an unknown address costs a guesser as long as a known one. Made on a hashing
    /// thread when first wanted, rather than on whichever thread first builds the service.
    /// </summary>
    readonly Lazy<string> stranger;

    public PasswordHashing(ServerOptions options)
    {
        waiting = new(options.AccountLimits.WaitingPasswords);
        for (var index = 0; index < options.AccountLimits.HashingThreads; index++)
            new Thread(Work) { IsBackground = true, Name = "Password hashing" }.Start();

        stranger = new(() => hasher.HashPassword("", Guid.NewGuid().ToString()));
    }

    /// <exception cref="AccountRefusal">Too many passwords are waiting already.</exception>
    public Task<string> Hash(string password) => Queue(() => hasher.HashPassword("", password));

    /// <summary>Whether the password is the one hashed; with no hash, it is checked against a stranger's all the same.</summary>
    /// <exception cref="AccountRefusal">Too many passwords are waiting already.</exception>
    public Task<bool> Verify(string? hash, string password) => Queue(() =>
        hasher.VerifyHashedPassword("", hash ?? stranger.Value, password) != PasswordVerificationResult.Failed && hash is not null);

    /// <summary>The threads finish what is queued and end.</summary>
    public void Dispose() => waiting.CompleteAdding();

    Task<T> Queue<T>(Func<T> work)
    {
        // Not on the hashing thread: whatever the request does next would hold up the passwords queued behind it.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Run()
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        }

        return !waiting.IsAddingCompleted && waiting.TryAdd(Run) ? done.Task : throw AccountRefusal.Busy;
    }

    void Work()
    {
        foreach (var work in waiting.GetConsumingEnumerable())
            work();
    }
}
