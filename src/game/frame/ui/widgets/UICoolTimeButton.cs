namespace Torvalline.Game.Frame;

/// <summary>A button that cannot be pressed while a gauge on it runs down.</summary>
public class UICoolTimeButton : SingleCoroutineOwner
{
    public Button button = null!;
    public Image coolGauge = null!;

    /// <summary>Whether the button may be pressed, the cool-down aside.</summary>
    public virtual bool ExternalInteractable => true;

    public void StartCooling(float time) => RegisterCoroutine(this, Cooling(time));

    public void SetInteractable()
    {
        if (CurrentCoroutine == null)
            button.Interactable = ExternalInteractable;
    }

    protected override void OnCreate()
    {
        button.Interactable = true;
        coolGauge.SceneObject.Active = false;
    }

    IEnumerator Cooling(float time)
    {
        button.Interactable = false;
        coolGauge.SceneObject.Active = true;
        for (float left = time; left > 0;)
        {
            left = MathF.Max(left - Clock.DeltaTime, 0);
            coolGauge.FillAmount = left / time;
            yield return null;
        }

        coolGauge.SceneObject.Active = false;
        button.Interactable = ExternalInteractable;
        ClearCoroutine();
    }
}
