/*
 * Builds the sign-in window with its password popup, and the one window that serves both signing
 * up and linking an account. Fields are stored in the window component as they are created, and
 * buttons call that component's methods. The popup is no window of its own: it is a hidden child
 * of the sign-in window, shown and closed by switching its Active flag.
 */
using Torvalline.Content.Theme;
using static Torvalline.Host.UI.Alignment;

namespace Torvalline.Content.Account;

/// <summary>Signing in, signing up and asking for a new password.</summary>
static class EntranceWindows
{
    /// <summary>
    /// Shared by the logo, the tagline and the form, so that the three stay in line left of the
    /// centre.
    /// </summary>
    const float ColumnCentre = -330;
    const float FormWidth = 472;

    public static SceneObject SignIn() => Ui.Window<UIWinEntranceSignin>(music: "Entrance", window =>
    {
        // Built ahead of the list because both the list and OpenReset need it. It stands last in
        // the list, so it lies over the form.
        var reset = ResetPopup();
        return
        [
            Ui.Picture(560, 137, Brand.Logo).Offset(ColumnCentre, 268).Bob(4),
            Ui.Heading("Tagline").Font(23).Outlined().Offset(ColumnCentre, 184),
            Ui.Panel(width: 460,
                Ui.Button("Guest", window.OnGuestClick, Tone.Primary, Icons.Play).Height(72),
                Ui.Row(Ui.Divider().Grow(), Ui.Caption("OrSignIn"), Ui.Divider().Grow()),
                window.email = Ui.Field("Email", Icons.Mail),
                window.password = Ui.Field("Password", Icons.Key, password: true).Also(field => field.Submitted = window.OnSigninClick),
                Ui.Button("SignIn", window.OnSigninClick, Tone.Info),
                Ui.Row(Ui.Link("SignUp", null).Opens<UIWinEntranceSignup>().Grow(), Ui.Link("ForgotPassword", OpenReset).Grow())
            ).Gap(14).Offset(ColumnCentre, -88).Enter(),
            reset.Hidden(),
        ];

        // The popup is made active before its field takes the focus. The address typed in the
        // sign-in form replaces whatever an earlier opening left in the popup.
        void OpenReset()
        {
            reset.SceneObject.Active = true;
            reset.email.Text = window.email.Text;
            reset.email.Focus();
        }
    });

    /// <summary>
    /// Both faces go into the panel and neither is hidden here; the window holds them as signUpOnly
    /// and linkOnly to choose between them. The fields below serve both cases, and submitting the
    /// last one does the same as the Submit button.
    /// </summary>
    public static SceneObject SignUp() => Ui.Window<UIWinEntranceSignup>(window =>
    [
        Ui.Panel(width: 520,
            window.signUpOnly = Face("SignUp", Icons.Invite, "SignUpHint"),
            window.linkOnly = Face("LinkAccount", Icons.Link, "LinkAccountHint"),
            window.email = Ui.Field("Email", Icons.Mail).Focused(),
            window.password = Ui.Field("Password", Icons.Key, password: true),
            window.confirm = Ui.Field("ConfirmPassword", Icons.Key, password: true).Also(field => field.Submitted = window.OnSubmitClick),
            Ui.Row(window.agree = Ui.Check("Agree").Grow(), Ui.Link("Terms", window.OnViewTerms).Width(80)),
            Ui.Row(
                Ui.Button("Cancel", null, Tone.Quiet).GoesBack().Width(170),
                Ui.Button("Submit", window.OnSubmitClick, Tone.Confirm, Icons.Check).Grow())
        ).Gap(14).Offset(0, -30),
    ]);

    // The window creates an account, or links one to the guest who is playing; each has its own heading and words.
    static SceneObject Face(string title, Sprite icon, string hint) => Ui.Column(
        Ui.Header(title, icon, Tone.Info).Width(FormWidth),
        Ui.Paragraph(hint).Font(18).Align(MiddleLeft).Width(FormWidth)).Gap(14).SceneObject;

    static UIResetEmailPopup ResetPopup()
    {
        // The component has to exist before its children, which take their handlers from it and
        // store the email field in it. Close only deactivates the popup, so the same object is
        // used again at the next opening.
        var popup = Ui.Group().Named("ResetPopup").Attach<UIResetEmailPopup>();
        return popup.With(
            Ui.Dimmer(),
            Ui.Panel(width: 520,
                Ui.Header("Reset", Icons.Key, Tone.Info),
                Ui.Paragraph("ResetHint").Font(18).Align(MiddleLeft),
                popup.email = Ui.Field("Email", Icons.Mail).Also(field => field.Submitted = popup.OnResetButton),
                Ui.Row(
                    Ui.Button("Close", () => popup.SceneObject.Active = false, Tone.Quiet).Sound("Back").Width(170),
                    Ui.Button("SendMail", popup.OnResetButton, Tone.Confirm, Icons.Mail).Grow())
            ).Enter());
    }
}
