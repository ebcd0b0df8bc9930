namespace Torvalline.Game.Lobby;

/// <summary>Asks the account service to mail a link for a new password.</summary>
public sealed class UIResetEmailPopup : Component
{
    public InputField email = null!;

    public async void OnResetButton()
    {
        var address = email.Text;
        ServerRequest.Begin();
        var mail = PlatformServices.Auth.SendPasswordResetMail(address);

        // Every failure reads the same to the player, so the task's state is all that is needed.
        await mail.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        ServerRequest.End();
        Notice.Ok("Reset", mail.IsCompletedSuccessfully ? UIText.Format("ResetPasswordSuccess", address) : "ResetPasswordError");
    }
}
