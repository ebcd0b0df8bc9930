using System.Text.RegularExpressions;

namespace Torvalline.Game.Lobby;

/// <summary>Registers the name of an account that has none yet.</summary>
public sealed partial class UIWinLobbyInputNickname : UIWindow
{
    const string Title = "SetNickname";
    const int MaxLength = 20;

    public InputField nickname = null!;

    // \z, because $ would also match before a final newline.
    [GeneratedRegex(@"^[a-zA-Z0-9]*\z")]
    static partial Regex LettersAndDigits { get; }

    public void OnSubmitButton()
    {
        var text = nickname.Text;
        var fault = text.Length switch
        {
            0 => "SetNicknameFail1",
            > MaxLength => "SetNicknameFail4",
            _ => LettersAndDigits.IsMatch(text) ? null : "SetNicknameFail3",
        };
        if (fault is not null)
        {
            Notice.Ok(Title, fault);
            return;
        }

        var request = ProtocolPacket.GetCS<CSRegisterNickname>();
        request.nickname = text;
        ServerRequest.Send(request);
    }

    public void OnRegisterNickname(SCRegisterNickname reply)
    {
        ServerRequest.End();
        if (reply.result != ServerRequest.Accepted)
        {
            Notice.Ok(Title, $"SetNicknameFail{reply.result}");
            return;
        }

        // The field still has the keyboard during the wait, so the name is taken from the request.
        MyInfo.Instance.nickname = ProtocolPacket.GetCS<CSRegisterNickname>().nickname;
        Notice.Ok(Title, "SetNicknameSuccess", () =>
        {
            UIManager.Instance.GoHome();
            Tutorial.StartIfNeeded();
        });
    }

    protected override void OnEnable()
    {
        ProtocolTranslater.RegisterAction<SCRegisterNickname>(OnRegisterNickname);
        UITopBar.Instance.Title = UIText.Get(Title);
    }

    protected override void OnDisable() => ProtocolTranslater.RemoveAction<SCRegisterNickname>();
}
