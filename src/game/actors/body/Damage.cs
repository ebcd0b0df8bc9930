namespace Torvalline.Game.Actors;

/// <summary>The number that floats up from whatever has been hit.</summary>
public sealed class Damage : NumberPopup<Damage>
{
    public static void Load() => LoadPool("UI/Prefab/Damage");

    public static Damage Create(int damage, Vector3 position)
    {
        var popup = Take();
        popup.Show(damage, position);
        return popup;
    }

    public void Show(int damage, Vector3 position)
    {
        Transform.SetParent(Playground.Instance.Characters);
        ShowAmount(damage, position);
    }
}
