namespace Velloran.Playtest;

/// <summary>
/// What a kill must not take from the player: the energy, the bonus revives, and the run offered for continuing with its level,
/// abilities and hard currency.
/// </summary>
public sealed record Keepsake(int Energy, long EnergyChange, int BonusRevives, KeptRun? Run)
{
    /// <summary>
    /// As the game holds it now. In a battle the run is the battle's own, as of its last completed level; in the lobby it is the
    /// record that the next launch would offer.
    /// </summary>
    public static Keepsake Of(GameSession game, CoreGameplay? battle)
    {
        var (meta, save) = (game.Meta, game.App.SaveModule!);
        var energy = save.PlayerMetaState.EnergyState;
        return new(energy.Energy, energy.LastEnergyChange, meta.ReviewMetaService.BonusReview, RunOf(battle, save.PlayerBattleState));
    }

    /// <summary>What of this is missing from what was found later. Energy is compared as both stand now.</summary>
    public List<string> MissingFrom(Keepsake found, BalanceConstantService constants)
    {
        List<string> missing = [];
        var (had, has) = (EnergyNow(constants), found.EnergyNow(constants));
        if (has < had)
        {
            missing.Add($"energy {has} of {had}");
        }

        if (found.BonusRevives < BonusRevives)
        {
            missing.Add($"bonus revives {found.BonusRevives} of {BonusRevives}");
        }

        if (Run is { } run && !run.IsKeptBy(found.Run))
        {
            missing.Add($"the run {run}, where the game offers {found.Run?.ToString() ?? "none"}");
        }

        return missing;
    }

    private int EnergyNow(BalanceConstantService constants) =>
        new MetaEnergyService(constants, new EnergyState { Energy = Energy, LastEnergyChange = EnergyChange }).Energy;

    private static KeptRun? RunOf(CoreGameplay? battle, PlayerBattleState saved)
    {
        if (battle is null)
        {
            return saved.LevelState is { TierId: { Length: > 0 } tier } record
                ? new(
                    tier,
                    record.LevelIndex,
                    record.LevelLayoutIndex,
                    record.HardValue,
                    saved.AbilityStates.ToDictionary(ability => ability.AbilityId, ability => ability.Level))
                : null;
        }

        var model = battle.TierModel;
        return model.TierPass == 0 || model.IsTierComplete || !battle.BooksRewards
            ? null
            : new(
                model.Id,
                model.TierPass,
                model.LayoutIndex,
                saved.LevelState?.HardValue ?? 0,
                battle.PlayerModel.BonusAbilitiesModel.GetModels().ToDictionary(ability => (int)ability.Type, ability => ability.Level));
    }
}
