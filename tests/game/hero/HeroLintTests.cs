/*
 * Shows that the content rules notice particular mistakes. Each row names a rule, a content file,
 * a text in it, the text to put in its place, and words that the rule's complaint must contain.
 * BrokenContent.Problems returns what the rule reports for the changed content.
 */
namespace Velloran.Game.Tests;

public sealed class HeroLintTests
{
    /// <summary>
    /// The third value quotes the content file, so rewording that file means updating its row here.
    /// The last is only a fragment, and other problems may be reported beside it. For example,
    /// cutting ShieldCount from 3 to 1 must bring a complaint containing "never fall".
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
    [InlineData(typeof(EnemiesCanBeAimedAt), "Configs/PlayerConfig.yaml", "EnemyTag: Enemy", "EnemyTag: Foe", "tagged Foe")]
    [InlineData(typeof(FiguresAreWhole), "Abilities/Companion.yaml", "_characterType: AI", "_characterType: Player", "type AI")]
    public void A_broken_hero_gun_or_ability_is_found(Type rule, string file, string text, string change, string complaint) =>
        Assert.Contains(BrokenContent.Problems(rule, file, text, change), problem => problem.Contains(complaint));
}
