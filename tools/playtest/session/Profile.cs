namespace Velloran.Playtest;

/// <summary>The save of a player who has passed the tutorial, and perhaps more.</summary>
public sealed record Profile
{
    /// <summary>The world after these is open and is the one that the lobby shows.</summary>
    public int WorldsPassed { get; init; }

    public int Coins { get; init; }

    public int Gems { get; init; }

    /// <summary>Any further change to the saved records.</summary>
    public Action<VnSaveModule>? Edit { get; init; }

    /// <summary>Has the game's own save module make a fresh profile, then advances and stores it.</summary>
    internal void Write(SceneObject startScene)
    {
        var balance = startScene.GetInChildren<VnBalanceModule>()!.Instantiate();
        balance.Initialize();
        var save = new VnSaveModule(balance);

        var state = save.PlayerMetaState;
        state.TutorialMetaState.LevelPassed = [.. balance.TutorialBalanceService.TutorialLevels.Select(level => level.LevelNames[0])];
        state.TierStates =
        [
            .. balance.TierBalanceService.Models.Take(WorldsPassed + 1)
                .Select((tier, index) => new TierState { Id = tier.Id, LevelPassed = index < WorldsPassed ? tier.Levels.Count : 0 }),
        ];
        (state.CurrencyState.Soft.Value, state.CurrencyState.Hard.Value) = (Coins, Gems);
        Edit?.Invoke(save);

        save.SaveAll();
        balance.SceneObject.DestroyNow();
    }
}
