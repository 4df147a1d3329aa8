/*
 * Checks that an outline appears and disappears with its switch. The outline is recognised by the
 * number of quads drawn for the whole stage, compared with a count taken before it was switched
 * on.
 */
namespace Velloran.Game.Tests.Hero;

/// <summary>The small looks that content can put on a figure.</summary>
public sealed class LooksTests : IDisposable
{
    private readonly TestEngine _engine = new(options => options with { Assemblies = [typeof(SpriteOutliner).Assembly] });

    /// <summary>
    /// Gives the stage a camera to draw through.
    /// </summary>
    public LooksTests() => _engine.Spawn("components: { Camera: { Size: 8 } }");

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_outliner_rings_its_sprite_until_it_is_switched_off_or_deactivated()
    {
        var figure = _engine.Spawn("components: { SpriteView: { Sprite: fx/star }, SpriteOutliner: { OutlineSize: 2 } }");
        var outliner = figure.Require<SpriteOutliner>();
        var plain = QuadsDrawn();

        outliner.UpdateOutline(true);
        Assert.True(QuadsDrawn() > plain);

        outliner.UpdateOutline(false);
        Assert.Equal(plain, QuadsDrawn());

        outliner.UpdateOutline(true);
        // Turning the figure off must also forget the outline, so it does not return on
        // reactivation.
        figure.SetActive(false);
        figure.SetActive(true);
        Assert.Equal(plain, QuadsDrawn());
    }

    private static int QuadsDrawn()
    {
        // A new list for each count keeps earlier drawings out of it.
        var list = new DrawList();
        Stage.Current.Draw(list);
        return list.Output.QuadCount;
    }
}
