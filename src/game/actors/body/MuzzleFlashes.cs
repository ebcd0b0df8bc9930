namespace Torvalline.Game.Actors;

/// <summary>The flashes showing at a machine's muzzles. They ride on it, so they must be recalled before it is put away.</summary>
public sealed class MuzzleFlashes
{
    const int FlashesPerGun = 2;

    readonly List<VFX> showing = [];
    readonly Action<VFX> forget;

    public MuzzleFlashes() => forget = Forget;

    public int Count => showing.Count;

    /// <summary>Makes a pool with enough flashes for a number of machines that fire at once, and returns its index.</summary>
    public static int AddPool(string asset, int group, int guns, int machines) =>
        VFX.AddPool(asset, group, guns * Math.Max(machines, FlashesPerGun));

    public void Show(int poolIndex, Transform[] muzzles)
    {
        foreach (var muzzle in muzzles)
        {
            if (VFX.Play(poolIndex, muzzle, Vector3.Zero) is { } flash)
            {
                flash.OnReturnToPool = forget;
                showing.Add(flash);
            }
        }
    }

    public void Forget(VFX flash)
    {
        flash.OnReturnToPool = null;
        showing.Remove(flash);
    }

    public void Recall()
    {
        for (var i = showing.Count - 1; i >= 0; i--)
            showing[i].ReturnToPool();
    }
}
