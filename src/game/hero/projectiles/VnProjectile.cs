namespace Velloran.Game.Hero;

/// <summary>Anything that a weapon fires: a flying shot or an instant ray.</summary>
public abstract class VnProjectile : Behaviour, IDisposable
{
    [SoundPath] public string ObstacleHitEventPath = "";

    /// <summary>The component that holds this shot's damage; a bomb's carrier may have none.</summary>
    public abstract Damage? Damage { get; }

    /// <summary>Abandons whatever the shot is still waiting for.</summary>
    public abstract void Dispose();
}
