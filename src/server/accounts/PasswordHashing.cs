using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Identity;

namespace Torvalline.Server.Accounts;

/// <summary>
/// Hashes and checks passwords on a few threads of its own. A flood of them can then neither take the thread pool, which the lobby
/// and every other request share, nor pile up without end: past a short queue they are refused as busy, and past a small share of
/// it from one address as too many.
/// </summary>
public sealed class PasswordHashing : IDisposable
{
    readonly PasswordHasher<string> hasher = new();
    readonly BlockingCollection<Action> waiting;
    readonly int perAddress;

    /// <summary>The passwords of each address that are waiting or being hashed. Locked to count them.</summary>
    readonly Dictionary<string, int> queued = [];

    /// <summary>
    /// Checked in place of a missing one, so that an unknown address costs a guesser as long as a known one. Made on a hashing
    /// thread when first wanted, rather than on whichever thread first builds the service.
    /// </summary>
    readonly Lazy<string> stranger;

    public PasswordHashing(ServerOptions options)
    {
        waiting = new(options.AccountLimits.WaitingPasswords);
        perAddress = options.AccountLimits.PasswordsPerAddress;
        for (var index = 0; index < options.AccountLimits.HashingThreads; index++)
            new Thread(Work) { IsBackground = true, Name = "Password hashing" }.Start();

        stranger = new(() => hasher.HashPassword("", Guid.NewGuid().ToString()));
    }

    /// <exception cref="AccountRefusal">Too many passwords are waiting already, in all or from the client.</exception>
    public Task<string> Hash(string password, IPAddress client) => Queue(client, () => hasher.HashPassword("", password));

    /// <summary>Whether the password is the one hashed; with no hash, it is checked against a stranger's all the same.</summary>
    /// <exception cref="AccountRefusal">Too many passwords are waiting already, in all or from the client.</exception>
    public Task<bool> Verify(string? hash, string password, IPAddress client) => Queue(client, () =>
        hasher.VerifyHashedPassword("", hash ?? stranger.Value, password) != PasswordVerificationResult.Failed && hash is not null);

    /// <summary>The threads finish what is queued and end.</summary>
    public void Dispose() => waiting.CompleteAdding();

    Task<T> Queue<T>(IPAddress client, Func<T> work)
    {
        var address = Throttles.KeyOf(client);
        lock (queued)
        {
            var already = queued.GetValueOrDefault(address);
            if (already >= perAddress)
                throw AccountRefusal.TooManyAtOnce;

            queued[address] = already + 1;
        }

        // Not on the hashing thread: whatever the request does next would hold up the passwords queued behind it.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Run()
        {
            // Counted out before the answer, which the client may follow at once with another.
            try
            {
                var result = work();
                Dequeue(address);
                done.SetResult(result);
            }
            catch (Exception error)
            {
                Dequeue(address);
                done.SetException(error);
            }
        }

        if (!waiting.IsAddingCompleted && waiting.TryAdd(Run))
            return done.Task;

        Dequeue(address);
        throw AccountRefusal.Busy;
    }

    void Dequeue(string address)
    {
        lock (queued)
        {
            if (queued[address] == 1)
            {
                queued.Remove(address);
            }
            else
            {
                queued[address]--;
            }
        }
    }

    void Work()
    {
        foreach (var work in waiting.GetConsumingEnumerable())
            work();
    }
}
