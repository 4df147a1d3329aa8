namespace Velloran.Game.Meta;

/// <summary>The parts of the carousel of worlds.</summary>
public sealed class SelectTierUiCollectionConfig
{
    public TemplatePoolConfig TemplatePoolConfig = null!;

    /// <summary>The strip that holds the views and slides.</summary>
    public WidgetBox Root = null!;

    public WidgetBox Viewport = null!;

    /// <summary>The view after the last world, a child of <see cref="Root"/>.</summary>
    public SceneObject FakeTier = null!;

    public float focusDuration = 1;
}
