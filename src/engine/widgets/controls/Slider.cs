namespace Velloran.Engine.Widgets;

/// <summary>A bar whose fill spans its parent's box up to the value.</summary>
public sealed class Slider : RangeControl
{
    [Editable] private WidgetBox? _fill;

    protected override void OnLateFrame()
    {
        if (_fill is not null)
        {
            _fill.AnchorMax = AtShare(_fill.AnchorMax);
            _fill.SceneObject.SetActive(Share > 0f);
        }
    }
}
