namespace Velloran.Game.Enemies;

/// <summary>
/// The moments of a kind's fight that are worth a picture, for those who draw and tune it: <c>shots</c> takes them. The game
/// itself ignores this.
/// </summary>
public sealed class Highlights : Component
{
    public List<Highlight> Moments = [];
}
