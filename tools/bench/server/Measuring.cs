namespace Torvalline.Bench.Server;

/// <summary>Whether the frames that arrive now are counted: those of a phase's first moments come before the load has settled.</summary>
sealed class Measuring
{
    volatile bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => isOn = value;
    }
}
