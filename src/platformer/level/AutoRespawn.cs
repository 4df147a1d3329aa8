namespace Velloran.Platformer;

/// <summary>Hides a killed object instead of removing it, and can bring it back where it started.</summary>
public class AutoRespawn : Behaviour
{
    /// <summary>Whether <see cref="OnPlayerRespawn"/> brings the object back.</summary>
    public bool RespawnOnPlayerRespawn;

    /// <summary>Seconds after which a killed object returns by itself; 0 means never.</summary>
    public float AutoRespawnDuration;

    private readonly List<Behaviour> _suspended = [];
    private Vector3 _home;
    private Routine? _comeback;

    public event Action? EventRevive;

    /// <summary>True until the object has come back once.</summary>
    public bool FirstRespawn { get; protected set; } = true;

    public virtual void Kill()
    {
        foreach (var behaviour in GetAll<Behaviour>())
        {
            if (behaviour != this && behaviour.Enabled)
            {
                behaviour.Enabled = false;
                _suspended.Add(behaviour);
            }
        }

        _comeback?.Stop();
        _comeback = AutoRespawnDuration > 0 ? CallAfter(AutoRespawnDuration, Revive) : null;
    }

    public virtual void Revive()
    {
        _comeback?.Stop();
        FirstRespawn = false;
        Transform.Position = _home;
        _suspended.ForEach(behaviour => behaviour.Enabled = true);
        _suspended.Clear();
        EventRevive?.Invoke();
    }

    public void OnPlayerRespawn()
    {
        if (RespawnOnPlayerRespawn)
        {
            Revive();
        }
    }

    protected override void OnStart() => _home = Transform.Position;
}
