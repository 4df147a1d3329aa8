namespace Velloran.Game.Tests.Campaign;

/// <summary>The campaign's judge of the battle's picture, in a staged room where the test puts the enemies.</summary>
public sealed class PictureWatchTests
{
    [Theory]
    [InlineData("Coins", 1)]
    [InlineData("Pause", 1)]
    [InlineData("the middle", 0)]
    [InlineData("below the picture", 0)]
    public void An_enemy_is_hidden_while_its_centre_is_under_a_widget_of_the_top_bar(string place, int hiddenGlances)
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, enemy) = Stage(game);

        PutAt(enemy, ScreenPoint(place));
        watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, tally);

        Assert.Equal((1, hiddenGlances), (tally.Glances, tally.Hidden));
    }

    [Theory]
    [InlineData("the middle", DamageType.Hit, 1, 0)]
    [InlineData("below the picture", DamageType.Hit, 1, 1)]
    [InlineData("below the picture", DamageType.Effect, 1, 1)]
    [InlineData("below the picture", DamageType.Platform, 0, 0)]
    public void A_hit_counts_against_the_picture_when_its_attacker_was_outside_it(
        string place, DamageType kind, int hits, int hitsFromOffscreen)
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, enemy) = Watching(game);

        PutAt(enemy, ScreenPoint(place));
        // A touch is its attacker's; a hit that nothing touching the hero dealt is blamed on the nearest enemy.
        var touch = kind == DamageType.Hit ? enemy.SceneObject.GetInChildren<DamageOnTouch>() : null;
        watch.JudgeHit(touch, new DamageInfo(1, false, kind), tally);

        Assert.Equal((hits, hitsFromOffscreen), (tally.Hits, tally.HitsFromOffscreen));
    }

    /// <summary>
    /// A beam is drawn from its source to the hero, so it is seen if any of that line is in the picture, wherever the boss is;
    /// but a hero whom the picture has lost is hurt unseen by a beam from beyond it.
    /// </summary>
    [Theory]
    [InlineData("below the picture", "above the picture", "the middle", 0)]
    [InlineData("the middle", "below the picture", "far below the picture", 1)]
    public void A_beam_counts_against_the_picture_when_none_of_it_was_in_the_picture(
        string boss, string source, string hero, int hitsFromOffscreen)
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, enemy) = Watching(game);

        PutAt(enemy, ScreenPoint(boss));
        game.Hero!.Transform.Position = WorldPoint(ScreenPoint(hero)).ToVector3();
        watch.JudgeHit(null, new DamageInfo(1, false, DamageType.Hit) { From = WorldPoint(ScreenPoint(source)) }, tally);

        Assert.Equal((1, hitsFromOffscreen), (tally.Hits, tally.HitsFromOffscreen));
    }

    /// <summary>
    /// A pool may launch a shot that has ended again before the next glance, from another attacker: it is then judged by where
    /// the attacker of its new launch was.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_shot_that_ends_between_two_glances_is_judged_by_its_next_launch(bool ends, int hitsFromOffscreen)
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, enemy) = Watching(game);
        PutAt(enemy, ScreenPoint("the middle"));
        var shot = Assets.Load<SceneObject>("Enemies/Shots/Seed")!.Instantiate().Require<Projectile>();
        shot.Transform.Position = game.Hero!.Transform.Position + new Vector3(0, 1.8f, 0);
        shot.SetOwner(enemy);
        watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, tally);

        shot.TriggerHitEventTime = ends ? 0 : shot.TriggerHitEventTime;
        game.RunFrames(1);
        PutAt(enemy, ScreenPoint("below the picture"));
        watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, tally);
        watch.JudgeHit(shot.Damage, new DamageInfo(1, false, DamageType.Projectile), tally);

        Assert.Equal((1, hitsFromOffscreen), (tally.Hits, tally.HitsFromOffscreen));
    }

    [Fact]
    public void A_falling_stalactite_is_the_room_s_and_no_attack_even_in_the_picture()
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, _) = Watching(game);
        var stalactite = Assets.Load<SceneObject>("Rooms/Hazards/FallingStalactite")!.Instantiate();
        stalactite.Transform.Position = game.Hero!.Transform.Position;

        watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, tally);
        watch.JudgeHit(stalactite.Require<DamageOnTouch>(), new DamageInfo(1, false, DamageType.Projectile), tally);

        Assert.Equal(0, tally.Hits);
    }

    /// <summary>
    /// A player on the keys sees the stick at rest all the time, also while the bot holds it elsewhere; it fades out as the HUD
    /// lets it, and once it has, it hides nothing.
    /// </summary>
    [Fact]
    public void An_enemy_where_the_stick_rests_is_hidden_while_the_stick_fades_out_there_whether_it_is_held_or_not()
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, enemy) = Stage(game);
        var rest = ScreenPoint("Ring");
        var hidden = new List<int>();
        void Glance(int frames)
        {
            game.RunFrames(frames);
            PutAt(enemy, rest);
            watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, tally);
            hidden.Add(tally.Hidden);
        }

        Glance(1);
        game.HoldStick(new Vector2(1, 0));
        for (var frame = 0; frame < 30; frame++)
        {
            Glance(1);
        }

        Assert.Equal([1, 2], hidden[..2]);
        Assert.Equal(hidden[^10], hidden[^1]);
    }

    /// <summary>
    /// The staged room's map has a row of rock at its top and bottom, beyond the room, and two rows of rock across its middle,
    /// within it; the picture is taller than the room.
    /// </summary>
    [Theory]
    [InlineData("on the room's middle")]
    [InlineData("a quarter of the picture above the ceiling")]
    [InlineData("half the picture above the ceiling")]
    [InlineData("a quarter of the picture below the floor")]
    public void The_view_beyond_the_room_is_the_share_of_the_picture_past_its_floor_and_ceiling(string place)
    {
        using var game = new StagedWorld("Placed").Play();
        var (watch, tally, _) = Stage(game);
        var camera = BattleCamera();
        var (bounds, half) = (game.Level.LevelEnvironment.LevelBounds, camera.Size);
        var (floor, ceiling) = (bounds.Min.Y + RoomScale.Cell, bounds.Max.Y - RoomScale.Cell);
        var (middle, expected) = place switch
        {
            "on the room's middle" => ((floor + ceiling) / 2, 1 - ((ceiling - floor) / (2 * half))),
            "a quarter of the picture above the ceiling" => (ceiling + (half / 2), 0.75f),
            "half the picture above the ceiling" => (ceiling + half, 1f),
            _ => (floor - (half / 2), 0.75f),
        };

        camera.Transform.Position = camera.Transform.Position with { Y = middle };
        watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, tally);

        Assert.Equal(expected, tally.Beyond, 3);
    }

    /// <summary>Keeps one enemy to move, and sends the others far outside the picture, where they count for nothing.</summary>
    private static (PictureWatch Watch, PictureTally Tally, IEnemy Enemy) Stage(GameSession game)
    {
        var watch = new PictureWatch();
        watch.Enter(game.Level);
        var enemies = game.LivingEnemies;
        foreach (var other in enemies[1..])
        {
            other.SceneObject.Transform.Position = game.Hero!.Transform.Position + new Vector3(0, -100, 0);
        }

        return (watch, new PictureTally(), enemies[0]);
    }

    /// <summary>Stages the room and takes a first glance, which finds the battle's camera that a hit is judged by.</summary>
    private static (PictureWatch Watch, PictureTally Tally, IEnemy Enemy) Watching(GameSession game)
    {
        var staged = Stage(game);
        staged.Watch.Glance(Scene.FindAll<Behaviour>(), game.Level, game.Hero, isScreenShown: false, staged.Tally);
        return staged;
    }

    private static Vector2 ScreenPoint(string place) => place switch
    {
        "the middle" => Display.Size / 2,
        "below the picture" => new Vector2(Display.Size.X / 2, -Display.Size.Y / 4),
        "far below the picture" => new Vector2(Display.Size.X / 2, -Display.Size.Y / 2),
        "above the picture" => new Vector2(Display.Size.X / 2, Display.Size.Y * 5 / 4),
        _ => Scene.FindAll<WidgetBox>().First(box => box.SceneObject.Name == place && box.SceneObject.IsActive).ScreenCenter,
    };

    /// <summary>Moves the enemy so that the centre of its shape, where the judge looks, lands on a point of the screen.</summary>
    private static void PutAt(IEnemy enemy, Vector2 screenPoint)
    {
        var target = WorldPoint(screenPoint);
        var thing = enemy.SceneObject;
        var centre = thing.Get<Collider>() is { } shape ? shape.Bounds.Center.XY : thing.Transform.Position.XY;
        thing.Transform.Position += (target - centre).ToVector3();
    }

    private static Vector2 WorldPoint(Vector2 screenPoint) => BattleCamera().ScreenToWorld(screenPoint).XY;

    private static Camera BattleCamera() =>
        Scene.FindAll<Camera>().Where(camera => camera.GetInParents<DampCamera2D>() is not null).MaxBy(camera => camera.Depth)!;
}
