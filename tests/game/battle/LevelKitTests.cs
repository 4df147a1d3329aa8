namespace Velloran.Game.Tests.Battle;

/// <summary>The small level objects that no room of the game uses yet.</summary>
public sealed class LevelKitTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees objects left by another;
    /// Dispose ends the engine afterwards.
    /// </summary>
    private readonly TestEngine _engine = new(options => options with { Assemblies = [typeof(TimeModifier).Assembly] });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_time_pickup_halves_time_for_a_second_and_is_gone()
    {
        var pickup = _engine.Spawn("{ layer: HeroTriggers, components: { CircleShape: { IsTrigger: true }, TimeModifier: {} } }");
        _engine.Spawn("{ tag: Player, layer: Player, components: { BoxShape: {}, Body: { IsKinematic: true } } }");

        // The two runs add up to 0.9 and 1.2 seconds, either side of the one-second effect. The
        // pickup has to stay active until then and goes only when time is back to normal.
        _engine.RunSeconds(0.9f);
        Assert.Equal((0.5f, true), (Time.Scale, pickup.IsActive));
        _engine.RunSeconds(0.3f);
        Assert.Equal((1, false), (Time.Scale, pickup.IsActive));
    }

    [Fact]
    public void A_finish_zone_asks_for_its_level_only_while_it_has_uses_left()
    {
        var zone = _engine.Spawn(
            "components: { FinishLevel: { LevelName: Next, UnlimitedActivations: false, MaxNumberOfActivations: 1 } }");
        List<string> requests = [];
        BnEventManager.AddListener<SceneLoadRequest>(request => requests.Add(request.Name));

        // The second call exceeds the single permitted activation and must add no request.
        zone.Require<FinishLevel>().TriggerButtonAction();
        zone.Require<FinishLevel>().TriggerButtonAction();

        Assert.Equal(["Next"], requests);
    }

    [Fact]
    public void A_room_widens_its_confiner_to_the_view_and_holds_the_rig_inside()
    {
        var room = _engine.Spawn("""
            components:
              BoxShape: { Size: [2, 30] }
              Room: { RigCamera: ./Rig, Confiner: ./Fence, CameraRigCameraConfiner: ./Rig }
            children:
              Fence: { components: { BoxShape: {} } }
              Goal: { position: [9, 40] }
              Rig: { components: { Camera: { Size: 8 }, RigCamera: { Target: ../Goal }, RigConfiner: { Shape: ../Fence } } }
            """).Require<Room>();

        _engine.RunFrames(5);

        // The view is 16 high, twice the camera's size of 8, and 9 wide, so the 2-wide fence grows
        // to 9 and keeps its height of 30. The goal lies far outside: the rig can rise only to 15
        // - 8 = 7, and has no play sideways.
        Assert.Equal(new Vector2(9, 30), room.Confiner!.Size);
        Assert.Equal(new Vector2(0, 7), room.RigCamera!.Transform.Position.XY);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(2f, true)]
    public void A_respawner_suspends_its_object_and_brings_it_home_after_its_delay(float delay, bool returnsByItself)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay part of
        // the description.
        var thing = _engine.Spawn($$"""
            components: { SpriteView: {}, QuiverAutoRespawn: { AutoRespawnDuration: {{delay}} } }
            children: { Glow: {} }
            """);
        var respawn = thing.Require<QuiverAutoRespawn>();
        var revivals = 0;
        respawn.EventRevive += () => revivals++;
        _engine.RunFrames(2);
        var home = thing.Transform.Position;

        respawn.Kill();
        // Moved while suspended, so that coming home is a visible change of position.
        thing.Transform.Position += new Vector3(5, 0, 0);
        Assert.Equal((false, false), (thing.Require<SpriteView>().Enabled, thing.Transform.Find("Glow")!.SceneObject.IsActiveSelf));

        // Just beyond the delay of 2; with a delay of 0 the object must still be suspended by now.
        _engine.RunSeconds(2.1f);
        Assert.Equal(returnsByItself, thing.Require<SpriteView>().Enabled);
        Assert.Equal(returnsByItself ? 1 : 0, revivals);

        // The hero's respawn brings it back either way.
        respawn.OnPlayerRespawn();
        var glow = thing.Transform.Find("Glow")!.SceneObject;
        Assert.Equal((home, true, false), (thing.Transform.Position, glow.IsActiveSelf, respawn.FirstRespawn));
    }

    [Fact]
    public void A_coin_adds_its_points_once_for_the_hero_alone()
    {
        var coin = _engine.Spawn("{ layer: HeroTriggers, components: { CircleShape: { IsTrigger: true }, Coin: { PointsToAdd: 25 } } }");
        List<DravikEnginePointsEvent> points = [];
        BnEventManager.AddListener<DravikEnginePointsEvent>(points.Add);

        // On the hero's layer but without his tag, so the touch alone must not pay.
        _engine.Spawn("{ tag: Untagged, layer: Player, components: { BoxShape: {}, Body: { IsKinematic: true } } }");
        _engine.RunFrames(3);
        Assert.Empty(points);

        _engine.Spawn("{ tag: Player, layer: Player, components: { BoxShape: {}, Body: { IsKinematic: true } } }");
        _engine.RunFrames(3);
        // Three frames of contact still give a single event, with the untagged body in place as
        // well.
        Assert.Equal([new DravikEnginePointsEvent(PointsMethods.Add, 25)], points);
        Assert.False(coin.IsActive);
    }
}
