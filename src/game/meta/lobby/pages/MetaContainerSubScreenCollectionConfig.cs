namespace Velloran.Game.Meta;

/// <summary>The strip of lobby pages and the window onto it.</summary>
public sealed class MetaContainerSubScreenCollectionConfig
{
    public WidgetBox Content = null!;
    public float ScrollDuration = 0.5f;
    public List<MetaContainerSubScreen> SubScreens = [];
    public WidgetBox Viewport = null!;
}
