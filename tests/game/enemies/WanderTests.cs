namespace Velloran.Game.Tests.Enemies;

public sealed class WanderTests
{
    /// <summary>
    /// Half a minute from the floor of a hall as tall as a room: left to the level's bounds, a golem soon climbs above the
    /// area's top, and the area keeps it below.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wanderer_flies_no_higher_than_its_rooms_wander_area(bool bounded)
    {
        const float Top = -4, Overshoot = 0.3f;
        var hall = string.Join('\n', ["####################", .. Enumerable.Repeat("#                  #", 42), "#  O   H      1    #", "####################"]);
        using var duel = new Duel("Observatory/Golem", hall);
        if (bounded)
        {
            Scene.FindAll<LevelManager>()[0].SceneObject.Add<WanderArea>().Top = Top;
        }

        var highest = float.MinValue;
        for (var second = 0; second < 30; second++)
        {
            duel.Game.RunSeconds(1);
            highest = Math.Max(highest, duel.Enemy.SceneObject.Transform.Position.Y);
        }

        Assert.True(bounded == highest < Top + Overshoot, $"the golem rose to y {highest}");
    }
}
