namespace Torvalline.Host.UI;

/// <summary>Captures the pointer while it is active, unless Tab is held, the keyboard is lost or a <see cref="PointerRelease"/> is up.</summary>
public sealed class PointerCapture : Component
{
    protected override void OnEnable() => UISystem.PointerClaims.Add(this);

    protected override void OnDisable() => UISystem.PointerClaims.Remove(this);
}

/// <summary>Keeps the pointer free while it is active.</summary>
public sealed class PointerRelease : Component
{
    protected override void OnEnable() => UISystem.PointerClaims.Add(this);

    protected override void OnDisable() => UISystem.PointerClaims.Remove(this);
}
