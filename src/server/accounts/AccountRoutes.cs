using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Torvalline.Server.Accounts;

/// <summary>
/// The account service over HTTP. A session or an empty object answers a request; a refusal is an object with an "error".
/// </summary>
internal static class AccountRoutes
{
    /// <summary>By this a second game on the computer tells our servers from a stranger on the same port.</summary>
    public const string Greeting = "Torvalline account service";

    public const string GreetingPath = "/accounts";

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(GreetingPath, http => http.Response.WriteAsync(Greeting));
        routes.Post("guest", (accounts, _, http) => Task.FromResult(accounts.CreateGuest(ClientOf(http))));
        routes.Post("sign-up", (accounts, request, http) => accounts.SignUp(request.Email, request.Password, ClientOf(http)));
        routes.Post("sign-in", (accounts, request, http) => accounts.SignIn(request.Email, request.Password, ClientOf(http)));
        routes.Post("link", (accounts, request, http) => accounts.Link(request.RefreshToken, request.Email, request.Password, ClientOf(http)));
        routes.Post("token", (accounts, request, http) => Task.FromResult(accounts.Refresh(request.RefreshToken, ClientOf(http))));
        routes.Post("sign-out", (accounts, request, _) =>
        {
            accounts.SignOut(request.RefreshToken);
            return Task.FromResult<object>(new { });
        });
        routes.Post("reset-mail", (accounts, request, http) =>
        {
            accounts.AskForResetMail(request.Email, new(OwnAddress(http), ResetPage.Path));
            return Task.FromResult<object>(new { });
        });
        routes.MapMethods(ResetPage.Path, [HttpMethods.Get, HttpMethods.Post], ResetPage.Serve);
    }

    static void Post<T>(this IEndpointRouteBuilder routes, string name, Func<AccountService, Request, HttpContext, Task<T>> answer)
        where T : notnull =>
        routes.MapPost($"/accounts/{name}", async http =>
        {
            object reply;
            try
            {
                reply = await answer(http.RequestServices.GetRequiredService<AccountService>(), await Read(http.Request), http);
            }
            catch (Exception error) when (error is AccountRefusal or SqliteException)
            {
                var refusal = Refusal(http, error);
                http.Response.StatusCode = (int)refusal.Status;
                reply = new { Error = refusal.Message };
            }

            http.Response.Headers.CacheControl = "no-store";
            await http.Response.WriteAsJsonAsync(reply, Json);
        });

    // Called in the catch rather than in its filter: a filter runs before the failed work has let go of the database.
    static AccountRefusal Refusal(HttpContext http, Exception error)
    {
        if (error is AccountRefusal refusal)
            return refusal;

        // A full disk, most often. The game shows a refusal's words, where a bare failure would leave the player guessing.
        http.RequestServices.GetRequiredService<ILogger<AccountService>>().LogError(error, "An account request failed on the records.");
        return AccountRefusal.RecordsUnreachable;
    }

    static async Task<Request> Read(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            var body = await reader.ReadToEndAsync();
            return body.Length == 0 ? new() : JsonSerializer.Deserialize<Request>(body, Json) ?? throw AccountRefusal.Malformed;
        }
        catch (Exception error) when (error is JsonException or BadHttpRequestException)
        {
            throw AccountRefusal.Malformed;
        }
    }

    /// <summary>The address that the service throttles a client by.</summary>
    public static IPAddress ClientOf(HttpContext http) => http.Connection.RemoteIpAddress ?? IPAddress.None;

    // Never the Host header: whoever asks for the mail could have the link, and so the token, lead to a site of their own.
    static Uri OwnAddress(HttpContext http) => http.RequestServices.GetRequiredService<ServerOptions>().PublicAddress
        ?? new UriBuilder(http.Request.Scheme, http.Connection.LocalIpAddress!.ToString(), http.Connection.LocalPort).Uri;

    sealed record Request(string Email = "", string Password = "", string RefreshToken = "");
}
