namespace Torvalline.Game.Battle;

/// <summary>Lets the player choose the moment at which the field is set down in the view.</summary>
public class UIWinGameSetFloor : UIWindow
{
    public UIPressButton rotateButton = null!;

    public void OnSetFloorButton() => GameARFoundation.Instance.SetPlaygroundOnSurface();
}
