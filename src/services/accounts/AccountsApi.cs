using System.Net;
using System.Net.Http.Json;
using System.Text.Json;

namespace Torvalline.Services;

/// <summary>What the account service answers a signed-in user with.</summary>
internal sealed record AccountSession(string UserId, bool IsGuest, string IdToken, int ExpiresIn, string RefreshToken);

/// <summary>The account service's routes. Whatever goes wrong comes out as an <see cref="AuthException"/>.</summary>
internal sealed class AccountsApi(Uri address)
{
    const string Unreachable = "The account service cannot be reached. Please check your connection and try again.";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = false })
    {
        BaseAddress = new(address, "/accounts/"),
        Timeout = Patience,
    };

    /// <summary>Whether the service itself said that the session is over, as opposed to not answering.</summary>
    public static bool IsSignedOut(AuthException error) =>
        error.InnerException is HttpRequestException { StatusCode: HttpStatusCode.Unauthorized };

    // On the pool, so that neither the first request's warm-up nor each of its awaits costs the game a frame.
    public Task<T> Post<T>(string route, object request) => Task.Run(async () =>
    {
        try
        {
            using var response = await http.PostAsJsonAsync(route, request);
            if (response.IsSuccessStatusCode)
                return await response.Content.ReadFromJsonAsync<T>() ?? throw new AuthException(Unreachable);

            var refusal = await response.Content.ReadFromJsonAsync<Refusal>();
            throw new AuthException(refusal?.Error ?? Unreachable, new HttpRequestException(null, null, response.StatusCode));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            throw new AuthException(Unreachable, error);
        }
    });

    sealed record Refusal(string? Error);
}
