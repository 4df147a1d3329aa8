namespace Velloran.Game.Tests;

/// <summary>The small level objects that no room of the game uses yet.</summary>
public sealed class LevelKitTests : IDisposable
{
    private readonly TestEngine _engine = new(options => options with { Assemblies = [typeof(TimeModifier).Assembly] });

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_time_pickup_halves_time_for_a_second_and_is_gone()
    {
        var pickup = _engine.Spawn("{ layer: HeroTriggers, components: { CircleShape: { IsTrigger: true }, TimeModifier: {} } }");
        _engine.Spawn("{ tag: Player, layer: Player, components: { BoxShape: {}, Body: { IsKinematic: true } } }");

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

        Assert.Equal(new Vector2(9, 30), room.Confiner!.Size);
        Assert.Equal(new Vector2(0, 7), room.RigCamera!.Transform.Position.XY);
    }
}
