/*
 * Checks which enemy the hero's gun picks, where it points and when it may fire, without any input
 * for aiming. The rooms are drawn as maps and come from Harmless, which switches the enemies'
 * brains off, so that the tests can rely on the distances in the map. Most results are read from
 * the side the hero faces, as he turns towards his target.
 */
namespace Velloran.Game.Tests.Hero;

// Hidden by a folder's namespace of these tests.
using Enemies = Velloran.Game.Enemies;

public sealed class AutomaticAimTests
{
    /// <summary>
    /// The hero has an open enemy 8 cells to his left and another only 5 cells to his right, behind
    /// a wall that reaches the ceiling.
    /// </summary>
    private const string OneHiddenOneOpen = """
        ####################
        #            #     #
        #            #     #
        #            #     #
        # s       H  # s   #
        ####################
        """;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_enemy_in_the_open_is_preferred_to_a_nearer_hidden_one(bool considerObstacles, bool facesRight)
    {
        using var room = Harmless(OneHiddenOneOpen);
        room.Hero.CharacterConfig.QuiverCharacterWeaponConfig.ConsiderObstacles = considerObstacles;

        room.Run(0.5f);

        // With obstacles considered he faces left to the open enemy, and without them right to the
        // nearer one.
        Assert.Equal(facesRight, room.Hero.IsFacingRight);
    }

    [Fact]
    public void The_hero_backs_away_firing_until_the_enemy_dies_and_then_turns_to_the_next()
    {
        using var room = Harmless(OneHiddenOneOpen);
        var open = Enemies(room).MinBy(enemy => enemy.Transform.Position.X)!;

        // The stick points right while the target is on the left, so he walks one way and faces
        // the other.
        room.HoldStick(1, 0, seconds: 0.2f);
        Assert.False(room.Hero.IsFacingRight);
        Assert.Equal("BackWalk", room.Hero.CharacterAnimator!.CurrentState);

        Assert.True(room.RunUntil(() => open.HealthModel!.IsDead));
        room.Engine.RunFrames(2);
        Assert.True(room.Hero.IsFacingRight);
    }

    [Fact]
    public void After_a_kill_the_gun_looks_round_every_frame_until_it_finds_the_next_enemy()
    {
        using var room = Harmless("""
            ####################
            #                  #
            #                  #
            # s     H        s #
            ####################
            """);
        var (near, far) = (Enemies(room).MinBy(enemy => enemy.Transform.Position.X)!, Enemies(room).MaxBy(enemy => enemy.Transform.Position.X)!);
        var config = room.Hero.CharacterConfig.QuiverCharacterWeaponConfig;
        float DistanceTo(Character enemy) => Vector2.Distance(room.HeroPosition, enemy.Transform.Position.XY);
        // The enemies stand about 6 and 9 cells away, so a radius halfway between, about 7.5,
        // takes in only the near one.
        config.EnemiesCheckRadius = (DistanceTo(near) + DistanceTo(far)) / 2;

        Assert.True(room.RunUntil(() => near.HealthModel!.IsDead));
        room.Engine.RunFrames(1);
        // With no one in range he keeps facing the way he last aimed.
        Assert.False(room.Hero.IsFacingRight);

        // Well before the next regular look round, the enemy now in range is found.
        config.EnemiesCheckRadius = DistanceTo(far) + 1;
        room.Engine.RunFrames(2);
        Assert.True(room.Hero.IsFacingRight);
    }

    [Theory]
    [InlineData("#    m             #")]
    [InlineData("#         m        #")]
    [InlineData("#               m  #")]
    public void The_barrel_points_at_the_enemy_and_the_shots_hit_it_on_either_side(string row)
    {
        using var room = Harmless($"""
            ####################
            #                  #
            {row}
            #                  #
            #                  #
            #                  #
            #                  #
            #                  #
            #                  #
            #         H        #
            ####################
            """);
        var enemy = Enemies(room).Single();
        // The assignment runs from right to left, so the maximum is raised before the current
        // health. With this much the enemy outlives the test.
        enemy.HealthModel!.CurrentHealth = enemy.HealthModel.MaximumHealth = 10_000;
        enemy.DravikController.Enabled = false;

        room.Run(1.5f);

        var gun = room.Hero.GetInChildren<Weapon>()!.Transform;
        // The gun's own X axis taken to world space gives the direction in which the barrel is
        // really drawn, also when the hero is turned to the left.
        var barrel = (gun.ToWorldPoint(Vector3.UnitX) - gun.Position).XY;
        // Up to 3 degrees to either side are allowed, measured from the hero's position and not
        // from the gun's.
        Assert.InRange(Maths.SignedAngle(barrel, enemy.Transform.Position.XY - room.HeroPosition), -3, 3);
        Assert.True(enemy.HealthModel.CurrentHealth < 10_000);
    }

    [Fact]
    public void An_enemy_whose_middle_is_behind_rock_is_aimed_at_where_it_shows()
    {
        using var room = Harmless("""
            ##############
            #            #
            #            #
            # H      # s #
            ##############
            """);
        var enemy = Enemies(room).Single().DravikController;

        room.Run(0.5f);

        var aim = room.Hero.GetInChildren<WeaponAim>()!.CurrentAngle;
        // The block hides the enemy's middle, but the top left corner, on the hero's side, shows
        // above it.
        Assert.Equal((enemy.BoundsTopLeftCorner - room.HeroPosition).Angle, aim, tolerance: 0.5f);
    }

    [Fact]
    public void With_ground_only_fire_the_gun_rests_in_the_air()
    {
        using var room = Harmless(OneHiddenOneOpen);
        room.Hero.ToggleShootOnTheGroundOnly(true);
        // He leaves the ground before the counter is attached, so shots fired while he was still
        // standing don't count.
        room.HoldStick(0, 1, seconds: 0.2f);
        var shots = 0;
        room.Hero.GetInChildren<Weapon>()!.EventWeaponUsed += () => shots++;

        room.HoldStick(0, 1, seconds: 1.5f);
        Assert.Equal(0, shots);

        // Once the stick is released he comes down, and the gun has to start again.
        room.Run(1.5f);
        Assert.NotEqual(0, shots);
    }

    /// <summary>
    /// The hero isn't among the level's children, which is why tests with one enemy can call
    /// Single.
    /// </summary>
    private static IEnumerable<Character> Enemies(TestRoom room) => room.Level.GetAllInChildren<Character>();

    /// <summary>
    /// The caller owns the room and has to dispose it.
    /// </summary>
    private static TestRoom Harmless(string map)
    {
        var room = TestRoom.From(map);
        foreach (var brain in room.Level.GetAllInChildren<Brain>())
        {
            brain.Enabled = false;
        }

        return room;
    }
}
