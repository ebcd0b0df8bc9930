/*
 * Combines a lock, held while an answer is awaited, with a price check against the HUD's money.
 * Whatever changes the lock, the price or the money has to call SetInteractable afterwards.
 */
namespace Torvalline.Game.Battle;

/// <summary>The button of one defense command, which can be pressed while it is affordable and not awaiting an answer.</summary>
public sealed class UIDefenseCommand : UICoolTimeButton
{
    public const string COST_FORMAT = "${0:n0}";
    public const string LEVEL_FORMAT = "LV{0}";

    public Label cost = null!;
    public Label? level;
    public int intCost;
    public bool locked;

    /// <summary>
    /// While the defense HUD is not the main window there is no money to compare with, and only the
    /// lock counts.
    /// </summary>
    public override bool ExternalInteractable => !locked && (UIWinGameHUDDefense.Current is not { } hud || hud.IntMoney >= intCost);

    public int Cost
    {
        set
        {
            intCost = value;
            cost.Text = string.Format(COST_FORMAT, value);
            SetInteractable();
        }
    }

    public int Level
    {
        set => level?.Text = string.Format(LEVEL_FORMAT, value);
    }

    public void Initialize(int cost, int? level)
    {
        Cost = cost;
        if (level is { } value)
            Level = value;
    }

    public void Lock(bool locked)
    {
        this.locked = locked;
        SetInteractable();
    }
}
