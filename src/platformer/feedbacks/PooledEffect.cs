namespace Velloran.Platformer;

/// <summary>The root of a one-off effect: it starts the emitters below it and goes back to its pool when they are done.</summary>
public sealed class PooledEffect : Behaviour
{
    /// <summary>Seconds of game time until the last particle has gone.</summary>
    [Editable] private float _lifetime = 1f;

    private IReadOnlyList<ParticleEmitter>? _emitters;
    private SceneObject _template = null!;
    private IEffectPool? _pool;
    private float _timeLeft;

    public void Begin(SceneObject template, IEffectPool? pool)
    {
        _template = template;
        _pool = pool;
        _timeLeft = _lifetime;
        _emitters ??= GetAllInChildren<ParticleEmitter>(includeInactive: true);
        SceneObject.SetActive(true);
        for (var i = 0; i < _emitters.Count; i++)
        {
            _emitters[i].Clear();
            _emitters[i].Play(withChildren: false);
        }
    }

    protected override void OnFrame()
    {
        if (_timeLeft <= 0f || (_timeLeft -= Time.Delta) > 0f)
        {
            return;
        }

        if (_pool is null)
        {
            SceneObject.Destroy();
        }
        else
        {
            _pool.Free(_template, SceneObject);
        }
    }
}
