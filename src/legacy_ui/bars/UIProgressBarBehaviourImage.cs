/*
 * Writes the blended value into the material of a picture, or its complement when inverted, so
 * 0.25 becomes 0.75.
 */
namespace Velloran.LegacyUi;

/// <summary>Reveals a picture widget up to its value.</summary>
public class UIProgressBarBehaviourImage : UIProgressBarBase
{
    public Action<float>? EventValueChanged;

    [Editable] private Picture _image = null!;
    [Editable] private bool _invert;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        // Stores a plain 0, unblended, and updates the material even if nothing changed.
        SetValueInternal(0f);
    }

    public override void UpdateProgress() => _image.Material.SetFloat(CutoutPropertyName, _invert ? 1f - Value : Value);

    private protected override void RaiseValueChanged(float value) => EventValueChanged?.Invoke(value);
}
