using Korvane.Windows;

namespace Data.World;

/// <summary>A world's HUD items and the windows to create ahead of their first use.</summary>
public sealed class UISettings : Asset
{
    [Authored]
    public List<UIItemWithConditions> UIItemWithConditions = [];

    [Authored]
    public BaseWindow[] PreloadedWindows = [];
}
