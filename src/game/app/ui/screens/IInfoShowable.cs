namespace Velloran.Game.App;

/// <summary>A screen that takes the parameter of the request which shows it.</summary>
public interface IInfoShowable
{
    Task Show(object? info);
}
