namespace Torvalline.Content;

/// <summary>Every scene, template, picture and sound of the game, under the paths by which the game asks for them.</summary>
public static class GameContent
{
    public const string FirstScene = "Boot";

    /// <summary>Only notes how each asset is made; nothing is built until it is loaded.</summary>
    public static void Register()
    {
        Resources.RegisterTemplate("(s) MyInfo", root => { root.Add<MyInfo>(); });
        Sound.SoundContent.Register();
        Frame.FrameContent.Register();
        Aircraft.HelicopterTemplates.Register();
        Posters.PosterContent.Register();
        Maps.MapScenes.Register();
        Battle.BattleContent.Register();
        Actors.ActorContent.Register();
        Effects.EffectContent.Register();
        Account.AccountContent.Register();
        Lobby.LobbyContent.Register();
        Multiplay.MultiplayContent.Register();
        Guide.TutorialContent.Register();
    }
}
