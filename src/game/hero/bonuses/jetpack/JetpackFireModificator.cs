/*
 * Hangs one napalm emitter on the hero when constructed and switches it on and off with each
 * flight. Activation starts the particles and the looping sound and hands the particle trigger a
 * fresh burn model, without which the trigger ignites nothing. Clean-up stops and releases the
 * sound but keeps the emitter, so the add-on can be used again.
 */
namespace Velloran.Game.Hero;

/// <summary>Sprays napalm below the hero while the jetpack is on.</summary>
public sealed class JetpackFireModificator : JetpackModificator<JetpackFireBonusAbilityModel>
{
    private readonly JetpackFireModificatorConfig _config;
    private readonly ICharacterModel _characterModel;
    private readonly ParticleEmitter _napalmParticle;
    private readonly FireEffectParticleTrigger _fireEffectTrigger;
    private readonly OwnedSound _sound = new();

    public JetpackFireModificator(
        JetpackFireBonusAbilityModel model,
        CharacterJetpack characterJetpack,
        JetpackFireModificatorConfig config,
        ICharacterModel characterModel)
        : base(model, characterJetpack)
    {
        _config = config;
        _characterModel = characterModel;

        var napalm = config.FireNapalm.Instantiate(characterJetpack.Character.SceneObject.Transform);
        napalm.Transform.LocalPosition = Vector3.Zero;
        _napalmParticle = napalm.Require<ParticleEmitter>();
        _fireEffectTrigger = napalm.Require<FireEffectParticleTrigger>();
    }

    public override void OnJetpackActivated()
    {
        _napalmParticle.Play();
        // Built anew at each activation, so a change in the ability or in the hero's damage counts
        // from the next flight. With 20 percent and projectile damage 50, DamagePerSecond becomes
        // 10.
        _fireEffectTrigger.Initialize(new FireEffectModel
        {
            Duration = Model.FireEffectDuration,
            DamagePerSecond = Maths.RoundToInt(Model.DamagePerSecondPercent * _characterModel.ProjectileDamage.Damage / 100f),
        });

        // Covers the first flight and the first one after a clean-up.
        if (!_sound.IsValid)
        {
            _sound.Load(_config.SoundEvent);
        }

        _sound.Start();
    }

    public override void OnJetpackStopped()
    {
        _sound.Stop(fadeOut: true);
        _napalmParticle.Stop();
    }

    public override void CleanUp()
    {
        // The sound loops, and a released loop would play on for ever.
        OnJetpackStopped();
        _sound.Release();
        _napalmParticle.Clear();
    }
}
