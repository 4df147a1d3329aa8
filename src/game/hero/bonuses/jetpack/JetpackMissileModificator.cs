/*
 * Counts the time of the burn and spawns a pooled missile below the hero whenever the interval has
 * passed. Each missile stays in a list until it hits or until clean-up returns it to the pool;
 * both ways go through the same method.
 */
namespace Velloran.Game.Hero;

/// <summary>Drops homing missiles at intervals while the jetpack burns fuel.</summary>
public sealed class JetpackMissileModificator(
    JetpackArtillerBonusAbilityModel model,
    CharacterJetpack characterJetpack,
    JetpackMissileModificatorConfig config,
    ICharacterModel characterModel,
    ICharacter character,
    TemplatePoolManager templatePoolManager)
    : JetpackModificator<JetpackArtillerBonusAbilityModel>(model, characterJetpack)
{
    private const float PointingDown = 180f;

    private readonly ICharacterModel _characaterModel = characterModel;
    private readonly List<MissileProjectile> _spawnedProjectiles = [];
    private float _currentTime;

    public override void OnJetpackActivated() => _currentTime = 0f;

    public override void OnJetpackActive()
    {
        // The test comes before the time is added. With an interval of 0.5 and frames of 0.25
        // seconds, missiles fall in the fourth frame and then the seventh.
        if (_currentTime > Model.Def.Interval)
        {
            _currentTime = 0f;
            SpawnMissile();
        }

        _currentTime += Time.Delta;
    }

    public override void CleanUp()
    {
        // Free shortens the list itself, which is what ends this loop.
        while (_spawnedProjectiles.Count > 0)
        {
            Free(_spawnedProjectiles[^1]);
        }
    }

    private void SpawnMissile()
    {
        if (!character.SceneObject.IsActiveSelf)
        {
            return;
        }

        var missile = templatePoolManager
            .Spawn(config.MissileTemplate, character.DravikController.BoundsBottom, PointingDown)
            .Require<MissileProjectile>();
        missile.SetPool(templatePoolManager);
        missile.Initialize(Percent.Of(_characaterModel.ProjectileDamage.Damage, Model.Def.Damage), Model.Def.Radius);
        missile.EventHit += Free;
        _spawnedProjectiles.Add(missile);
    }

    private void Free(MissileProjectile missile)
    {
        // Detached before pooling, or a reused missile would call this method more than once for a
        // hit.
        missile.EventHit -= Free;
        _spawnedProjectiles.Remove(missile);
        templatePoolManager.Free(config.MissileTemplate, missile.SceneObject);
    }
}
