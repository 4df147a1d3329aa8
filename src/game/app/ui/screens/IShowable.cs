namespace Velloran.Game.App;

/// <summary>A screen with work to do when it is shown.</summary>
public interface IShowable
{
    Task Show();
}
