namespace Velloran.Game.App;

/// <summary>A screen that takes the parameter of the request which hides it.</summary>
public interface IInfoHideable
{
    Task Hide(object? info);
}
