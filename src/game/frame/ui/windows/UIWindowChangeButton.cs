namespace Torvalline.Game.Frame;

/// <summary>Lets a template wire a button to another window, to the way home, or else to a step back.</summary>
public sealed class UIWindowChangeButton : Component
{
    public Type? type;
    public UIPivotMover.Dir dir = UIPivotMover.Dir.Left;
    public float speed;
    public bool goHome;

    public void OnClick()
    {
        if (type != null)
            UIManager.Instance.ChangeWindow(type, dir, speed);
        else if (goHome)
            UIManager.Instance.GoHome();
        else
            UIManager.Instance.GoBack();
    }
}
