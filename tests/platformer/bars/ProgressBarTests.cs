/*
 * Checks in a running engine how a bar's two children, fill and trail, scale with its value.
 */
namespace Velloran.Platformer.Tests.Bars;

public sealed class ProgressBarTests
{
    [Fact]
    public void The_fill_follows_at_once_and_the_trail_lingers_only_after_a_loss()
    {
        using var engine = new TestEngine(options => options with { Assemblies = [typeof(BnProgressBar).Assembly, .. options.Assemblies] });
        var bar = engine.Spawn("""
            components: { BnProgressBar: { _fill: ./Fill, _trail: ./Trail } }
            children: { Fill: {}, Trail: {} }
            """).Require<BnProgressBar>();
        (float, float) Widths() => (bar.Transform.Children[0].LocalScale.X, bar.Transform.Children[1].LocalScale.X);

        // 50 between 0 and 200 is 0.25; the trail still stands at 1 after 0.2 seconds and has
        // followed a second later.
        bar.UpdateBar(50, 0, 200);
        engine.RunSeconds(0.2f);
        Assert.Equal((0.25f, 1f), Widths());

        engine.RunSeconds(1);
        Assert.Equal((0.25f, 0.25f), Widths());

        // 50 of 100 is 0.5, a gain, so both widths change without a frame.
        bar.MaxValue = 100;
        Assert.Equal((0.5f, 0.5f), Widths());
    }
}
