/*
 * Lets the holder of a reset token choose a new password, with one path for both the form and its
 * submission. Serve checks the token first on each request, then either shows the form or hands
 * the posted password to AccountService. A refusal from either step is caught and shown as a page
 * under the refusal's own status.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Torvalline.Server.Accounts;

/// <summary>The small form that a reset mail links to. It posts back to its own address, token and all.</summary>
internal static class ResetPage
{
    public const string Path = "/accounts/reset";

    static readonly string Form = $"""
        <form method="post">
          <input type="password" name="password" aria-label="New password" placeholder="New password" autocomplete="new-password"
                 minlength="{AccountService.ShortestPassword}" maxlength="{AccountService.LongestPassword}" required autofocus>
          <button>Change password</button>
        </form>
        """;

    public static async Task Serve(HttpContext http)
    {
        var accounts = http.RequestServices.GetRequiredService<AccountService>();
        var token = http.Request.Query["token"].ToString();
        try
        {
            accounts.CheckResetToken(token);
            // Reading a form from a body of another content type would throw, so such a post is
            // shown the form again, as a GET is.
            if (!HttpMethods.IsPost(http.Request.Method) || !http.Request.HasFormContentType)
            {
                await Show(http, $"Choose a new password of at least {AccountService.ShortestPassword} characters.", Form);
                return;
            }

            var password = (await http.Request.ReadFormAsync())["password"].ToString();
            await accounts.ResetPassword(token, password, AccountRoutes.ClientOf(http));
            await Show(http, "Your password has been changed. You can sign in with it now.");
        }
        catch (AccountRefusal refusal)
        {
            // Set before Show, since the status can no longer change once the body has begun.
            http.Response.StatusCode = (int)refusal.Status;
            // A 410 leaves out the form; any other refusal keeps it, for another try with the same
            // token.
            await Show(http, refusal.Message, refusal.Status == HttpStatusCode.Gone ? "" : Form);
        }
    }

    static Task Show(HttpContext http, string message, string form = "")
    {
        http.Response.ContentType = "text/html; charset=utf-8";
        http.Response.Headers.CacheControl = "no-store";
        // default-src covers neither form-action nor frame-ancestors, so both are named. The style
        // block in the page needs 'unsafe-inline', while scripts stay blocked.
        http.Response.Headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'";
        // The message is encoded but the form is not, so pass only fixed markup as the form. The
        // doubled $ leaves single braces to the CSS.
        return http.Response.WriteAsync($$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Torvalline password</title>
            <style>
              body { margin: 0; min-height: 100vh; display: grid; place-items: center; background: #0d1626; color: #eaf1ff; }
              body, input, button { font: 17px/1.5 system-ui, sans-serif; }
              main { width: min(22rem, 80vw); padding: 1rem 2rem 2rem; border-radius: 18px; background: #1a2942; }
              h1 { letter-spacing: .12em; font-size: 1.4rem; }
              input, button { box-sizing: border-box; width: 100%; margin-top: .75rem; padding: .7rem; border: 0; border-radius: 10px; }
              button { background: #ffc23d; color: #1a1a1a; font-weight: 700; cursor: pointer; }
            </style>
            <main><h1>TORVALLINE</h1><p>{{WebUtility.HtmlEncode(message)}}</p>{{form}}</main>
            </html>
            """);
    }
}
