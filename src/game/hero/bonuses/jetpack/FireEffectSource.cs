namespace Velloran.Game.Hero;

/// <summary>Sets figures on fire, once it has been told how they are to burn.</summary>
public abstract class FireEffectSource : Behaviour
{
    public LayerSet TargetLayerMask;

    private FireEffectModel? _model;

    public void Initialize(FireEffectModel model) => _model = model;

    protected void Ignite(SceneObject target)
    {
        if (_model is not null && TargetLayerMask.Contains(target.Layer) && target.TryGet<IEffectContainer>(out var container))
        {
            container.AddEffect(new FireEffect(_model));
        }
    }
}
