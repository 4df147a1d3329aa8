/*
 * Runs a teleport as one asynchronous sequence: the figure waits, is switched off, moves to a
 * point from the IPointProvider, is switched on unseen, and is then shown. StartTeleport begins
 * the sequence; StopTeleport, OnDeath and CleanUp cancel the token that its waits share. The
 * Status setter raises EventStatusChanged, which lets decisions follow the phases.
 */
namespace Velloran.Game.Enemies;

/// <summary>Makes a figure vanish and come back elsewhere. A cancelled teleport restores nothing.</summary>
public sealed class CharacterTeleport : CharacterAbility
{
    private readonly CharacterTeleportConfig _config;
    private readonly IPointProvider _pointProvider;
    private readonly ParticleEmitter? _before;
    private readonly ParticleEmitter? _after;
    private readonly SpriteView _renderer;
    private readonly Cancellation _teleport = new();

    public CharacterTeleport(
        CharacterAbilityBaseDependencies dependencies,
        CharacterTeleportConfig config,
        IPointProvider pointProvider,
        ParticleEmitter? before,
        ParticleEmitter? after)
        : base(dependencies)
    {
        (_config, _pointProvider, _before, _after) = (config, pointProvider, before, after);
        // The effects' objects stay inactive until Play switches them on.
        before?.SceneObject.SetActive(false);
        after?.SceneObject.SetActive(false);
        _renderer = _ownerSceneObject.Require<SpriteView>();
    }

    public event Action<TeleportationStatus>? EventStatusChanged;

    /// <summary>The phases of a teleport, in order.</summary>
    public enum TeleportationStatus
    {
        DelayBefore,
        Active,
        DelayAfter,
        Stopped,
    }

    /// <summary>
    /// Reads DelayBefore, the enum's first value, even before any teleport has started, so that
    /// value alone does not prove that one is running.
    /// </summary>
    public TeleportationStatus Status
    {
        get;
        private set
        {
            // Stored before the event, so a handler that reads Status sees the new phase.
            field = value;
            EventStatusChanged?.Invoke(value);
        }
    }

    /// <summary>The figure's teleport, for the actions and decisions that cannot work without one.</summary>
    public static CharacterTeleport Of(ICharacter character) =>
        character.GetCharacterAbility<CharacterTeleport>() ?? throw new InvalidOperationException(
            "Character Teleport ability is not found. You need to add Character Teleport ability, before use this action.");

    public void StartTeleport()
    {
        var token = _teleport.Renew();
        if (!BaseDependencies.character.HealthModel!.IsDead)
        {
            Teleport(token).Forget();
        }
    }

    public void StopTeleport() => _teleport.Cancel();

    public override void CleanUp()
    {
        StopTeleport();
        base.CleanUp();
    }

    public override void OnDeath(ICharacter character)
    {
        StopTeleport();
        base.OnDeath(character);
    }

    private static void Play(ParticleEmitter? effect)
    {
        effect?.SceneObject.SetActive(true);
        effect?.Play();
    }

    // The picture of a cut-out figure is its model, not the sprite on its root.
    private void SetVisible(bool visible)
    {
        _renderer.Enabled = visible;
        _ownerSceneObject.Get<Character>()?.CharacterViewModel?.SetActive(visible);

        // It may come back on top of the hero, who must have time to see it coming.
        _ownerSceneObject.Get<DamageOnTouch>()?.Enabled = visible;
    }

    /// <summary>
    /// With DelayBefore 1, Duration 2, BeforeAppearanceDelay 0.5 and DelayAfter 1, the figure
    /// vanishes at 1 s, arrives at 3 s, is seen at 3.5 s and reaches Stopped at 4.5 s.
    /// </summary>
    private async Task Teleport(CancellationToken token)
    {
        Status = TeleportationStatus.DelayBefore;
        Play(_before);
        await Delay.Seconds(_config.DelayBefore, token);

        _before?.Stop();
        _ownerSceneObject.SetActive(false);
        Status = TeleportationStatus.Active;
        await Delay.Seconds(_config.Duration, token);

        // Asked for only now, so a provider that probes for obstacles judges them as they stand on
        // arrival, not on departure.
        _ownerTransform.Position = _pointProvider.GetPoint().ToVector3();
        // Must precede the activation, or the figure would show and deal touch damage before its
        // appearance delay is over. Status stays Active during that delay.
        SetVisible(false);
        _ownerSceneObject.SetActive(true);
        Play(_after);
        await Delay.Seconds(_config.BeforeAppearanceDelay, token);

        SetVisible(true);
        Status = TeleportationStatus.DelayAfter;
        await Delay.Seconds(_config.DelayAfter, token);

        _after?.Stop();
        Status = TeleportationStatus.Stopped;
    }
}
