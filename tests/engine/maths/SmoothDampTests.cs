/*
 * Runs SmoothDamp at sixty steps a second and checks that it settles on the target without passing
 * it, whatever the starting speed.
 */
namespace Velloran.Engine.Tests.Maths;

// Hidden by a folder's namespace of these tests.
using Maths = Velloran.Engine.Maths;

public sealed class SmoothDampTests
{
    private const float Step = 1f / 60;

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, 3f, 1f)]
    [InlineData(0f, -3f, 1f)]
    [InlineData(2f, -40f, 1f)]
    public void It_closes_on_the_target_and_never_passes_it(float start, float speed, float target)
    {
        var (position, velocity) = (start, speed);
        var passed = false;
        for (var frame = 0; frame < 120; frame++)
        {
            position = Maths.SmoothDamp(position, target, ref velocity, 0.3f, Step);
            // Negative only once position lies beyond the target: from 0 to 1, a position of 1.2
            // gives -1 * 0.2.
            passed |= (start - target) * (position - target) < 0;
        }

        Assert.False(passed);
        Assert.Equal(target, position, tolerance: 1e-3f);
    }

    [Fact]
    public void A_step_that_would_carry_past_the_target_stops_on_it()
    {
        // At 90 units a second one step covers 1.5, far more than the 0.1 that is left.
        var velocity = 90f;

        Assert.Equal(1f, Maths.SmoothDamp(0.9f, 1f, ref velocity, 0.3f, Step));
        Assert.Equal(0f, velocity);
    }
}
