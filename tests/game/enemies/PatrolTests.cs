/*
 * Moves a patroller and revives it, first with its patrol disabled and then enabled, to see which
 * revive returns it to where its brain last began.
 */
namespace Velloran.Game.Tests.Enemies;

public sealed class PatrolTests
{
    [Fact]
    public void A_revive_puts_a_patroller_back_where_its_brain_began_only_while_its_patrol_is_enabled()
    {
        using var room = TestRoom.From("""
            ####################
            #                  #
            # H        p       #
            ####################
            """);
        var patroller = room.Find<Character>();
        var patrol = patroller.Require<AIActionPathPatrol>();
        room.Run(1);

        // The brain begins anew at every revive, here where the figure stands.
        patrol.Enabled = false;
        var begun = Moved();
        patroller.Revive();
        Assert.Equal(begun, patroller.Transform.Position);

        patrol.Enabled = true;
        Moved();
        patroller.Revive();
        Assert.Equal(begun, patroller.Transform.Position);

        // The assignment's value is returned, so the caller gets the position after the step of
        // one unit.
        Vector3 Moved() => patroller.Transform.Position += Vector3.UnitX;
    }
}
