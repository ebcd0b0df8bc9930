namespace Torvalline.Game.Frame;

/// <summary>
/// Says why the game cannot go on when that is known before the game's data, and with it any text table, has been read.
/// Closing it ends the game.
/// </summary>
public sealed class UIStartFailure : Component
{
    public const string Scene = "StartFailure";

    static string reason = "";

    public Label message = null!;

    /// <summary>
    /// Replaces the scene, and with it the start that cannot go on, by one that shows the reason. The reason is logged too, for
    /// whoever finds the window closed.
    /// </summary>
    public static void Show(string why)
    {
        Log.Error(why);
        reason = why;
        Scenes.Load(Scene);
    }

    public void OnOkButton() => App.Abort(reason);

    protected override void OnCreate() => message.Text = reason;
}
