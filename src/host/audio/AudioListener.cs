namespace Torvalline.Host.Audio;

/// <summary>Marks where the player hears from.</summary>
public sealed class AudioListener : Component;
