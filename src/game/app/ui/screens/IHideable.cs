namespace Velloran.Game.App;

/// <summary>A screen with work to do when it is hidden. This can also run on a screen that is hidden already.</summary>
public interface IHideable
{
    Task Hide();
}
