namespace Velloran.Game.Hero;

/// <summary>Puts the companion at the hero's side, where it fights by its own brain.</summary>
public sealed class PlayerCompanionBonusAbility(
    PlayerCompanion.CompanionConfig config,
    CharacterAbilityBaseDependencies dependencies,
    Player player,
    PlayerCompanionBonusAbilityModel model)
    : PlayerBonusAbility<PlayerCompanionBonusAbilityModel>(dependencies, player, model)
{
    public override void Start()
    {
        var companion = config.CompanionTemplate.Instantiate(Player.CompanionPoint);
        companion.Transform.LocalPosition = Vector3.Zero;
        companion.Require<Companion>().Initialize(new CompanionModel(Model.Def, Player.Model));
    }
}
