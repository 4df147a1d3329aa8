/*
 * Builds the developer menu as a tree: Init adds the top-level submenus, and each Fill method
 * supplies the rows of one of them or of a nested one. A chosen row raises an event, flips a
 * public flag or acts directly, as the crash, notification and frame-rate rows do. An event
 * without a subscriber makes its row do nothing, and the in-round flags have an effect only where
 * other code reads them.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>The game's developer menu. It only raises events and keeps flags; whoever creates it carries them out.</summary>
public sealed class VnDebugMenu : DebugMenu<VnDebugMenu>
{
    private const int CheatAmount = 1000;
    private const int SlowFrameRate = 10;

    private static readonly TimeSpan TestNotificationDelay = TimeSpan.FromSeconds(25);

    public bool Immortality;
    public bool OneShot;
    public bool UnlimitedJetpack;
    public bool PlayerDontShoot;
    /// <summary>
    /// Set through ToggleFrameRate, which also changes the platform's rate; writing the field alone
    /// leaves the rate as it was.
    /// </summary>
    public bool EnabledTenFpsTarget;

    [Editable] private DebugTiers _debugTiers = null!;

    private int _defaultTargetFps;
    private bool _energyDebugMonitoringEnabled;

    public event Action<int>? EventIncreaseExperience;

    public event Action? EventInvokePlayerDeath;

    public event Action<TierBalanceModel>? EventPlayTier;

    public event Action? EventShowAd;

    public event Action<int>? EventIncreaseHard;

    public event Action<Type>? EventActivateMonitoringTool;

    public event Action<BonusAbilityType>? EventAddAbility;

    public event Action? EventUnlockAllWorlds;

    public void AddAbility(BonusAbilityType type) => EventAddAbility?.Invoke(type);

    protected override void Init()
    {
        base.Init();
        m_root.AddSubMenu("Utils", FillUtils);
        m_root.AddSubMenu("Cheats", FillCheats);
        m_root.AddSubMenu("In Round Utils", FillInRoundUtils);
        m_root.AddSubMenu("Core Utils", menu => menu.AddSubMenu("Play tier", FillTiers));
        m_root.AddSubMenu("Monitoring", menu => menu.Add(() => $"Energy [{_energyDebugMonitoringEnabled}]", ToggleEnergyMonitoring));
    }

    private void FillUtils(DebugSubMenu menu)
    {
        // Taken before the frame-rate row is added, since switching slow mode off puts this value
        // back: from 60 the row gives 10, then 60 again.
        _defaultTargetFps = Platform.TargetFrameRate;
        menu.Add("Invoke crash", () => throw new Exception("Test crash"));
        menu.Add("Show Ad", () => EventShowAd?.Invoke());
        menu.Add(
            "Create test notification (15 sec)",
            () => VnNotificationModule.Instance.SendNotification(PushNotificationType.Test, Clock.Now + TestNotificationDelay));
        menu.Add(() => $"10 fps {EnabledTenFpsTarget}", ToggleFrameRate);
    }

    private void FillCheats(DebugSubMenu menu)
    {
        menu.Add("Hard (1000)", () => EventIncreaseHard?.Invoke(CheatAmount));
        menu.Add("Unlock all worlds", () => EventUnlockAllWorlds?.Invoke());
    }

    private void FillInRoundUtils(DebugSubMenu menu)
    {
        menu.Add("Invoke Player Death", () => EventInvokePlayerDeath?.Invoke());
        menu.Add("Increase 1000 Exp", () => EventIncreaseExperience?.Invoke(CheatAmount));
        // The label is a lambda so that it reads the flag each time it is called; a ready-made
        // string would keep the value from when the menu was filled.
        menu.Add(() => $"Immortality {Immortality}", () => Immortality = !Immortality);
        menu.Add(() => $"OneShot {OneShot}", () => OneShot = !OneShot);
        menu.Add(() => $"UnlimitedJetpack {UnlimitedJetpack}", () => UnlimitedJetpack = !UnlimitedJetpack);
        menu.Add(() => $"PlayerDontShoot {PlayerDontShoot}", () => PlayerDontShoot = !PlayerDontShoot);
        menu.AddSubMenu("Add ability", FillAbilities);
    }

    private void FillAbilities(DebugSubMenu menu)
    {
        foreach (var type in Enum.GetValues<BonusAbilityType>())
        {
            menu.Add(type.ToString(), () => AddAbility(type));
        }
    }

    private void FillTiers(DebugSubMenu menu)
    {
        foreach (var level in _debugTiers.Tiers)
        {
            // One model per level, built while the menu is filled, so choosing a row repeatedly
            // hands subscribers the same object.
            var tier = new TierBalanceModel(debugTier: true);
            tier.Add(level);
            menu.Add(tier.Id, () => EventPlayTier?.Invoke(tier));
        }
    }

    private void ToggleFrameRate()
    {
        EnabledTenFpsTarget = !EnabledTenFpsTarget;
        Platform.TargetFrameRate = EnabledTenFpsTarget ? SlowFrameRate : _defaultTargetFps;
    }

    private void ToggleEnergyMonitoring()
    {
        _energyDebugMonitoringEnabled = !_energyDebugMonitoringEnabled;
        // The event names the panel but not the new state, so the flag matches the panel only if
        // the subscriber flips it on each event.
        EventActivateMonitoringTool?.Invoke(typeof(EnergyDebugMonitoringGui));
    }
}
