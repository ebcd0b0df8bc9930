/*
 * Plays the outcome of an upgrade as a timed sequence: Show opens the group and starts the
 * coroutine, which reveals the result and only at its end lets the player tap it away.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The little show that reveals how an upgrade went.</summary>
public sealed class UIWeaponUpgradeResult : Component
{
    const float SuspenseSeconds = 0.5f;
    const float RevealSeconds = 0.8f;

    public UIGroupSwitch groupSwitch = null!;
    public SceneObject success = null!;
    public SceneObject fail = null!;
    public SceneObject animator = null!;
    public SceneObject touchAny = null!;
    public Button button = null!;
    public AudioClip? successClip;
    public AudioClip? failClip;

    public void Show(bool success)
    {
        groupSwitch.On();
        StartRoutine(Showing(success));
    }

    public void Hide() => groupSwitch.Off();

    IEnumerator Showing(bool upgraded)
    {
        // Locked until the last step, so that a tap cannot close the result before it is revealed.
        button.Interactable = false;
        success.Active = upgraded;
        fail.Active = !upgraded;
        animator.Active = false;
        touchAny.Active = false;
        // Waits for the group's own switching to finish before the animation starts.
        yield return groupSwitch.CurrentCoroutine;

        animator.Active = true;
        yield return Wait.Seconds(SuspenseSeconds);

        AudioManager.Instance.PlaySFX(upgraded ? successClip : failClip);
        yield return Wait.Seconds(RevealSeconds);

        button.Interactable = true;
        touchAny.Active = true;
    }
}
