/*
 * Fixed texts for the analytics module, which imports them with using static and sends them as
 * they are or extended. The first group holds complete event names, the second holds beginnings
 * that the caller completes with an id or a number, and the third names user properties, which
 * hold a latest value instead of marking a moment. The names of level starts are not among them,
 * as LogLevelStart builds those from the world and level numbers.
 */
namespace Velloran.Game.App;

/// <summary>The names of the analytics events and user properties. Reports depend on their exact spelling.</summary>
public static class VnAnalyticEventUtils
{
    public const string AppInit = "app_init";
    public const string InitModules = "init_modules";
    public const string StartSceneLoadComplete = "start_scene_load_complete";
    public const string LoadComplete = "load_complete";
    public const string ScreenOpenMap = "screen_open_map_event";
    public const string ScreenOpenSelectMap = "screen_open_select_map_event";
    public const string ScreenOpenUpgrades = "screen_open_upgrades_event";
    public const string ScreenOpenPlayer = "screen_open_player_event";
    public const string ScreenOpenShop = "screen_open_shop_event";
    public const string ScreenLowMoney = "screen_low_money";
    public const string ScreenLowMoneyClose = "screen_low_money_close";
    public const string ScreenLowMoneyAccept = "screen_low_money_accept";
    public const string SoftIncome = "soft_income";
    public const string HardIncome = "hard_income";
    public const string SoftOutcome = "soft_outcome";
    public const string HardOutcome = "hard_outcome";
    /// <summary>
    /// Sent by separate methods from the soft and hard events above, so logging an income does not
    /// send this one by itself.
    /// </summary>
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    /// <summary>
    /// A gained meta level sends this name without parameters and then LevelUp with the level.
    /// </summary>
    public const string PlayerLevelUp = "player_level_up";
    public const string LevelUp = "level_up";
    public const string IngameStart = "ingame_start";
    public const string IngameEnd = "ingame_end";
    public const string IngameCharacterLevelUp = "ingame_character_level_up";
    public const string IngameResurrectAd = "ingame_resurrect_ad";
    public const string IngameResurrectBuy = "ingame_resurrect_buy";
    /// <summary>
    /// Follows the two events that close a battle, with the result of GetWorldLevel as the score.
    /// </summary>
    public const string ScorePosted = "score_posted";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialStepStarted = "tutorial_step_started";
    public const string TutorialStep = "tutoria_step";
    public const string TutorialComplete = "tutorial_complete";
    public const string TutorialTwoMobsSpawned = "tutorial_two_mobs_spawned";
    public const string TutorialTwoMobsKilled = "tutorial_two_mobs_killed";
    public const string TutorialSingleMobKilled = "tutorial_single_mob_killed";
    public const string TutorialRemovedArrows = "tutorial_removed_arrows";
    public const string TutorialPlayerEnterPortal = "tutorial_player_enter_portal";
    public const string AvgFps = "avg_FPS";
    public const string LessTwentyFps = "less_twenty_fps";

    /// <summary>
    /// Each prefix ends in an underscore because the caller appends the rest directly: play number
    /// 3 gives ingame_launch_3.
    /// </summary>
    public const string EquipGunPrefix = "equip_gun_";
    public const string UpgradeGunPrefix = "upgrade_gun_";
    public const string UpgradeSkillPrefix = "upgrade_skill_";
    public const string PlayerUnlockWorldPrefix = "player_unlock_world_";
    public const string IngameLaunchPrefix = "ingame_launch_";
    public const string IngameFinishPrefix = "ingame_finish_";

    public const string UserLevelProperty = "user_level";
    public const string SoftBalanceProperty = "soft_balance";
    public const string HardBalanceProperty = "hard_balance";
    public const string CurrentDamageProperty = "current_damage";
    /// <summary>
    /// Receives the Health of the meta model.
    /// </summary>
    public const string CurrentArmorProperty = "current_armor";
    public const string CurrentGunProperty = "current_gun";
    /// <summary>
    /// Receives the energy of the energy service.
    /// </summary>
    public const string CurrentPowerProperty = "current_power";
    public const string MaxWorldProperty = "max_world";
    /// <summary>
    /// Counts within the tier of MaxWorldProperty, so it falls back to 0 when a higher tier opens.
    /// </summary>
    public const string MaxStageProperty = "max_stage";
    public const string ResurrectBalanceProperty = "resurrect_balance";
    public const string AdsWatchedProperty = "ads_watched";
}
