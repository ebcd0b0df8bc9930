/*
 * A tap flips the state through the IsOn setter, which calls Changed only when the value differs,
 * while SetWithoutNotify stores a value without calling it.
 */
namespace Torvalline.Host.UI;

/// <summary>A widget that a tap switches on or off.</summary>
public sealed class Toggle : Widget, ITapHandler
{
    bool isOn;

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on) => isOn = on;

    void ITapHandler.OnTap(PointerEvent pointer) => IsOn = !IsOn;
}
