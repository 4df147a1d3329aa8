/*
 * Runs one timer bomb through two lives beside a sturdy target, checking hits, sprite and active
 * state before the fuse ends, after the blast and at the end.
 */
namespace Velloran.Game.Tests.Hero.Weapons;

// Hidden by a folder's namespace of these tests.
using Enemies = Velloran.Game.Enemies;

public sealed class BombTests
{
    [Fact]
    public void A_timer_bomb_hurts_once_when_its_fuse_ends_and_is_as_new_when_reused()
    {
        using var range = new FiringRange("# H          s     #");
        var bomb = range.Room.Engine.Spawn("""
            layer: PlayerShots
            components:
              SpriteView: { Sprite: fx/dot }
              CircleShape: { Radius: 1 }
              DamageOnTouch: { DamageOnce: true, TargetLayerMask: [Enemies] }
              TimerBasedBomb: { DamageOnTouch: ., DamageAreaCollider: . }
            """).Require<Bomb>();
        bomb.Transform.Position = range.Targets[0].Transform.Position + Vector3.UnitX;
        // Deactivates the spent bomb instead of destroying it, so the next life reuses the same
        // object.
        bomb.EventDestroy += spent => spent.SetActive(false);

        for (var life = 0; life < 2; life++)
        {
            bomb.SceneObject.SetActive(true);
            bomb.Initialize(damage: 70, radius: 0, poolManager: null);
            range.Room.Run(1.9f);
            // Shortly before the fuse ends only hits from earlier lives are recorded: 0 in the
            // first life, 1 in the second.
            Assert.Equal((life, true), (range.Hits().Count, bomb.Require<SpriteView>().Enabled));

            range.Room.Run(1);
            Assert.Equal((life + 1, false), (range.Hits().Count, bomb.Require<SpriteView>().Enabled));

            range.Room.Run(0.2f);
            Assert.False(bomb.SceneObject.IsActive);
        }
    }
}
