namespace Torvalline.Game.Actors;

/// <summary>The number that floats up from a character who has been healed.</summary>
public sealed class Heal : NumberPopup<Heal>
{
    public static void Load() => LoadPool("UI/Prefab/Heal");

    public static Heal Create(int heal, Vector3 position)
    {
        var popup = Take();
        popup.Show(heal, position);
        return popup;
    }

    public void Show(int heal, Vector3 position) => ShowAmount(heal, position);
}
