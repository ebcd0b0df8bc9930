/*
 * Builds two cards side by side from one recipe and wires their buttons to the window's handlers
 * for creating and joining a room.
 */
using Torvalline.Content.Theme;
using static Torvalline.Content.Lobby.LobbyUi;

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
    ]).Shaded();

    /// <summary>
    /// The key serves twice: CreateRoom labels the button and CreateRoomHint the paragraph above
    /// it. Pictures are offset from the middle of the light, and later ones lie over earlier ones,
    /// so the Falcon comes last to stand in front.
    /// </summary>
    static Stack Card(string key, Action handler, Tone tone, Colour light, Sprite icon, params Node[] pictures) => Ui.Panel(width: 420,
        Showcase(372, 250, light, pictures),
        Ui.Paragraph($"{key}Hint").Height(84),
        Ui.Button(key, handler, tone, icon).Height(72));
}
