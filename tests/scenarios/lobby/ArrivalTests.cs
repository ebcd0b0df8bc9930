/*
 * Covers what is settled around sign-in: the device check and camera permission, the nickname,
 * invitations, and the boxes for a failed sign-in. Scenarios that need special services build a
 * bare TestGame, replace the services and only then enter the lobby. Others hand the client a
 * packet or a finished task directly. The last test needs no game, and compares the client's list
 * of error texts with the server's own refusals.
 */
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;
using Torvalline.Server.Accounts;
using Torvalline.Services;

namespace Torvalline.Scenarios.Tests.Lobby;

/// <summary>What the lobby settles when a player arrives in it.</summary>
public class ArrivalTests
{
    /// <summary>
    /// A capable device gets post-processing, shadows and six degrees of freedom; another gets none
    /// of them, and a box when it asks for the last.
    /// </summary>
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeviceIsCheckedAndTheCameraAskedForOncePerInstall(bool capable)
    {
        using var game = new TestGame();
        var device = new Device(capable);
        var permission = new DesktopCameraPermission { IsGranted = false };
        (PlatformServices.Tracking, PlatformServices.CameraPermission) = (device, permission);

        game.EnterLobby("Ace");
        Assert.True(permission.IsGranted);
        Assert.Equal((capable, capable), (Settings.EnablePostProcessing, Settings.EnableRealtimeShadow));

        // Taking the permission back makes a second request visible: had the next sign-in asked
        // again, it would be granted once more.
        permission.IsGranted = false;
        game.SignInAgain().Tap("Settings").Tap("SixDof");
        Assert.Equal((1, false), (device.Checks, permission.IsGranted));
        Assert.Equal((capable, capable, !capable), (Settings.SixDof, ((UIWinLobbySettings)game.Window!).enable6Dof.IsOn, game.Shows("Settings", "No6DOF")));
    }

    [GameFact]
    public void ANicknameIsCheckedHereAndByTheServerBeforeThePlayerGoesHome()
    {
        using var game = new TestGame().EnterLobby("").AwaitWindow<UIWinLobbyInputNickname>();
        // A second account must hold the name Taken, so that the refusal comes from the server's
        // own check.
        string somebody = game.Servers.Services.GetRequiredService<AccountService>().CreateGuest().UserId;
        game.Servers.Players.Update(somebody, player => player.Nickname = "Taken");
        (string Name, string Verdict)[] attempts =
        [
            ("", "SetNicknameFail1"), ("é" + new string('a', 20), "SetNicknameFail4"), ("Ace 1", "SetNicknameFail3"), ("Zoë", "SetNicknameFail3"),
            ("Taken", "SetNicknameFail2"), ("Abcdefghij0123456789", "SetNicknameSuccess"),
        ];
        // The order of the checks shows in the second attempt: é and 20 letters make 21
        // characters, and the verdict is the one for length, not for the letter é. Exactly 20
        // plain characters are accepted. A refusal leaves the window open for the next name.
        foreach (var (name, verdict) in attempts)
        {
            ((UIWinLobbyInputNickname)game.Window!).nickname.Text = name;
            game.Tap("Submit").Answer("SetNickname", verdict);
        }

        game.AwaitWindow<UIWinLobbyMain>().Tap("MyInfo").AwaitWindow<UIWinLobbyMyInfo>();
        Assert.True(game.ShowsText("Abcdefghij0123456789"));
    }

    /// <summary>
    /// The room number is read from the front of the id: 12_abc has one, while room_12 has its
    /// digits only after the underscore and counts as having none.
    /// </summary>
    [GameTheory]
    [InlineData("12_abc", true)]
    [InlineData("room_12", false)]
    [InlineData("", false)]
    public void AnInvitationWithoutARoomNumberIsLoggedAndIgnored(string id, bool shown)
    {
        using var game = TestGame.InLobby();
        LobbySteps.Receive(new SCMultiplayInvitation { id = id, hostNickname = "Bee", port = 3200 });
        game.Run(0.5f);
        Assert.Equal((shown, !shown), (game.ShowsText("Bee"), game.Logged("Ignored an invitation")));
    }

    /// <summary>
    /// A known text gets its own message, even when the AuthException is wrapped in an
    /// AggregateException behind another error. An unknown text is shown as it stands, and a
    /// cancelled task, which carries no text, gets the general failure box.
    /// </summary>
    [GameFact]
    public void AFailedSignInShowsTheMostTellingBoxThatThereIs()
    {
        using var game = TestGame.AtEntrance();
        (Task Signin, string Title, string Message)[] failures =
        [
            (Task.FromException(new AuthException("The email address is badly formatted.")), "EntranceNotice", "EmailFormat"),
            (Task.FromException(new AggregateException(new IOException(), new AuthException(AccountRefusal.WrongPassword.Message))), "EntranceNotice",
                "WrongEmailPassword"),
            (Task.FromException(new AuthException("The moon is in the way.")), "EntranceNotice", "The moon is in the way."),
            (Task.FromCanceled(new CancellationToken(canceled: true)), "SigninFailed", "SigninFailedMessage"),
        ];
        foreach (var (signin, title, message) in failures)
        {
            ServerRequest.Begin();
            // The task handed over is already finished, so DoSignin must finish at once too, and
            // without letting the failure out as an exception.
            Assert.True(UIWinEntranceSignin.DoSignin(signin, link: false).IsCompletedSuccessfully);
            game.Answer(title, message).AwaitWindow<UIWinEntranceSignin>();
        }
    }

    [Fact]
    public void EveryPieceThatTheGameLooksForIsOneThatTheAccountServiceSays()
    {
        // Reflection picks up each public static refusal, so one that is added later is included
        // without a change here.
        var said = typeof(AccountRefusal).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AccountRefusal))
            .Select(property => ((AccountRefusal)property.GetValue(null)!).Message);

        // A key is only a piece of the server's sentence. If the server rewords it, the key no
        // longer matches and the player would see the raw text.
        Assert.All(UIWinEntranceSignin.errors.Keys, piece => Assert.Contains(said, message => message.Contains(piece)));
    }

    /// <summary>
    /// Reports a fixed ability and counts how often it was asked, which is how the test sees that
    /// the check ran once. Its sessions do nothing.
    /// </summary>
    sealed class Device(bool capable) : ITrackingService
    {
        public int Checks { get; private set; }
        public Vector3 Position => default;
        public Quaternion Rotation => Quaternion.Identity;

        public Task<bool> CheckSupportAsync()
        {
            Checks++;
            return Task.FromResult(capable);
        }

        public void StartSession() { }

        public void StopSession() { }
    }
}
