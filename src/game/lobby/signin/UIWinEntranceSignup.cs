namespace Torvalline.Game.Lobby;

/// <summary>Creates an e-mail account or, when a guest is signed in, links one to that guest.</summary>
public sealed class UIWinEntranceSignup : UIWindow
{
    public InputField email = null!;
    public InputField password = null!;
    public InputField confirm = null!;
    public Toggle agree = null!;

    /// <summary>The heading and words for a new account, and those for a guest who links one.</summary>
    public SceneObject? signUpOnly, linkOnly;

    string? FirstOmission =>
        !agree.IsOn ? "PlzAgree"
        : email.Text.Length == 0 ? "InputEmail"
        : password.Text.Length == 0 ? "InputPassword"
        : password.Text != confirm.Text ? "InputConfirm"
        : null;

    public async void OnSubmitClick()
    {
        if (FirstOmission is { } omission)
        {
            Notice.Ok("EntranceNotice", omission);
            return;
        }

        var auth = PlatformServices.Auth;
        var link = auth.CurrentUser is not null;
        ServerRequest.Begin(link ? "Communicating" : "SigningUp");
        var task = link ? auth.LinkEmail(email.Text, password.Text) : auth.CreateAccount(email.Text, password.Text);
        await UIWinEntranceSignin.DoSignin(task, link);
    }

    public void OnViewTerms() => App.OpenLink(PlatformServices.Release.TermsLink);

    protected override void OnEnable()
    {
        agree.IsOn = false;
        var link = PlatformServices.Auth.CurrentUser is not null;
        signUpOnly?.Active = !link;
        linkOnly?.Active = link;
    }
}
