namespace Torvalline.Game.Lobby;

/// <summary>How a weapon is written and pictured wherever the lobby shows one.</summary>
public static class WeaponDisplay
{
    extension(HeliWeaponRecord weapon)
    {
        public string LevelText => string.Format(UIWeaponDescription.LEVEL_FORMAT, weapon.level);

        public Sprite? Picture => Loader.Load<Sprite>(PathManager.Type.WeaponPreview, weapon.asset, weapon.group);

        /// <summary>The row that an upgrade turns this one into, or null at the top level.</summary>
        public HeliWeaponRecord? NextLevel =>
            Tables.Instance.HeliWeapon.Contains(weapon.Identifier + 1) ? Tables.Instance.HeliWeapon[weapon.Identifier + 1] : null;

        public void WriteValues(Label attack, Label range, Label delay, Label coolTime)
        {
            attack.Text = weapon.attack.ToString();
            range.Text = $"{weapon.attackRange}m";
            delay.Text = $"{weapon.reloadTime:f2}s";
            coolTime.Text = $"{weapon.reloadMagazineTime:f2}s";
        }
    }
}
