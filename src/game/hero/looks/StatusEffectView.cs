namespace Velloran.Game.Hero;

/// <summary>Shows ice on the figure above it while that is frozen, and flames while it burns.</summary>
public sealed class StatusEffectView : Behaviour
{
    /// <summary>Art reaches a little beyond a figure's box.</summary>
    private static readonly Vector2 IceMargin = new(0.25f, 0.2f);

    /// <summary>Drawn for a figure one unit across; it is scaled to this one's collider.</summary>
    [Editable] private SceneObject _ice = null!;

    [Editable] private ParticleEmitter _flames = null!;
    [Editable] private BnFeedbacks? _freezeFeedback;
    [Editable] private BnFeedbacks? _thawFeedback;

    private ICharacter? _figure;

    protected override void OnCreate() => _figure = GetInParents<ICharacter>();

    protected override void OnDeactivated()
    {
        _ice.SetActive(false);
        _flames.Clear();
    }

    protected override void OnLateFrame()
    {
        // A figure has no health until it has been set up, and no effects either.
        var effect = _figure?.HealthModel is { IsDead: false } ? _figure.GetEffect(EffectType.Freeze) : null;
        _flames.EmissionEnabled = effect is FireEffect;

        var frozen = effect is FreezeEffect;
        if (frozen != _ice.IsActiveSelf)
        {
            var size = _figure!.DravikController.ColliderSize + IceMargin;
            _ice.Transform.LocalScale = new Vector3(size.X, size.Y, 1f);
            _ice.SetActive(frozen);

            var feedback = frozen ? _freezeFeedback : _thawFeedback;
            feedback?.SetPool(_figure.TemplatePoolManager);
            feedback?.Play();
        }
    }
}
