/*
 * Writes the tuned helicopter's name and values into labels; it does not follow changes by itself,
 * so the tuning window calls SetValues when it is shown and after a part is bought or installed.
 */
namespace Torvalline.Game.Lobby;

/// <summary>The summary of the helicopter being tuned.</summary>
public sealed class UIHelicopterDesc : Component
{
    public Label helicopterName = null!;
    public Label hpValue = null!;
    public Label defenseValue = null!;
    public Label attackValue = null!;

    public void SetValues()
    {
        var helicopter = UIWinLobbyHelicopterTuning.Subject;
        helicopterName.Text = helicopter.record.nameKey;
        hpValue.Text = UIText.Amount(helicopter.record.hp);
        defenseValue.Text = UIText.Amount(helicopter.record.collisionDamagePerSec);
        attackValue.Text = $"{helicopter.GetAttackBuf()}%";
    }
}
