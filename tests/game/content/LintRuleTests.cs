/*
 * Proves that lint rules notice damage to the shipped content. A row names a file, a text in it,
 * the replacement and a fragment of the expected complaint; AssertFound opens an engine, redefines
 * the file through Spoil, loads the content and runs only the rules given. The last test runs the
 * whole lint instead, to see how problems in two files are reported together. The rows quote
 * shipped files to the letter, so rewording such a file can fail a row here though the rule still
 * works.
 */
namespace Velloran.Game.Tests.Content;

/// <summary>Each row spoils one content file in a way that would crash or lock the game, and names what lint must say.</summary>
public sealed class LintRuleTests
{
    private const string Tutorial = "Levels/Tutorial.yaml";

    /// <summary>
    /// An empty replacement deletes the text, as with the RoutineRunner line, after which there is
    /// no longer exactly one. Turning "Screens/" into "Screens" drops the slash between folder and
    /// name, so the screen is looked for as ScreensPauseScreen.
    /// </summary>
    [Theory]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", "  RoutineRunner: {}\n", "", "exactly one RoutineRunner")]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", "./LoadingScreen", ".", "deactivated with the loading screen")]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", "Notifications/FillEnergy", "Notifications/Test", "type FillEnergy")]
    [InlineData(typeof(StartSceneRule), "Scenes/Start.yaml", ", UiCamera: .", "", "UiCamera is not set")]
    [InlineData(typeof(SingletonTemplateRule), "Scenes/Start.yaml", "QKScreen", "VnCrashReporter", "placed by hand")]
    [InlineData(typeof(ScreenTemplateRule), "Configs/UiModuleSettings.yaml", "Overlay", "Stack", "layer 150")]
    [InlineData(typeof(ScreenTemplateRule), "Configs/UiModuleSettings.yaml", "Screens/", "Screens", "ScreensPauseScreen")]
    [InlineData(typeof(LanguageFileRule), "Configurations/Languages/english.xml", "id=\"ok\"", "", "has no id")]
    [InlineData(typeof(SoundRule), "Configs/WorldSoundsConfig.yaml", "cinder", "ash", "no music for the world 'cinder'")]
    public void A_broken_start_up_is_found(Type rule, string file, string text, string change, string complaint) =>
        AssertFound(file, text, change, complaint, rule);

    /// <summary>
    /// Replacing a key with "#" turns the rest of its line into a YAML comment, so the setting
    /// vanishes and its neighbours stay. The Golem change appears twice because it causes two
    /// problems: two templates share a row, and the row Golem3 is left without one. Some complaints
    /// name another template than the spoiled file, such as Cinder/Patroller for Patroller, since a
    /// rule sees what the heirs make of it. Columns count from 1, so a '3' moved to index 9 is
    /// reported at column 10. A WanderArea top of 2.5 fails because the limit there is 2.1.
    /// </summary>
    [Theory]
    [InlineData(typeof(AbilityChoiceRule), "Configs/AbilitiesSelectConfig.yaml", "3", "2", "3 cards for 2 offers")]
    [InlineData(typeof(AbilityChoiceRule), "Configs/AbilitiesSelectConfig.yaml", "3", "14", "may run short")]
    [InlineData(typeof(AbilityChoiceRule), "Configs/AbilitiesUiConfig.yaml", "Type: Freezer", "Type: None", "no entry for Freezer")]
    [InlineData(typeof(BattleEndingRule), "Screens/ReviveScreen.yaml", "Text: \"", "Text: \"9", "the price must read")]
    [InlineData(typeof(BattleEndingRule), "Screens/GameOverScreen.yaml", "Earnings/Gems/Amount", "Caption", "a parent of its own")]
    [InlineData(typeof(BattleScreenInputRule), "Screens/Battle/TutorialArrow.yaml", "Presses: false", "Presses: true", "takes presses")]
    [InlineData(typeof(TutorialRule), Tutorial, "./Steps/Leave]", "./Steps/Leave, ./Steps/Fuel]", "as its last")]
    [InlineData(typeof(TutorialRule), Tutorial, "_id: Portal", "_messageDelay: 1", "before the portal is open")]
    [InlineData(typeof(TutorialRule), Tutorial, "Enemies/TutorialPatroller", "Enemies/BossPlatformer", "brings a level-up")]
    [InlineData(typeof(EnemiesHaveRows), "Balance/MobDef.json", "\"Patroller2\"", "\"Other\"", "needs a row")]
    [InlineData(typeof(EnemiesHaveRows), "Enemies/Cinder/Golem.yaml", "Golem3", "Golem", "Enemies/Golem: shares the row 'Golem' with Enemies/Cinder/Golem")]
    [InlineData(typeof(EnemiesHaveRows), "Enemies/Cinder/Golem.yaml", "Golem3", "Golem", "the row 'Golem3' belongs to no template")]
    [InlineData(typeof(CampaignShowsEverything), "Rooms/Cinder.yaml", "Cinder/StaticShooter", "StaticShooter", "Enemies/Cinder/StaticShooter, which no room")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Hazards/Stalactites.yaml", "FullTile:", "#", "a FullTile")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Hazards/Fire.yaml", "FireParticleTemplate:", "#", "a flame")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Base.yaml", "Rooms/Hazards/StalactiteTile", "{}", "a StalactiteTile in every")]
    [InlineData(typeof(HazardsAreSound), "Rooms/Surfaces/BeltLeft.yaml", ", 0]", ", -1]", "not negative")]
    [InlineData(typeof(BattleSceneIsWhole), "Scenes/CoreScene.yaml", "_worldSoundsConfig:", "#", "_worldSoundsConfig is not set")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/StaticShooter.yaml", "Then: Watch", "Then: Shoot", "'Shoot' attacks, so it must be entered only when")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/Wizard.yaml", "Then: Cast }", "Else: Cast }", "Enemies/Wizard: 'Cast' attacks")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/Bull.yaml", "Then: Watch }] }", "Then: Charge }] }", "Enemies/Bull: 'Charge' attacks")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/Patroller.yaml", ", { If: AIDesicionDetectPlayer, Else: Walk }", "", "Enemies/Cinder/Patroller: 'Shoot' winds up")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/Patroller.yaml", "DetectionRadius: 5.5 }", "DetectionRadius: 5.5, DetectInterval: 0.2 }", "must look at every step")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/Base.yaml", "ReachSize: [18, 12.4]", "ReachSize: [18, 16]", "Enemies/Gekkon: the reach")]
    [InlineData(typeof(EnemiesAttackInView), "Scenes/CoreScene.yaml", "position: [0, 3.8]", "position: [0, 6]", "keep the hero between -13.8 and 1.8")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/SphereBoss.yaml", "Then: Watch }] }", "Then: Grow }] }", "Enemies/SphereBoss: 'Grow' attacks")]
    [InlineData(typeof(EnemiesAttackInView), "Enemies/Sniper.yaml", ", { If: AIDesicionDetectPlayer, Else: Idle }]\n      - { Name: Shoot", "]\n      - { Name: Shoot", "Enemies/Sniper: 'Shoot' attacks")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Levels/Shiverglass08A.yaml", "#####.........n..O.#", "#####..n.........O.#", "Sniper10 at column 8, y 2.2 is under the top bar's Experience while the hero stands on the floor")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Levels/Observatory07B.yaml", "O.##", "O..#", "a teleporter may land at column 17, y 2.6, which is under the top bar's Coins")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Levels/Observatory07B.yaml", "#..................#\n    #...............O.##", "#...w..............#\n    #...............O.##", "at column 5, y 2.9 starts in the picture's top 5 rows while the hero stands on the floor")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Levels/Cinder03A.yaml", "components: { WanderArea: { Top: 2.0 } }\n", "", "AoeBomber and its like may roam up to y 10.1, under the top bar")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Levels/Cinder03A.yaml", "Top: 2.0", "Top: 2.5", "may roam up to y 2.5, under the top bar while the hero stands on the floor; keep the room's WanderArea below y 2.1")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Screens/CoreScreen.yaml", "position: [-116, -72]", "position: [-240, -72]", "the portal is under the top bar's Coins")]
    [InlineData(typeof(RoomsKeepTheFightInView), "Levels/Mosslight09B.yaml", "#.............3....#", "#........3.........#", "FlyingMob at column 10, y 1.5 is under the top bar's WavePanel while the hero stands on the floor")]
    public void A_broken_battle_is_found(Type rule, string file, string text, string change, string complaint) =>
        AssertFound(file, text, change, complaint, rule);

    /// <summary>
    /// Some of these rules judge one file by another. RoomsArePlayable fails here without any
    /// change to a map: with JetpackFuelDuration at 1.2 instead of 2.1, some room can no longer be
    /// crossed on the starting fuel. Swapping a key, as in TriggerHitEventTime to Acceleration,
    /// hands its value to another setting and leaves the first one unset. Ids are compared by case,
    /// so 'Scatter' does not answer to 'scatter'.
    /// </summary>
    [Theory]
    [InlineData(typeof(WeaponsCanFire), "Weapons/Scatter.yaml", "_weaponId: scatter", "_weaponId: Scatter", "the id 'scatter'")]
    [InlineData(typeof(WeaponsCanFire), "Weapons/Gun.yaml", "ReplaceMousePointer: false", "ReplaceMousePointer: true", "hide the pointer")]
    [InlineData(typeof(WeaponsCanFire), "Weapons/Shots/Ray.yaml", "Damage: {}", "DamageOnTouch: {}", "plain Damage")]
    [InlineData(typeof(ShotsAndBombsEnd), "Weapons/Shots/Bolt.yaml", "TriggerHitEventTime", "Acceleration", "flies for ever")]
    [InlineData(typeof(ShotsAndBombsEnd), "Weapons/Shots/Disc.yaml", "[Enemies]", "[Enemies, Platforms]", "what it bounces on")]
    [InlineData(typeof(ShotsAndBombsEnd), "Abilities/Blast.yaml", "DamageOnce: true", "DamageOnce: false", "every step")]
    [InlineData(typeof(AbilitiesHaveTheirGear), "Configs/PlayerConfig.yaml", "Abilities/Missile", "Abilities/Shard", "MissileTemplate")]
    [InlineData(typeof(AbilitiesHaveTheirGear), "Balance/SpinningShieldDef.json", "\"ShieldCount\": 3", "\"ShieldCount\": 1", "never fall")]
    [InlineData(typeof(HeroCanBeSteered), "Configs/PlayerConfig.yaml", "OnDeath: false", "OnDeath: true", "to be revived")]
    [InlineData(typeof(HeroCanBeSteered), "Configs/PlayerConfig.yaml", "[-0.01, 0.35]", "[0, 0.35]", "straight up")]
    [InlineData(typeof(RoomsArePlayable), "Configs/PlayerConfig.yaml", "JetpackFuelDuration: 2.1", "JetpackFuelDuration: 1.2", "on the starting fuel")]
    [InlineData(typeof(EnemiesCanBeAimedAt), "Configs/PlayerConfig.yaml", "EnemyTag: Enemy", "EnemyTag: Foe", "tagged Foe")]
    [InlineData(typeof(FiguresAreWhole), "Abilities/Companion.yaml", "_characterType: AI", "_characterType: Player", "type AI")]
    public void A_broken_hero_gun_or_ability_is_found(Type rule, string file, string text, string change, string complaint) =>
        AssertFound(file, text, change, complaint, rule);

    /// <summary>
    /// These spoil the states and transitions of a brain. "Then: Shot" leads to a state that does
    /// not exist. Taking AIActionKnockback out of FlyingMob's brain is caught from the other side:
    /// the component is still there, but no brain uses it.
    /// </summary>
    [Theory]
    [InlineData("Golem", "Then: Shoot", "Then: Shot", "there is no state 'Shot'")]
    [InlineData("Flower", "_transitionStatus: Stopped", "_transitionStatus: Active", "only when its teleport has Stopped")]
    [InlineData("Bull", "If: AiDecisionRam", "If: \"AIDecisionTimeInState#stun\"", "must end only on AiDecisionRam")]
    [InlineData("FlyingMob", "Do: [AIActionKnockback], ", "", "no brain uses AIActionKnockback")]
    public void A_broken_brain_is_found(string file, string text, string change, string complaint) =>
        AssertFound($"Enemies/{file}.yaml", text, change, complaint, typeof(BrainsAreSound));

    /// <summary>
    /// Here the brain asks for something that its template no longer provides, or provides with an
    /// unusable value. Gravity is spoiled in FlyingBase but reported for Golem, which inherits it.
    /// The AiActionRam row adds a component in front of "Brain:" and repeats that key, so the rest
    /// of the template is unchanged. Shell at speed 2000 covers so much ground in one step that it
    /// could pass its target between two of them.
    /// </summary>
    [Theory]
    [InlineData("Sniper", "  AIDistanceTravelBasedFly: {}", "", "Sniper: AIActionLineAim needs a target")]
    [InlineData("Wizard", "StateName: Cast", "StateName: Spell", "AIActionSpawnBomb needs the animator state 'Spell'")]
    [InlineData("LaserBoss", "AIDecisionAimed", "AIDecisionAimFailed", "AIDecisionAimFailed needs an AIActionLineAim to watch")]
    [InlineData("FlyingBase", "Gravity: 0", "Gravity: -9", "Golem: Golem needs a gravity of 0")]
    [InlineData("FlyingMob", "AlwaysFlying: true", "AlwaysFlying: false", "needs AlwaysFlying")]
    [InlineData("AoeBomber", "TravelDist: 1.8", "TravelDist: 0", "TravelDist above 0")]
    [InlineData("StaticShooter", "Label: DelayBeforeTheActions", "Label: Delay", "a timer labelled")]
    [InlineData("Guns/Bloom", "ProjectileTemplate: Enemies/Shots/Pollen", "", "Flower: Flower needs a ProjectileWeapon with a shot")]
    [InlineData("Bull", "LayerMask: [Platforms]", "LayerMask: []", "which rock stops")]
    [InlineData("SphereBoss", "  AIDiagonalFly: {}", "", "the component AIDiagonalFly")]
    [InlineData("LaserBoss", "NumberOfLines: 3", "NumberOfLines: 30", "narrower than MoveRayLength")]
    [InlineData("Golem", "  Brain:", "  AiActionRam: {}\n  Brain:", "AiActionRam needs a class that builds CharacterRam")]
    [InlineData("Gekkon", "Enemies/CrawlerBar", "Enemies/Bar", "a canvas with an ExternalHpBar")]
    [InlineData("ExplosiveFlyingMob", "Enemies/Shots/Core", "Enemies/Shots/Seed", "an explosion with a Bomb")]
    [InlineData("Shots/Shell", "Speed: 135", "Speed: 2000", "jump over its target")]
    public void An_enemy_that_lacks_what_its_kind_needs_is_found(string file, string text, string change, string complaint) =>
        AssertFound($"Enemies/{file}.yaml", text, change, complaint, typeof(EnemiesAreEquipped));

    [Fact]
    public void A_path_finder_without_buffers_is_found()
    {
        // Ends in the very key it replaces, so the room stays in place and only gains a components
        // block in front of it.
        const string Change = "components: { CoreMobManager: { _pathfindingConfig: { MaxActiveRequests: 0 } } }\nroom:";

        AssertFound("Levels/Mosslight10A.yaml", "room:", Change, "MaxActiveRequests", typeof(EnemiesAreEquipped));
    }

    /// <summary>
    /// All four rules run for each row, and the complaint may come from any of them. The comma in
    /// "SpecLevel\": 2," keeps the text from matching levels such as 20; with 2 turned into 99 the
    /// levels no longer follow one another. The misspelt 'Helth' is reported with its line, its row
    /// and the nearest known name.
    /// </summary>
    [Theory]
    [InlineData("Balance/RewardDef.json", "TutorialReward", "Welcome", "Balance/RewardDef: needs the row TutorialReward")]
    [InlineData("Balance/LevelDef.json", "LevenIndex\": 0", "LevenIndex\": 1", "an entry room with LevenIndex 0")]
    [InlineData("Balance/LevelDef.json", "LevelNames", "Layouts", "every level needs a layout")]
    [InlineData("Balance/LevelDef.json", "Mosslight00", "Nowhere", "the layout 'Nowhere' has no template")]
    [InlineData("Balance/HealthSpecDef.json", "SpecLevel\": 2,", "SpecLevel\": 99,", "Balance/HealthSpecDef: levels must run")]
    [InlineData("Balance/EvasionDef.json", "\"AbilityType\"", "\"Ability\"", "Balance/EvasionDef: every row needs")]
    [InlineData("Balance/WeaponDef.json", "true", "false", "DefaultWeaponId must name a weapon with AddOnStart")]
    [InlineData("Balance/EnergyPackDef.json", "energy_cell", "battery", "EnergyPackConfigs: no entry for battery")]
    [InlineData("Balance/MobDef.json", "\"Health\": 420", "\"Helth\": 420", "MobDef.json:4: row 3 (MobKey StaticShooter): unknown member 'Helth'; did you mean 'Health'?")]
    [InlineData("Screens/Lobby/Tab.yaml", "_buttonName: ./Name", "_buttonName: ./Button/Name", "must hold no other part")]
    [InlineData("Screens/Lobby/StatsPage.yaml", ", ./Cards/9]", "]", "one row for each spec")]
    public void A_broken_table_or_lobby_is_found(string file, string text, string change, string complaint) =>
        AssertFound(file, text, change, complaint, typeof(BalanceRule), typeof(BalanceIsSpelt), typeof(LobbyConfigsRule), typeof(LobbyLayoutRule));

    [Fact]
    public void A_broken_enemy_is_named_once_and_hides_no_other_problem()
    {
        using var engine = new BareEngine();
        // The text is part of two longer names, so this one call misspells both the Min and the
        // Max setting.
        Spoil("Enemies/StaticShooter.yaml", "DelayBeforeTheAction", "DelayBeforTheAction");
        Spoil("Balance/HealthSpecDef.json", "SpecLevel\": 2,", "SpecLevel\": 99,");

        // Goes through the lint command's own entry point, because the point is how problems from
        // different rules add up.
        var problems = LintVerb.FindProblems(new LoadedContent());

        // Single fails on a repeat as well as on a miss: a template that is loaded more than once
        // must not repeat its complaint.
        Assert.Single(problems, problem => problem.Contains("'MinDelayBeforTheAction'"));
        Assert.Single(problems, problem => problem.Contains("'MaxDelayBeforTheAction'"));
        // The unreadable enemy must not stop the balance tables from being checked.
        Assert.Contains(problems, problem => problem.Contains("Balance/HealthSpecDef: levels must run"));
        // Nor may it set off follow-on complaints about another enemy or about a row that only
        // seems to have lost its owner.
        Assert.DoesNotContain(problems, problem => problem.Contains("Enemies/AoeBomber") || problem.Contains("'StaticShooter2'"));
    }

    /// <summary>
    /// Reads the shipped text from disk and defines the changed text under the same path, leaving
    /// the file itself alone. Replace changes each occurrence and respects case, spaces and line
    /// breaks. If the text is not found, nothing is spoiled and the test fails for want of its
    /// complaint. A second call for the same file starts from the shipped text again, so two
    /// changes to one file need one call.
    /// </summary>
    private static void Spoil(string file, string text, string change) =>
        Assets.Define(file, File.ReadAllText(Path.Combine(Platform.ContentFolder, file)).Replace(text, change));

    private static void AssertFound(string file, string text, string change, string complaint, params Type[] rules)
    {
        using var engine = new BareEngine();
        Spoil(file, text, change);
        // Loaded only after the file is spoiled, so that the rules see the changed text.
        var content = new LoadedContent();

        // Rules are created by type and so need a constructor without parameters. The query is
        // lazy: the checks run inside the assertion below, while the engine is still open.
        var problems = rules.SelectMany(rule => ((LintRule)Activator.CreateInstance(rule)!).Check(content));

        Assert.Contains(problems, problem => problem.Contains(complaint));
    }
}
