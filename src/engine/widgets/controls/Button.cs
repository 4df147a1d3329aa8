namespace Velloran.Engine.Widgets;

/// <summary>Raises an event when a graphic on or below it is clicked.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    private protected override void Fire() => Clicked?.Invoke();
}
