namespace Velloran.Game.Meta;

/// <summary>The template of a weapon slot, and the grid in which the slots stand.</summary>
public sealed class EquipScreenWeaponCollectionConfig
{
    public TemplatePoolConfig TemplatePoolConfig = null!;
    public Transform Root = null!;

    /// <summary>The rectangle that the grid must fit.</summary>
    public WidgetBox Viewport = null!;

    public GridLayout Grid = null!;
}
