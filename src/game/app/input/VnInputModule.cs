namespace Velloran.Game.App;

/// <summary>Owns the one battle input, which the HUD feeds and every battle reads.</summary>
public sealed class VnInputModule : Behaviour
{
    public CoreInput CoreInput { get; } = new();
}
