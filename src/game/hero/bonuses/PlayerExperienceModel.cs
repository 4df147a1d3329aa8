namespace Velloran.Game.Hero;

/// <summary>The hero's experience and level within one battle. Kills are stacked, and count only once the room is clear.</summary>
public sealed class PlayerExperienceModel
{
    private readonly PlayerLevelBalanceService _playerLevelBalanceService;
    private readonly PlayerMetaModel _playerMetaModel;
    private readonly List<int> _experienceStack = [];

    public PlayerExperienceModel(PlayerLevelBalanceService playerLevelBalanceService, PlayerMetaModel playerMetaModel)
    {
        _playerLevelBalanceService = playerLevelBalanceService;
        _playerMetaModel = playerMetaModel;
        ClearExperience();
    }

    /// <summary>Carries the experience before and after one credited kill.</summary>
    public event Action<int, int>? EventExperienceChanged;

    /// <summary>Raised once for a kill that raises the level, however many levels it crosses.</summary>
    public event Action? EventLevelUp;

    public int CurrentExperience { get; private set; }

    public int CurrentLevel { get; private set; }

    public void ClearExperience() => SetData(_playerLevelBalanceService.CalculateLevel(0), 0);

    public void SetData(int level, int xp) => (CurrentLevel, CurrentExperience) = (level, xp);

    public void AddExperience(int exp) => _experienceStack.Add(exp + Maths.CeilToInt(exp / 100f * _playerMetaModel.ExtraXp));

    /// <summary>Credits the stacked kills in order. Every level-up is raised before <paramref name="onComplete"/> runs.</summary>
    public void Apply(Action? onComplete)
    {
        for (var i = 0; i < _experienceStack.Count; i++)
        {
            ApplyExperience(_experienceStack[i]);
        }

        _experienceStack.Clear();
        onComplete?.Invoke();
    }

    private void ApplyExperience(int exp)
    {
        var before = CurrentExperience;
        CurrentExperience += exp;
        EventExperienceChanged?.Invoke(before, CurrentExperience);

        var level = _playerLevelBalanceService.CalculateLevel(CurrentExperience);
        if (level > CurrentLevel)
        {
            CurrentLevel = level;
            EventLevelUp?.Invoke();
        }
    }
}
