namespace Velloran.Game.Meta;

/// <summary>Keeps the best result on each tier and opens the tiers one after another.</summary>
public sealed class TierMetaService
{
    private readonly VnSaveModule _saveModule;
    private readonly OrderedDictionary<string, TierMetaModel> _tierMetaModels = [];

    public TierMetaService(VnBalanceModule balanceModule, VnSaveModule saveModule)
    {
        _saveModule = saveModule;
        foreach (var tier in balanceModule.TierBalanceService.Models)
        {
            _tierMetaModels.Add(tier.Id, new TierMetaModel(tier, FindState(tier.Id)));
        }
    }

    public event Action? EventTierUpdated;

    /// <summary>In the order of play.</summary>
    public IReadOnlyList<TierMetaModel> Models => _tierMetaModels.Values;

    /// <summary>The first tier not yet passed, even a locked one, or else the last tier.</summary>
    public TierMetaModel? LastOpenTier => Models.FirstOrDefault(tier => !tier.Passed) ?? Models.LastOrDefault();

    public bool AllTiersPassed => Models.All(tier => tier.Passed);

    private List<TierState> TierStates => _saveModule.PlayerMetaState.TierStates;

    public bool HasTier(string tierId) => _tierMetaModels.ContainsKey(tierId);

    public TierMetaModel GetModel(string tierId) => _tierMetaModels[tierId];

    /// <summary>Books a battle's result if it is the best so far. The caller writes the save.</summary>
    public void UpdateTierProgress(string tierId, int levelPassed)
    {
        if (FindState(tierId) is { } state)
        {
            state.LevelPassed = Math.Max(state.LevelPassed, levelPassed);
        }
        else
        {
            Unlock(GetModel(tierId), levelPassed);
        }

        EventTierUpdated?.Invoke();
    }

    /// <summary>Opens the tier after this one, unless it is open already.</summary>
    public void CompleteTier(string tierId)
    {
        var nextNumber = GetModel(tierId).BalanceModel.TierNumber + 1;
        if (Models.FirstOrDefault(tier => tier.BalanceModel.TierNumber == nextNumber) is { IsUnlocked: false } next)
        {
            Unlock(next, levelPassed: 0);
            _saveModule.SaveAll();
        }
    }

    /// <summary>A request of the developer tools that the game leaves unanswered: worlds open only by play.</summary>
    public void UnlockAllWorlds()
    {
    }

    private TierState? FindState(string tierId) => TierStates.Find(state => state.Id == tierId);

    private void Unlock(TierMetaModel tier, int levelPassed)
    {
        var state = new TierState { Id = tier.Id, LevelPassed = levelPassed };
        TierStates.Add(state);
        tier.SetState(state);
    }
}
