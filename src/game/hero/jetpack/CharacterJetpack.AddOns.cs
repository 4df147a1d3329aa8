/*
 * Keeps _jetpackModificators filled and passes flight events on to its add-ons. A level gain
 * reaches the handler, which calls CreateAddOn only for a type not yet in the dictionary, so later
 * gains of that type change nothing here. AddExistingAbilityModifiers sends the abilities already
 * held through the same handler, since the event tells only of gains made after the constructor
 * subscribed.
 */
namespace Velloran.Game.Hero;

// The add-ons that the bonus abilities fit to the jetpack: one for each ability that has one, made when it is first gained.
public partial class CharacterJetpack
{
    public void AddExistingAbilityModifiers()
    {
        foreach (var model in _abilitiesModel.GetModels())
        {
            OnEventBonusAbilityLevelIncreased(model.Type);
        }
    }

    private void ForEachAddOn(Action<IJetpackModificator> notify)
    {
        foreach (var addOn in _jetpackModificators.Values)
        {
            notify(addOn);
        }
    }

    private void OnEventBonusAbilityLevelIncreased(BonusAbilityType type)
    {
        if (!_jetpackModificators.ContainsKey(type) && CreateAddOn(type) is { } addOn)
        {
            _jetpackModificators.Add(type, addOn);
        }
    }

    private IJetpackModificator? CreateAddOn(BonusAbilityType type)
    {
        var config = _jetpackModificatorConfig;
        var owner = Character.CharacterModel;
        // An ability without an add-on gives null and is not stored. The power wave casts the
        // owner, so an owner of another type than PlayerModel throws here.
        return _abilitiesModel.GetModel(type) switch
        {
            JetpackFireBonusAbilityModel fire => new JetpackFireModificator(fire, this, config.FireModificatorConfig, owner),
            JetpackPowerWaveBonusAbilityModel wave =>
                new JetpackPowerWaveModificator(wave, this, config.PowerWaveConfig, (PlayerModel)owner, _templatePoolManager),
            JetpackArtillerBonusAbilityModel artillery => new JetpackMissileModificator(
                artillery, this, config.missileModificatorConfig, owner, Character, _templatePoolManager),
            _ => null,
        };
    }
}
