/*
 * Drives the outline through three parameters of the sprite's material. The sprite is looked up on
 * activation, and deactivation switches the outline off again.
 */
namespace Velloran.Game.Hero;

/// <summary>Switches an outline around the sprite on its object.</summary>
public sealed class SpriteOutliner : Behaviour
{
    public Color OutlineColor = new(1f, 0f, 0f, 1f);
    public int OutlineSize = 5;

    private SpriteView? _spriteRenderer;

    /// <summary>
    /// Does nothing without a sprite or material. Colour and size are read here, so a change to
    /// them shows only after the next call.
    /// </summary>
    public void UpdateOutline(bool outline)
    {
        if (_spriteRenderer?.Material is { } material)
        {
            material.SetFloat("_Outline", outline ? 1f : 0f);
            material.SetColor("_OutlineColor", OutlineColor);
            material.SetFloat("_OutlineSize", OutlineSize);
        }
    }

    protected override void OnActivated() => _spriteRenderer ??= Get<SpriteView>();

    protected override void OnDeactivated() => UpdateOutline(false);
}
