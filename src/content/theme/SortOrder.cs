namespace Torvalline.Content.Theme;

/// <summary>The canvases, back to front.</summary>
public enum SortOrder
{
    Effects,
    Window,
    Lines,
    TopBar,
    Invitation,
    Tutorial,
    Toast,
    Loading,
    Indicator,
    Ad,
    Box,
}
