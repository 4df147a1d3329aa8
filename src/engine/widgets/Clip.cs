namespace Velloran.Engine.Widgets;

/// <summary>Shows its children, and lets them be pressed, only inside its box.</summary>
public sealed class Clip : Component
{
    internal static WidgetBox? WindowOf(SceneObject widget) => widget.Get<Clip>()?.Get<WidgetBox>();
}
