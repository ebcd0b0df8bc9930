namespace Torvalline.Game.Lobby;

/// <summary>Shows this player's defense wins against the count at which the next bonus is paid.</summary>
public sealed class UIDefenseRewardGraph : Component
{
    public const string WIN_FORMAT = "{0}<size=20>/{1}</size>";

    const int WinsPerBonus = 5;

    public Label wins = null!;

    protected override void OnEnable()
    {
        var won = NetworkInfo.Me?.info.defenseRecord.win ?? 0;
        wins.Text = string.Format(WIN_FORMAT, won, won - won % WinsPerBonus + WinsPerBonus);
    }
}
