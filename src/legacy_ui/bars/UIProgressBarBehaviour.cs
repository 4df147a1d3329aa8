/*
 * Writes the blended value into the cutout property of a drawable's material, and looks the
 * drawable up again if the one it holds is no longer alive.
 */
namespace Velloran.LegacyUi;

/// <summary>Reveals a sprite up to its value.</summary>
public class UIProgressBarBehaviour : UIProgressBarBase
{
    public ActionNative<float>? EventValueChanged;

    /// <summary>By default whatever its own object draws.</summary>
    [Editable] protected SpriteView? m_progressBar;

    private Drawable? m_renderer;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        FindRenderer();
        // Passes by the Value setter, whose equality check would skip the first write to the
        // material.
        SetValueInternal(0f);
    }

    public override void UpdateProgress() =>
        (m_renderer.IsAlive() ? m_renderer : FindRenderer()).Material.SetFloat(CutoutPropertyName, Value);

    private protected override void RaiseValueChanged(float value) => EventValueChanged.SafeInvoke(value);

    private Drawable FindRenderer()
    {
        m_renderer = m_progressBar ?? Get<Drawable>();
        m_renderer.ShouldNotBeNull(nameof(m_renderer));
        return m_renderer!;
    }
}
