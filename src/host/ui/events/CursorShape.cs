namespace Torvalline.Host.UI;

/// <summary>The look of the free pointer.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
