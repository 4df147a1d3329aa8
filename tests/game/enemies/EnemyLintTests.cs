/*
 * Proves that the content rules notice mistakes, by breaking one piece of an enemy or level file
 * at a time. Each case names a file, a text in it and the change to that text, and
 * BrokenContent.Problems returns what the given rule reports. A case passes when at least one
 * report contains the expected phrase, so further reports do no harm.
 */
namespace Velloran.Game.Tests;

public sealed class EnemyLintTests
{
    /// <summary>
    /// The texts are quoted from the files with their spacing, so a case must be kept in step when
    /// its file is edited. An empty change takes the text out.
    /// </summary>
    [Theory]
    [InlineData("Golem", "Then: Shoot", "Then: Shot", "there is no state 'Shot'")]
    [InlineData("Sniper", "  AIDistanceTravelBasedFly: {}", "", "AIActionLineAim needs a target")]
    [InlineData("Wizard", "StateName: Cast", "StateName: Spell", "needs the animator state 'Spell'")]
    [InlineData("LaserBoss", "AIDecisionAimed", "AIDecisionAimFailed", "needs an AIActionLineAim to watch")]
    [InlineData("Flower", "_transitionStatus: Stopped", "_transitionStatus: Active", "only when its teleport has Stopped")]
    [InlineData("Bull", "If: AiDecisionRam", "If: \"AIDecisionTimeInState#stun\"", "must end only on AiDecisionRam")]
    [InlineData("FlyingMob", "Do: [AIActionKnockback], ", "", "no brain uses AIActionKnockback")]
    public void Lint_finds_a_broken_brain(string file, string text, string change, string problem) =>
        AssertFound(typeof(BrainsAreSound), file, text, change, problem);

    /// <summary>
    /// A break in a shared file is reported under the enemy that uses it: the gravity in FlyingBase
    /// shows up as a problem of Golem, and the shot missing from Guns/Bloom as one of Flower.
    /// </summary>
    [Theory]
    [InlineData("FlyingBase", "Gravity: 0", "Gravity: -9", "Golem: needs a gravity of 0")]
    [InlineData("FlyingMob", "AlwaysFlying: true", "AlwaysFlying: false", "needs AlwaysFlying")]
    [InlineData("AoeBomber", "TravelDist: 1.8", "TravelDist: 0", "TravelDist above 0")]
    [InlineData("StaticShooter", "Label: DelayBeforeTheActions", "Label: Delay", "a timer labelled")]
    [InlineData("Guns/Bloom", "ProjectileTemplate: Enemies/Shots/Pollen", "", "Flower: needs a ProjectileWeapon with a shot")]
    [InlineData("Bull", "LayerMask: [Platforms]", "LayerMask: []", "which rock stops")]
    [InlineData("SphereBoss", "  AIDiagonalFly: {}", "", "the component AIDiagonalFly")]
    [InlineData("LaserBoss", "NumberOfLines: 3", "NumberOfLines: 30", "narrower than MoveRayLength")]
    [InlineData("Golem", "  Brain:", "  AiActionRam: {}\n  Brain:", "the ability behind AiActionRam")]
    [InlineData("Gekkon", "Enemies/CrawlerBar", "Enemies/Bar", "a canvas with an ExternalHpBar")]
    [InlineData("ExplosiveFlyingMob", "Enemies/Shots/Core", "Enemies/Shots/Seed", "an explosion with a Bomb")]
    [InlineData("Shots/Shell", "Speed: 135", "Speed: 2000", "jump over its target")]
    public void Lint_finds_an_enemy_that_lacks_what_its_kind_needs(string file, string text, string change, string problem) =>
        AssertFound(typeof(EnemiesAreEquipped), file, text, change, problem);

    [Fact]
    public void Lint_finds_a_path_finder_without_buffers()
    {
        // The change ends with the text it replaces, so the level keeps its room and differs only
        // by the added setting.
        const string Change = "components: { CoreMobManager: { _pathfindingConfig: { MaxActiveRequests: 0 } } }\nroom:";

        var problems = BrokenContent.Problems(typeof(EnemiesAreEquipped), "Levels/Mosslight10A.yaml", "room:", Change);

        Assert.Contains(problems, found => found.Contains("MaxActiveRequests"));
    }

    /// <summary>
    /// The file is given relative to the Enemies folder and without its ending, so Shots/Shell
    /// becomes Enemies/Shots/Shell.yaml. The phrase is matched with its exact case.
    /// </summary>
    private static void AssertFound(Type rule, string file, string text, string change, string problem) =>
        Assert.Contains(BrokenContent.Problems(rule, $"Enemies/{file}.yaml", text, change), found => found.Contains(problem));
}
