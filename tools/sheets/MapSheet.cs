/*
 * Plays the shipped stages one after another in a single game and takes a picture in each wave.
 * For each stage, Shoot rewrites the player's record on the server, signs in again so that the
 * battle starts on that stage, and then pushes the mission from wave to wave itself. Veteran arms
 * the player once, before the loop.
 */
using Torvalline.Catalog;

namespace Torvalline.Sheets;

/// <summary>Every wave of every stage, from where the battle's camera stands once the wave has begun.</summary>
static class MapSheet
{
    /// <summary>Long enough for the first enemies of a wave to be out on the field.</summary>
    const float WaveSeconds = 5;

    public static void Shoot(Shooter camera, string? only)
    {
        using var game = new TestGame();
        camera.Open();
        game.EnterLobby("Ace", Veteran);
        var missions = GameData.Shipped.Missions;
        foreach (var stage in GameData.Shipped.Tables.Stages)
        {
            var mission = missions[stage.Plan.Mission];
            // Several stages may share a map; a null filter lets all of them through.
            if (only != null && mission.Map != only)
                continue;
            try
            {
                game.Servers.Players.Update(game.UserId, player =>
                {
                    // StartBattle is given no stage, so it is chosen through this record, which
                    // must be written before signing in again.
                    player.LastPlayed = new(stage.Chapter, stage.Number);
                    player.Progress = player.LastPlayed.Next();
                });
                game.SignInAgain().StartBattle();
                for (int wave = 0; wave < mission.Waves.Length; wave++)
                {
                    // The battle starts on wave 0 by itself; later waves are forced, without
                    // clearing the one before.
                    if (wave > 0)
                    {
                        MissionManager_v2.Instance.ChangeWave();
                        game.RunUntil(() => MissionManager_v2.Instance.CurrentWaveIndex == wave && MissionManager_v2.Instance.IsPlaying, 40);
                    }
                    game.Run(WaveSeconds);
                    camera.Shoot($"{mission.Map}-s{mission.Waves[wave].Sector}-{stage.Chapter}-{stage.Number:00}-w{wave + 1}");
                }
            }
            catch (Exception error)
            {
                // A failure drops the stage's remaining waves, and the loop goes on with the next
                // stage.
                Console.Error.WriteLine($"could not shoot stage {stage.Chapter}-{stage.Number}: {error.Message}");
            }
        }
    }

    static void Veteran(Torvalline.Server.Players.Player player) => (player.Weapons, player.ArmedWeapons) = ([1010, 2005], [1010, 2005]);
}
