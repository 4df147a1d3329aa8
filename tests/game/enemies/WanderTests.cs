namespace Velloran.Game.Tests.Enemies;

public sealed class WanderTests
{
    /// <summary>
    /// Half a minute from the floor of a hall as tall as a room: left to the level's bounds, a flyer or a crawler soon rises
    /// above the area's top, and the area keeps it below.
    /// </summary>
    [Theory]
    [InlineData("Observatory/Golem", false)]
    [InlineData("Observatory/Golem", true)]
    [InlineData("Gekkon", false)]
    [InlineData("Gekkon", true)]
    public void A_wanderer_or_crawler_rises_no_higher_than_its_rooms_wander_area(string kind, bool bounded)
    {
        const float Top = -4, Overshoot = 0.3f;
        var hall = string.Join('\n', ["####################", .. Enumerable.Repeat("#                  #", 42), "#  O   H      1    #", "####################"]);
        using var duel = new Duel(kind, hall, components: bounded ? $"{{ WanderArea: {{ Top: {Top} }} }}" : "{}");

        var highest = float.MinValue;
        for (var second = 0; second < 30; second++)
        {
            duel.Game.RunSeconds(1);
            highest = Math.Max(highest, duel.Enemy.SceneObject.Transform.Position.Y);
        }

        Assert.True(bounded == highest < Top + Overshoot, $"it rose to y {highest}");
    }
}
