namespace Velloran.Game.Enemies;

/// <summary>The kinds whose needs the loader has checked, each by its class and its row, so that a respawn costs nothing.</summary>
internal sealed class CheckedKinds
{
    public HashSet<(Type Class, string Row)> Kinds { get; } = [];
}
