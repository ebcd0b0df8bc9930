namespace Torvalline.Host.UI;

/// <summary>Confines the drawing and the input of its children to its rectangle, or, for those that ask, to what lies outside.</summary>
public sealed class Mask : Component;
