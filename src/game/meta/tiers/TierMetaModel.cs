/*
 * Reads progress from the save's own state object, so changes to it show here at once; without a
 * state the world is locked and has zero levels passed.
 */
namespace Velloran.Game.Meta;

/// <summary>A world together with the player's progress in it.</summary>
public sealed class TierMetaModel(TierBalanceModel balanceModel, TierState? state)
{
    private TierState? _state = state;

    public TierBalanceModel BalanceModel { get; } = balanceModel;

    public string Id => BalanceModel.Id;

    public bool IsUnlocked => _state is not null;

    public int LevelPassed => _state?.LevelPassed ?? 0;

    public int LevelCount => BalanceModel.Levels.Count;

    public bool Passed => LevelPassed == LevelCount;

    public void SetState(TierState tierState) => _state = tierState;
}
