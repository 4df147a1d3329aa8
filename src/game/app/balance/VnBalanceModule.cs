/*
 * Creates the balance services that other modules read through its properties. Initialize fills
 * them all in one pass, from the inherited BalanceLoader, except for the tutorial service, which
 * takes its levels from an editable config. Until that call each property is null despite its
 * type, so it must run before a module such as the analytics one uses them.
 */
namespace Velloran.Game.App;

/// <summary>Holds every balance service. They are built once at start-up, where any broken table stops the app.</summary>
public sealed class VnBalanceModule : BalanceModule
{
    /// <summary>
    /// Has to be assigned before Initialize, which reads its Levels.
    /// </summary>
    [Editable] private TutorialLevelsConfig _tutorialLevelsConfig = null!;

    public PlayerBonusAbilitiesServicesContainer BonusAbilitiesServicesContainer { get; private set; } = null!;
    public EnemyBalanceService EnemyBalanceService { get; private set; } = null!;
    public PlayerLevelBalanceService PlayerLevelBalanceService { get; private set; } = null!;
    public TierBalanceService TierBalanceService { get; private set; } = null!;
    public BalanceConstantService ConstantService { get; private set; } = null!;
    public WeaponBalanceService WeaponBalanceService { get; private set; } = null!;
    public PlayerSpecServicesContainer PlayerSpecServicesContainer { get; private set; } = null!;
    public PlayerMetaLevelBalanceService PlayerMetaLevelBalanceService { get; private set; } = null!;
    public WeaponLevelBalanceService WeaponLevelBalanceService { get; private set; } = null!;
    public CurrencyPackBalanceService CurrencyPackBalanceService { get; private set; } = null!;
    public EnergyPackBalanceService EnergyPackBalanceService { get; private set; } = null!;
    public TutorialBalanceService TutorialBalanceService { get; private set; } = null!;
    public RewardBalanceService RewardBalanceService { get; private set; } = null!;

    /// <summary>
    /// A second call would replace each service with a new one, while code that kept an old one
    /// would go on using it.
    /// </summary>
    public void Initialize() => InitializeServices();

    private void InitializeServices()
    {
        BonusAbilitiesServicesContainer = new(BalanceLoader);
        EnemyBalanceService = new(BalanceLoader);
        PlayerLevelBalanceService = new(BalanceLoader);
        TierBalanceService = new(BalanceLoader);
        ConstantService = new(BalanceLoader);
        WeaponBalanceService = new(BalanceLoader);
        PlayerSpecServicesContainer = new(BalanceLoader);
        PlayerMetaLevelBalanceService = new(BalanceLoader);
        WeaponLevelBalanceService = new(BalanceLoader);
        CurrencyPackBalanceService = new(BalanceLoader);
        EnergyPackBalanceService = new(BalanceLoader);
        // A missing config fails here, before RewardBalanceService is set.
        TutorialBalanceService = new(_tutorialLevelsConfig.Levels);
        RewardBalanceService = new(BalanceLoader);
    }
}
