namespace Torvalline.Content.Theme;

/// <summary>What a control means, which decides its colour.</summary>
public enum Tone
{
    /// <summary>The one thing that the screen is for.</summary>
    Primary,

    /// <summary>Buying and agreeing.</summary>
    Confirm,

    Info,
    Special,
    Danger,
    Quiet,
}
