/*
 * Reports a battle from its first level to its end, and the tutorial steps that callers announce.
 * OnBattleStarted hooks onto the running battle; the first level outside the tutorial fixes the
 * tier's play number in _currentLevelContainer and sends the start events, and the end of the
 * battle sends the closing ones. Events in between read the same pair, so they carry the numbers
 * of the latest start. SetupDependency must have run before a battle is reported, because it
 * provides the services and the list of play counts.
 */
using static Velloran.Game.App.VnAnalyticEventUtils;

namespace Velloran.Game.App;

// The events of a battle and of the tutorial.
public sealed partial class VnAnalyticsModule
{
    private DateTime _loadLevelStartTime;
    /// <summary>
    /// Copy of the tier's entry in State.WorldNumbers, taken by LogIngameStart. Before the first
    /// start it is (null, 0), and a null id is sent as empty text.
    /// </summary>
    private (string? WorldId, int PlayNumber) _currentLevelContainer;

    private (string, object?) WorldId => ("world_id", _currentLevelContainer.WorldId);

    private (string, object?) WorldPlayNumber => ("world_play_num", _currentLevelContainer.PlayNumber);

    public void LogLevelStart(int worldNumber, int levelNumber, PlayerModel model)
    {
        var (health, maximum) = (model.HealthModel.CurrentHealth, model.HealthModel.MaximumHealth);
        // The long factor keeps the percentage from overflowing, and the division drops the
        // fraction: 45 of 120 gives 37. A maximum of 0 gives 0 instead of a division by zero.
        Send(
            $"level_{worldNumber}_{levelNumber}_start",
            [
                ("character_health", health),
                ("character_max_health", maximum),
                ("character_health_percent", maximum > 0 ? health * 100L / maximum : 0),
                ("character_level", LevelOf(model)),
                .. AbilityLevels(model),
                WorldPlayNumber,
            ]);
    }

    /// <summary>
    /// Raises the stored count first, so the property holds the total including this revival.
    /// </summary>
    public void OnPlayerRevive() => SetProperty(ResurrectBalanceProperty, ++State.ResurrectionNumber);

    public void LogIngameResurrectAd(int characterLevel, int levelPassed) =>
        Send(IngameResurrectAd, ("character_level", characterLevel), ("world_level", levelPassed), WorldPlayNumber);

    public void LogIngameResurrectBuy(int characterLevel, int levelPassed, int hardPrice) => Send(
        IngameResurrectBuy,
        ("character_level", characterLevel), ("world_level", levelPassed), ("hard_price", hardPrice), WorldId, WorldPlayNumber);

    public void LogTutorialStart() => Log(TutorialBegin);

    public void LogTutorialStepStarted() => Log(TutorialStepStarted);

    public void LogTutorialStep(string name, TimeSpan time) => Send(
        VnAnalyticEventUtils.TutorialStep, ("CompletedStepName", name), ("CompletedStepTime", $"{time.Minutes} m {time.Seconds} s"));

    public void LogTutorialFinish() => Log(TutorialComplete);

    public void LogTutorialTwoMobsSpawned() => Log(TutorialTwoMobsSpawned);

    public void LogTutorialTwoMobsKilled() => Log(TutorialTwoMobsKilled);

    public void LogTutorialSingleMobKilled() => Log(TutorialSingleMobKilled);

    public void LogTutorialRemovedArrows() => Log(TutorialRemovedArrows);

    public void LogTutorialPlayerEnterPortal() => Log(TutorialPlayerEnterPortal);

    /// <summary>The levels passed in all tiers up to the first in which none is.</summary>
    public int GetWorldLevel() =>
        _metaService.TierMetaService.Models.TakeWhile(tier => tier.LevelPassed > 0).Sum(tier => tier.LevelPassed);

    /// <summary>
    /// Gives a parameter for each ability type, with level 0 where the hero has no model of it, so
    /// the set of keys does not depend on the hero's choices. The type names become keys and must
    /// differ from the event's other keys.
    /// </summary>
    private static IEnumerable<(string, object?)> AbilityLevels(PlayerModel model) =>
        Enum.GetValues<BonusAbilityType>()
            .Select(type => (type.ToString(), (object?)(model.BonusAbilitiesModel.GetModel(type)?.Level ?? 0)));

    private int LevelOf(PlayerModel model) =>
        _balance.PlayerLevelBalanceService.CalculateLevel(model.ExperienceModel.CurrentExperience);

    private void OnBattleStarted()
    {
        if (_dependencies!.GameplayModule.Gameplay is not CoreGameplay battle)
        {
            return;
        }

        _loadLevelStartTime = Clock.Now;
        battle.EventLevelLoaded += OnFirstLevelLoaded;
        battle.EventLevelLoaded += EnterPlace;

        void OnFirstLevelLoaded(LevelDef level)
        {
            // Returning before the handler is removed lets it wait through tutorial levels for the
            // first other level.
            if (battle.IsTutorialLevel)
            {
                return;
            }

            battle.EventLevelLoaded -= OnFirstLevelLoaded;
            // A level that belongs to no tier has no play to count, so neither its start nor its
            // end is reported.
            if (_balance.TierBalanceService.GetTierIdByLevel(level.LevelNames[0]) is null)
            {
                return;
            }

            var loadTime = Clock.Now - _loadLevelStartTime;
            LogIngameStart($"{loadTime.Seconds} s {loadTime.Milliseconds} ms", level);
            EnterPlace(level);
            battle.EventBattleEnd += OnBattleEnded;
            battle.EventBonusAbilityAdded += LogAbilityChoice;
        }

        void OnBattleEnded(PlayerModel hero)
        {
            // These handlers were bound to this one battle; the next battle subscribes its own.
            battle.EventBattleEnd -= OnBattleEnded;
            battle.EventBonusAbilityAdded -= LogAbilityChoice;
            battle.EventLevelLoaded -= EnterPlace;
            LogIngameEnd(hero);
        }
    }

    private void EnterPlace(LevelDef level) => _currentPlace = level.LevelNames[0];

    private void LogIngameStart(string loadTime, LevelDef levelDef)
    {
        var worlds = State.WorldNumbers;
        var index = worlds.FindIndex(world => world.TierId == levelDef.TierId);
        if (index < 0)
        {
            index = worlds.Count;
            worlds.Add((levelDef.TierId, 0));
        }

        // Only a start from the first level counts as a play. A new tier enters with 0 and becomes
        // 1 here; if it is first entered at a later level, it stays 0. The pair is a value, so the
        // whole entry is written back.
        if (levelDef.LevenIndex == 0)
        {
            worlds[index] = (levelDef.TierId, worlds[index].Plays + 1);
        }

        // Must come before the event is built, since WorldId and WorldPlayNumber read it.
        _currentLevelContainer = worlds[index];
        SendAlsoNumbered(Event(IngameStart, ("load_time", loadTime), WorldId, WorldPlayNumber), IngameLaunchPrefix);
    }

    /// <summary>
    /// The abilities passed over are numbered from 1 to keep their keys apart: two of them give
    /// not_selected_perk_1 and not_selected_perk_2.
    /// </summary>
    private void LogAbilityChoice(PlayerModel hero, BonusAbilityType chosen, List<BonusAbilityType> notChosen) => Send(
        IngameCharacterLevelUp,
        [
            ("selected_gun", _metaService.MetaModel.CurrentWeaponId),
            ("level", LevelOf(hero)),
            ("selected_perk", chosen),
            WorldPlayNumber,
            .. notChosen.Select((type, index) => ($"not_selected_perk_{index + 1}", (object?)type)),
        ]);

    private void LogIngameEnd(PlayerModel hero)
    {
        var worldLevel = GetWorldLevel();
        var end = Event(
            IngameEnd,
            [("character_level", LevelOf(hero)), ("world_level", worldLevel), WorldId, WorldPlayNumber, .. AbilityLevels(hero)]);
        SendAlsoNumbered(end, IngameFinishPrefix);
        Send(
            ScorePosted,
            ("character", _metaService.MetaModel.CurrentWeaponId), ("level", _currentLevelContainer.WorldId), ("score", worldLevel));
    }

    private void SendAlsoNumbered(EventModel model, string numberedPrefix)
    {
        // One model goes out twice with the same parameters: on play 3 as ingame_start and then as
        // ingame_launch_3.
        _container.Log(model);
        model.Name = numberedPrefix + _currentLevelContainer.PlayNumber;
        _container.Log(model);
    }
}
