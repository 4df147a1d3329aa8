namespace Velloran.Game.Hero;

/// <summary>Dissolves the hero and all it carries in or out, in real time, because the battle stands still meanwhile.</summary>
public sealed class PlayerDissolveController : Behaviour
{
    private const string Dissolve = "_Dissolve";
    private const string LightColor = "_LightColor";
    private const string NoiseScale = "_NoiseScale";
    private const string TintColorProperty = "_TintColor";
    private const float FullyDissolved = 1.1f;
    private const float FullTint = 0.5f;

    [SoundPath] public string ShowProcessSoundEventPath = "";

    private readonly OwnedSound _eventInstance = new();
    private Material[] _pictures = [];
    private Material[] _particles = [];
    private DissolveControllerConfig _config = null!;
    private PlayerBonusAbilitiesModel? _abilities;
    private Routine? _process;
    private bool _showing;

    public void Initialize(DissolveControllerConfig config)
    {
        _config = config;
        _abilities = SceneObject.Require<Player>().Model.BonusAbilitiesModel;
        _abilities.EventBonusAbilityLevelIncreased += OnBonusAbilityLevelIncreased;
        _eventInstance.Load(ShowProcessSoundEventPath);
        CollectPictures();

        // Only what the hero carries now takes the configuration's edge; pictures that join later keep their own.
        foreach (var material in _pictures)
        {
            material.SetColor(LightColor, config.LightColor);
            material.SetFloat(NoiseScale, config.NoiseScale);
        }

        // A continued run has its shields before this can hear of them.
        if (_abilities.GetModel(BonusAbilityType.SpinningShield) is not null)
        {
            CollectParticles();
        }
    }

    public void StartShowProcess(Action? onComplete)
    {
        Begin(showing: true, _config.ShowDuration, onComplete);
        _eventInstance.Start();
    }

    public void StartHideProcess(Action? onComplete) => Begin(showing: false, _config.HideDuration, onComplete);

    /// <summary>Jumps to the end of a running dissolve, without its completion step.</summary>
    public void Cancel()
    {
        if (_process is { IsDone: false })
        {
            _process.Stop();
            Apply(1);
        }

        _process = null;
    }

    public void OnBonusAbilityLevelIncreased(BonusAbilityType type)
    {
        if (type == BonusAbilityType.SpinningShield)
        {
            CollectParticles();
        }

        // The shields are sprites, not particles, so they have to join the pictures too, or they would stay in sight while
        // the hero dissolves around them.
        if (type is BonusAbilityType.SpinningShield or BonusAbilityType.PlayerCompanion)
        {
            CollectPictures();
        }
    }

    protected override void OnRemoved()
    {
        _abilities?.EventBonusAbilityLevelIncreased -= OnBonusAbilityLevelIncreased;
        _eventInstance.Release();
    }

    private void Begin(bool showing, float duration, Action? onComplete)
    {
        Cancel();
        _showing = showing;
        _process = StartRoutine(Process(duration, onComplete));
    }

    private IEnumerator Process(float duration, Action? onComplete)
    {
        Apply(0);
        var elapsed = 0f;
        do
        {
            yield return Wait.EndOfFrame;
            // Unscaled, so that the frame which builds the next room does not use up the dissolve into it.
            elapsed += Time.UnscaledDelta;
            Apply(elapsed < duration ? elapsed / duration : 1);
        }
        while (elapsed < duration);

        _process = null;
        onComplete?.Invoke();
    }

    private void Apply(float progress)
    {
        var presence = _showing ? progress : 1 - progress;
        foreach (var material in _pictures)
        {
            material.SetFloat(Dissolve, FullyDissolved * (1 - presence));
        }

        var tint = FullTint * presence;
        foreach (var material in _particles)
        {
            material.SetColor(TintColorProperty, new Color(tint, tint, tint, tint));
        }
    }

    private void CollectPictures() => _pictures =
    [
        .. GetAllInChildren<SpriteView>(includeInactive: true).Select(sprite => sprite.Material),
        .. GetAllInChildren<Picture>(includeInactive: true).Select(image => image.Material),
    ];

    private void CollectParticles() => _particles =
    [
        .. GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.Material).Where(material => material.Has(TintColorProperty)),
    ];
}
