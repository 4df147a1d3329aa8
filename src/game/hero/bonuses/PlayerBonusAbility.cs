namespace Velloran.Game.Hero;

/// <summary>The base of bonus abilities that put something of their own beside the hero.</summary>
public abstract class PlayerBonusAbility<TBonusAbilityModel>(
    CharacterAbilityBaseDependencies dependencies, Player player, TBonusAbilityModel model)
    : CharacterAbility(dependencies), IPlayerBonusAbility
{
    protected TBonusAbilityModel Model { get; } = model;

    protected Player Player { get; } = player;

    public virtual void Start()
    {
    }

    public virtual void Upgrade()
    {
    }
}
