namespace Velloran.Game.Tests.Campaign;

/// <summary>What the bot knows of a room, in a staged room whose picture the test moves.</summary>
public sealed class RoomMemoryTests
{
    /// <summary>The bot may head for the portal or the chest only where the picture has shown it, as a player would.</summary>
    [Fact]
    public void A_place_is_known_from_the_first_look_that_shows_it_on()
    {
        using var game = new StagedWorld("Placed").Play();
        var (memory, picture) = (new RoomMemory(), game.Hero!.Picture!);
        var camera = Scene.FindAll<Camera>().Where(camera => camera.GetInParents<DampCamera2D>() == picture).MaxBy(camera => camera.Depth)!;
        var floor = game.Level.LevelEnvironment.LevelBounds.Min.Y + RoomScale.Cell;
        var place = new Vector2(0, floor);
        var known = new List<bool>();
        void LookFrom(float middle)
        {
            camera.Transform.Position = camera.Transform.Position with { Y = middle };
            memory.Look(Scene.FindAll<Behaviour>(), picture);
            known.Add(memory.HasSeen(place));
        }

        // The first look shows the room's upper rows but not its floor.
        LookFrom(floor + camera.Size + (2 * RoomScale.Cell));
        LookFrom(floor);
        LookFrom(floor + (3 * camera.Size));

        Assert.Equal([false, true, true], known);
    }
}
