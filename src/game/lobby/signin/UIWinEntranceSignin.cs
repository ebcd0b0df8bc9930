namespace Torvalline.Game.Lobby;

/// <summary>Signs in with e-mail and password or as a guest, and finishes every other way into an account.</summary>
public sealed class UIWinEntranceSignin : UIWindow
{
    /// <summary>Pieces of the account service's messages with the text that stands for each, in search order.</summary>
    public static readonly OrderedDictionary<string, string> errors = new()
    {
        ["badly formatted"] = "EmailFormat",
        ["given password is invalid"] = "InvalidPassword",
        ["email address is already"] = "AccountDuplicate",
        ["password is invalid or the user"] = "WrongEmailPassword",
    };

    public InputField email = null!;
    public InputField password = null!;

    /// <summary>Waits for the account service, then goes on to the lobby or, after linking, back to the window before.</summary>
    public static async Task DoSignin(Task signinTask, bool link)
    {
        try
        {
            await signinTask;
        }
        catch (OperationCanceledException)
        {
            // The service has given no reason; the general box below says all that is known.
        }
        catch (Exception error)
        {
            ShowServiceError(error, link);
            return;
        }

        if (!CheckTaskCompletion(signinTask))
            return;

        if (link)
        {
            ServerRequest.End();
            Notice.Ok("LinkAccount", "LinkAccountSuccess", () => UIManager.Instance.GoBack());
        }
        else
        {
            ControlTower.Instance.SigninToLobbyServer();
        }
    }

    /// <summary>The text key for a message of the account service, or null when it is none of the known ones.</summary>
    public static string? GetError(string error) => errors.FirstOrDefault(known => error.Contains(known.Key, StringComparison.Ordinal)).Value;

    /// <summary>Whether a finished task succeeded; the player is told when it did not.</summary>
    public static bool CheckTaskCompletion(Task task)
    {
        if (!task.IsCanceled && !task.IsFaulted)
            return true;

        ServerRequest.End();
        Notice.Ok("SigninFailed", "SigninFailedMessage");
        return false;
    }

    public async void OnSigninClick()
    {
        if (email.Text.Length == 0 || password.Text.Length == 0)
        {
            Notice.Ok("EntranceNotice", email.Text.Length == 0 ? "InputEmail" : "InputPassword");
            return;
        }

        ServerRequest.Begin("SigningIn");
        await DoSignin(PlatformServices.Auth.SignIn(email.Text, password.Text), link: false);
    }

    public async void OnGuestClick()
    {
        ServerRequest.Begin("SigningIn");
        await DoSignin(PlatformServices.Auth.SignInAsGuest(), link: false);
    }

    static void ShowServiceError(Exception error, bool link)
    {
        ServerRequest.End();
        var cause = error is AggregateException several ? several.InnerExceptions.OfType<AuthException>().FirstOrDefault() : error;
        if (cause is not null)
            Notice.Ok(link ? "LinkAccount" : "EntranceNotice", GetError(cause.Message) ?? cause.Message);
    }
}
