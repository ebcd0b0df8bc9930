namespace Torvalline.Desktop.Windowing;

/// <summary>The machine lacks something that the game cannot do without. The message is one sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
