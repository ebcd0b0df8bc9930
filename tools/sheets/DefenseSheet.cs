namespace Torvalline.Sheets;

/// <summary>A two-player defense match on one map, from the host's seat: the room, the map picker, and the field as it fills.</summary>
static class DefenseSheet
{
    /// <summary>The commands that send a unit across, so that both sides of the field have something on it.</summary>
    static readonly int[] Commands = [0, 1, 2, 3];

    public static void Shoot(Shooter camera, int map, string language)
    {
        using var host = TestGame.Hosting(Rich);
        camera.Open();
        Preferences.SetInt(Language.LANG_KEY, (int)WindowSheet.Languages[language]);
        Language.SetCurrent(WindowSheet.Languages[language]);
        host.SignInAgain().JoinDefense();
        var rival = host.Befriend("Bee", Rich).Do(game => game.JoinDefense().Tap("RoomReady"));
        host.Run(2);
        camera.Shoot($"{language}-defense{map}-room");
        host.Tap("RoomChange").Run(2);
        camera.Shoot($"{language}-defense{map}-picker");
        host.Tap(Scenes.FindAll<UIDefenseSelectLevelItem>().First(cell => cell.Number == map).RectTransform).Tap("Select");

        host.StartMatch().Autopilot = new Pilot();
        host.Run(6);
        camera.Shoot($"{language}-defense{map}-start");
        var hud = (UIWinGameHUDDefense)host.Window!;
        foreach (var command in Commands)
        {
            host.RunUntil(() => hud.commands[command].button.Interactable, seconds: 60);
            host.Press(Key.Digit1 + command);
        }
        host.Run(12);
        camera.Shoot($"{language}-defense{map}-fight");
        host.Run(20);
        camera.Shoot($"{language}-defense{map}-later");
        rival.Dispose();
    }

    static void Rich(Torvalline.Server.Players.Player player) => (player.Coins, player.HCoins) = (50_000, 500);
}
