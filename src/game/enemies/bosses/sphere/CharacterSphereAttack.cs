/*
 * Keeps a list of Sphere objects and one radius, _currentRadius, that they share. BuildSpheres
 * fills the list; ProcessAbility then moves each sphere round its owner and, while _isEnabled is
 * true, changes the radius. AddSphere switches that breathing off, shrinks the ring over
 * AddSphereDuration and has BuildSpheres replace it with a larger one. Death and disposal both
 * destroy the spheres, and disposal also cancels a running shrink.
 */
namespace Velloran.Game.Enemies;

/// <summary>A ring of harmful spheres that orbits a figure and breathes in and out.</summary>
public sealed class CharacterSphereAttack(CharacterAbilityBaseDependencies dependencies, CharacterSphereAttackConfig config)
    : CharacterAbility(dependencies)
{
    private const float MaxDegrees = 360f;

    /// <summary>Units per second for each sphere, so a fuller ring breathes faster.</summary>
    private const float BreathingSpeed = 0.2f;

    private readonly List<Sphere> _spheres = [];
    private readonly CancellationTokenSource _lifetime = new();

    private float _currentRadius;
    private bool _decreasing;
    private bool _isEnabled = true;

    public int CurrentNumberOfSpheres { get; private set; } = config.StartNumber;

    public void BuildSpheres()
    {
        var owner = BaseDependencies.character;
        // A shrink goes on after its owner dies, because OnDeath does not cancel it. This check
        // keeps it from bringing the ring back.
        if (owner.HealthModel!.IsDead)
        {
            return;
        }

        DestroySpheres();
        _currentRadius = config.MinRadius;
        var damage = new DamageInfo(owner.CharacterModel.ProjectileDamage.Damage, false, DamageType.Hit);
        for (var slot = 0; slot < CurrentNumberOfSpheres; slot++)
        {
            // Spaces the spheres evenly, starting from the owner's up axis: 3 spheres stand at 0,
            // 120 and 240 degrees.
            var offset = (_ownerTransform.Up.XY * _currentRadius).Rotated(slot * MaxDegrees / CurrentNumberOfSpheres);
            var sphere = config.SphereTemplate.Instantiate();
            sphere.Initialize(_ownerSceneObject, config.SphereRadiusDelimeter, config.RotateSpeed, offset.ToVector3());
            sphere.DamageOnTouch?.OverrideDamage(damage);
            _spheres.Add(sphere);
        }

        _decreasing = false;
        _isEnabled = true;
    }

    /// <summary>Shrinks the ring into the figure, then rebuilds it with one sphere more.</summary>
    public void AddSphere() => ShrinkAndRebuild(_lifetime.Token).Forget();

    public override void ProcessAbility()
    {
        // A test hook. In play A steers, and steering keys are not reported.
        if (Keys.WentDown(Key.A))
        {
            AddSphere();
        }

        foreach (var sphere in _spheres)
        {
            sphere.UpdatePosition();
            if (_isEnabled)
            {
                Breathe(sphere);
            }
        }
    }

    public override void OnDeath(ICharacter character)
    {
        base.OnDeath(character);
        DestroySpheres();
    }

    public override void Dispose()
    {
        base.Dispose();
        _lifetime.Cancel();
        DestroySpheres();
    }

    private void Breathe(Sphere sphere)
    {
        // Runs once per sphere on the shared radius: 3 spheres change it by 0.6 units per second,
        // so going from 1 to 3 takes about 3.3 seconds.
        _currentRadius += (_decreasing ? -BreathingSpeed : BreathingSpeed) * Time.Delta;
        sphere.SetLength(_currentRadius);
        // Turns round at the limits and keeps its direction between them. With limits 1 and 3,
        // shrinking begins at 3 or more and lasts until the radius is below 1.
        _decreasing = _currentRadius >= config.MaxRadius || (_decreasing && _currentRadius >= config.MinRadius);
    }

    private async Task ShrinkAndRebuild(CancellationToken token)
    {
        _isEnabled = false;
        // Fixed at the start, so that the ring closes as the time ends: a radius of 3 over 3
        // seconds shrinks by 1 per second.
        var rate = _currentRadius / config.AddSphereDuration;
        await ExecuteUtils.UpdateAction(() => Shrink(rate * Time.Step), config.AddSphereDuration, token);
        CurrentNumberOfSpheres++;
        BuildSpheres();
    }

    private void Shrink(float amount)
    {
        _currentRadius -= amount;
        if (_currentRadius < 0f)
        {
            // The last step may overshoot. A negative length would flip the spheres to the far
            // side with a negative scale, so they keep their last size until the rebuild.
            return;
        }

        foreach (var sphere in _spheres)
        {
            sphere.SetLength(_currentRadius);
        }
    }

    private void DestroySpheres()
    {
        _spheres.ForEach(sphere => sphere.SceneObject.Destroy());
        _spheres.Clear();
    }
}
