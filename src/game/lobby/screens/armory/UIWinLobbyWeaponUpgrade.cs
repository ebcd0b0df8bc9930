namespace Torvalline.Game.Lobby;

/// <summary>Sets a weapon beside its next level and pays for the server's roll.</summary>
public sealed class UIWinLobbyWeaponUpgrade : UIWindow
{
    const string BoxTitle = "Upgrade";
    const int RollFailed = 1;
    const int NotEnoughCoin = 2;

    /// <summary>The weapon to upgrade, set before the window opens.</summary>
    public static HeliWeaponRecord? item;

    static readonly Colour WarningColour = new(1, 0.3f, 0.21f);

    public Label itemName = null!;
    public Image icon = null!;
    public Label currentLevel = null!;
    public Label nextLevel = null!;
    public Label upgradeCost = null!;
    public Label percent = null!;
    public Button upgradeButton = null!;
    public Values currentValues = new();
    public Values nextValues = new();

    /// <summary>The arrows for attack, range, magazine reload and the rate of fire, each lit when the next level is better at it.</summary>
    public SceneObject[] valueUpIcons = [];

    /// <summary>Each value's current figure and the arrow from it to the next, which a weapon at its top level has no use for.</summary>
    public SceneObject[] valueSteps = [];

    /// <summary>What an attempt risks, or that there is nothing left to attempt.</summary>
    public Label note = null!;

    public UIWeaponUpgradeResult upgradeResult = null!;

    public override void BeforeAppearing() => Redraw();

    public void OnUpgradeButton()
    {
        if (item is null)
            return;

        if (MyInfo.Instance.SoftCash < item.enchantGold)
        {
            ControlTower.Instance.OnNotEnoughCoin(BoxTitle);
        }
        else if (item.NextLevel is null)
        {
            Notice.Ok(BoxTitle, "UpgradeWeaponErr5");
        }
        else
        {
            var request = ProtocolPacket.GetCS<CSUpgradeWeapon>();
            request.index = item.Identifier;
            ServerRequest.Send(request);
        }
    }

    public void OnUpgradeWeapon(SCUpgradeWeapon reply)
    {
        ServerRequest.End();
        if (reply.success == NotEnoughCoin)
        {
            ControlTower.Instance.OnNotEnoughCoin(BoxTitle);
        }
        else if (reply.success > RollFailed)
        {
            Notice.Ok(BoxTitle, Notice.Reason($"UpgradeWeaponErr{reply.success}"));
        }
        else if (item is { NextLevel: { } next } current)
        {
            MyInfo.Instance.SoftCash -= current.enchantGold;
            var upgraded = reply.success == ServerRequest.Accepted;
            if (upgraded)
                Replace(current, next);

            upgradeResult.Show(upgraded);
        }
    }

    /// <summary>A tap on the result: the window comes back with the values that now hold.</summary>
    public void OnResultButton()
    {
        upgradeResult.Hide();
        Redraw();
    }

    protected override void OnEnable()
    {
        UITopBar.Instance.Title = "UPGRADE";
        ProtocolTranslater.RegisterAction<SCUpgradeWeapon>(OnUpgradeWeapon);
    }

    protected override void OnDisable()
    {
        ProtocolTranslater.RemoveAction<SCUpgradeWeapon>();

        // Left in the middle of the show, the panel would come back with a button that never wakes.
        upgradeResult.SceneObject.Active = false;
    }

    protected override void OnDestroy() => item = null;

    static void Replace(HeliWeaponRecord old, HeliWeaponRecord weapon)
    {
        Inventory_v2.Instance.UpdateWeapon(old, weapon);
        ArmedHeliWeapons.Instance.UpdateWeapon(old, weapon);
        if (weapon.enchantGold == 0)
        {
            // A weapon at its top level may unlock an offer, which then moves to the front of the shop.
            Tables.Instance.ItemStore.SetWeapons();
        }

        UIManager.Instance.Cached<UIWinLobbyWeaponChest>()?.OnWeaponUpgraded(old, weapon);
        item = weapon;
        if (NetworkInfo.Me is not null && ArmedHeliWeapons.Instance.Records.Contains(weapon))
            NetworkManager.GameServer.Send<CSMultiplayArmedWeaponChanged>();
    }

    void Redraw()
    {
        if (item is not { } current)
            return;

        var next = current.NextLevel;
        var after = next ?? current;
        itemName.Text = current.nameKey;
        icon.Sprite = current.Picture;
        currentLevel.Text = current.LevelText;
        currentValues.Show(current);
        nextValues.Show(after);

        nextLevel.Text = next?.LevelText ?? "MAX";
        // At the top level there is no chance to take and nothing to pay, which is no shortage of coins either.
        percent.Text = next is null ? "-" : $"{current.enchantPercent}%";
        upgradeCost.Text = next is null ? "-" : UIText.Amount(current.enchantGold);
        upgradeCost.Colour = next is null || MyInfo.Instance.SoftCash >= current.enchantGold ? Colour.White : WarningColour;
        upgradeButton.LooksDisabled = next is null;
        note.Text = UIText.Get(next is null ? "UpgradeTopLevel" : "UpgradeRisk");
        foreach (var step in valueSteps)
            step.Active = next is not null;

        // Shorter times are better. They are compared as they are written, so that no arrow stands beside two equal figures.
        valueUpIcons[0].Active = after.attack > current.attack;
        valueUpIcons[1].Active = after.attackRange > current.attackRange;
        valueUpIcons[2].Active = Shown(after.reloadMagazineTime) < Shown(current.reloadMagazineTime);
        valueUpIcons[3].Active = (after.autoShoot && !current.autoShoot) || Shown(after.reloadTime) < Shown(current.reloadTime);
    }

    static float Shown(float seconds) => MathF.Round(seconds, 2);

    /// <summary>One column of a weapon's four values.</summary>
    public sealed class Values
    {
        public Label attack = null!;
        public Label attackRange = null!;
        public Label attackDelay = null!;
        public Label coolTime = null!;

        public void Show(HeliWeaponRecord weapon) => weapon.WriteValues(attack, attackRange, attackDelay, coolTime);
    }
}
