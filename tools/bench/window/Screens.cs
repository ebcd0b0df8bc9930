namespace Torvalline.Bench.Window;

/// <summary>What the player sees, asked as a test asks it, for a game that runs without the test harness.</summary>
static class Screens
{
    public static UIWindow? Window => UIManager.Instance?.CurrentMain;

    /// <summary>A window is shown, and no loading panel, window change or request is under way.</summary>
    public static bool IsSettled =>
        Window != null && !UIManager.Instance.IsChanging
        && !ControlTower.Instance.Loading.SceneObject.Active && !UIIndicator.Instance.SceneObject.Active;

    /// <summary>The first wave is running and a weapon is out.</summary>
    public static bool IsOnTheField => MissionManager_v2.Instance is { IsPlaying: true } && HeliWeaponSystem.Instance.IsShootable;
}
