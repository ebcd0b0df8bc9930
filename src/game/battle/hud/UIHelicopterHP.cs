/*
 * Moves the bar to the new hit points and, for the player's own helicopter, passes them on to
 * Helicopter and starts a flash. OnFrame steps that flash through one shared percentage, up to
 * full colour and back, which tints bar, aim and overlay together.
 */
namespace Torvalline.Game.Battle;

/// <summary>A helicopter's hit-point bar. When the player's own is hit, the bar, the aim and the screen flash red.</summary>
public class UIHelicopterHP : UIHUDGauge
{
    const float OverlayOpacity = 0.5f;

    public Colour normalColor = Colour.White;
    public Colour damageColor = Colour.Red;
    public float colorChangeSpeed = 3;

    Colour destColor;
    float colorPercent;
    int colorPercentDir = 1;
    bool changeColor;
    bool changeColorRepeat;
    Image aim = null!;

    public override void Prepare(int maxHP)
    {
        base.Prepare(maxHP);
        // Replaces the speed the base took from maxHP, so an opponent's bar runs at the player's
        // own hit points per second.
        barChangeSpeed = Helicopter.Instance.Record.hp;
    }

    public void OnDamage(int hp, int forceIndex)
    {
        SetHP(hp);
        if (NetworkInfo.IsDefenseMode && forceIndex != NetworkInfo.myIndex)
            return;

        Helicopter.Instance.SetHP(hp);
        // A hit during a flash does not restart it, but still leaves a bullet hole.
        if (!changeColor)
            StartFlash(damageColor, repeat: false);

        UIGameEffect.Instance.OnHelicopterDamage();
    }

    protected override void OnFirstFrame() => aim = SceneObject.GetInParent<UIWinGameHUDFoundation>()!.Aim;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (changeColor)
            StepFlash();
    }

    void StartFlash(Colour colour, bool repeat)
    {
        (destColor, changeColorRepeat) = (colour, repeat);
        (changeColor, colorPercent, colorPercentDir) = (true, 0, 1);
    }

    void StepFlash()
    {
        // At speed 3 each direction takes a third of a second.
        colorPercent = Math.Clamp(colorPercent + Clock.DeltaTime * colorPercentDir * colorChangeSpeed, 0, 1);
        // The direction matters, because a flash also begins at 0 and must not count as over then.
        var faded = colorPercentDir < 0 && colorPercent == 0;
        if (faded)
        {
            colorPercentDir = 1;
            changeColor = changeColorRepeat;
        }
        else if (colorPercent == 1)
        {
            colorPercentDir = -1;
        }

        Back.Colour = Bar.Colour = Colour.Lerp(normalColor, destColor, colorPercent);
        aim.Colour = Colour.Lerp(Colour.White, destColor, colorPercent);
        var overlay = UIGameEffect.Instance.overlayDamage;
        overlay.Alpha = colorPercent * OverlayOpacity;
        overlay.SceneObject.Active = !faded;
    }
}
