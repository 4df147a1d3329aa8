namespace Velloran.Engine.Widgets;

/// <summary>Fades, disables or lets presses through a widget and everything below it.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha = 1f;
    public bool Interactable = true;
    public bool TakesPresses = true;
}
