using Torvalline.Content.Theme;

namespace Torvalline.Content.Lobby;

/// <summary>Two large cards: host a co-op room, or join one.</summary>
static class MultiplayChoiceWindow
{
    public static SceneObject Build() => Ui.Window<UIWinLobbySelectMultiplay>(LobbyContent.Music, choice =>
    [
        Ui.Row(
            Card("CreateRoom", choice.OnCreateRoom, Tone.Primary, Palette.Orange, Icons.Crown,
                Helicopter("Condor", 340).Bob()).Enter(),
            Card("JoinRoom", choice.OnJoinRoom, Tone.Info, Palette.Blue, Icons.People,
                Helicopter("Wren", 170).Offset(-92, 52), Helicopter("Heron", 170).Offset(92, 52), Helicopter("Falcon", 240).Offset(0, -40).Bob()).Enter(0.08f)
        ).Gap(32).Offset(0, -36),
    ]);

    static Stack Card(string key, Action handler, Tone tone, Colour light, Sprite icon, params Node[] pictures) => Ui.Panel(width: 420,
        LobbyUi.Showcase(372, 250, light, pictures),
        Ui.Paragraph($"{key}Hint").Also(hint => hint.FitHeight = false).Height(84),
        Ui.Button(key, handler, tone, icon).Height(72));

    static Image Helicopter(string name, float width) => Ui.Picture(width, width * 2 / 3, Resources.Load<Sprite>($"Sprites/Helicopter/1/{name}"));
}
