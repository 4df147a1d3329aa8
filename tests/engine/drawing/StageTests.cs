namespace Velloran.Engine.Tests.Drawing;

/// <summary>What a scene puts on the draw list. The camera shows a unit as 100 pixels, and "fx/pixel" is a unit square.</summary>
public sealed class StageTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    public StageTests() => _camera.Size = 9.6f;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Layers_rule_over_orders_and_the_parts_of_two_figures_never_interleave()
    {
        _engine.Spawn("""
            children:
              Shot: { components: { SpriteView: { Sprite: fx/pixel, Color: "#060000", SortingLayer: Shots, SortingOrder: -9 } } }
              First:
                components: { DrawGroup: { SortingLayer: Enemies } }
                children:
                  Arm: { components: { SpriteView: { Sprite: fx/pixel, Color: "#030000", SortingOrder: 5 } } }
                  Leg: { components: { SpriteView: { Sprite: fx/pixel, Color: "#020000", SortingOrder: -5 } } }
              Second:
                components: { DrawGroup: { SortingLayer: Enemies } }
                children:
                  Leg: { components: { SpriteView: { Sprite: fx/pixel, Color: "#040000", SortingOrder: -5 } } }
                  Arm: { components: { SpriteView: { Sprite: fx/pixel, Color: "#050000", SortingOrder: 5 } } }
              Hidden: { active: false, components: { SpriteView: { Sprite: fx/pixel } } }
              Far: { position: [6, 0], components: { SpriteView: { Sprite: fx/pixel } } }
              Rock: { components: { SpriteView: { Sprite: fx/pixel, Color: "#010000", SortingLayer: Terrain, SortingOrder: 99 } } }
            """);

        Assert.Equal([1, 2, 3, 4, 5, 6], DrawnQuad.All().Select(quad => (int)(quad.Color & 0xff)));
    }

    // Each frame starts from the last one's order, so a change of order, a newcomer and a drawable that comes back must all
    // land where a sort from scratch puts them: by order, and ties in the order the objects were made.
    [Fact]
    public void Every_frame_is_in_order_whatever_changed_since_the_last()
    {
        List<SpriteView> views = [.. Enumerable.Range(1, 12).Select(Spawned)];
        SpriteView Spawned(int tag) =>
            _engine.Spawn($"{{ components: {{ SpriteView: {{ Sprite: fx/pixel, Color: \"#{tag:x2}0000\" }} }} }}").Require<SpriteView>();
        int[] Expected() =>
            [.. views.Select((view, made) => (view, tag: made + 1)).Where(pair => pair.view.SceneObject.IsActive)
                .OrderBy(pair => pair.view.SortingOrder).ThenBy(pair => pair.tag).Select(pair => pair.tag)];
        int[] Drawn() => [.. DrawnQuad.All().Select(quad => (int)(quad.Color & 0xff))];

        Action[] changes =
        [
            () => { },
            () => views.ForEach(view => view.SortingOrder = -views.IndexOf(view)),
            () => (views[2].SortingOrder, views[9].SortingOrder) = (views[9].SortingOrder, views[2].SortingOrder),
            () => views[0].SortingOrder = 100,
            () => views[4].SceneObject.SetActive(false),
            () => views.Add(Spawned(13)),
            () => views[4].SceneObject.SetActive(true),
            () => views[7].SortingOrder = views[3].SortingOrder,
        ];
        foreach (var change in changes)
        {
            change();
            _engine.RunFrames();
            Assert.Equal(string.Join(",", Expected()), string.Join(",", Drawn()));
        }
    }

    [Fact]
    public void A_group_turned_off_lets_its_parts_sort_alone_from_the_next_frame()
    {
        var first = _engine.Spawn("""
            components: { DrawGroup: {} }
            children:
              Low: { components: { SpriteView: { Sprite: fx/pixel, Color: "#010000", SortingOrder: 1 } } }
              High: { components: { SpriteView: { Sprite: fx/pixel, Color: "#030000", SortingOrder: 3 } } }
            """).Require<DrawGroup>();
        _engine.Spawn("""
            components: { DrawGroup: {} }
            children: { Middle: { components: { SpriteView: { Sprite: fx/pixel, Color: "#020000", SortingOrder: 2 } } } }
            """);

        foreach (var (grouped, expected) in new[] { (true, "1,3,2"), (false, "2,1,3"), (true, "1,3,2") })
        {
            first.Enabled = grouped;
            Assert.Equal(expected, string.Join(",", DrawnQuad.All().Select(quad => quad.Color & 0xff)));
        }
    }

    [Fact]
    public void The_deepest_live_camera_frames_the_world_and_agrees_with_its_own_conversions()
    {
        _engine.Spawn("{ position: [3, 4], components: { SpriteView: { Sprite: fx/pixel } } }");
        var near = _engine.Spawn("{ position: [2, 2], components: { Camera: { Size: 4.8, Depth: 1 } } }").Require<Camera>();

        Assert.Equal(new Rect(100, 300, 200, 200), DrawnQuad.All().Single().Box);
        Assert.Equal(new Vector2(740, 1360), Vector2.Round(near.WorldToScreen(new Vector3(3, 4, 0))));
        Assert.True(Vector3.Distance(new Vector3(3, 4, 0), near.ScreenToWorld(new Vector2(740, 1360))) < 0.001f);

        near.Enabled = false;
        Assert.Equal(new Rect(250, 350, 100, 100), DrawnQuad.All().Single().Box);
    }

    [Theory]
    [InlineData("SpriteView: { Sprite: fx/pixel, Material: { Cutoff: 0.25 } }", 1, -50, -50, 25, 100)]
    [InlineData("SpriteView: { Sprite: fx/pixel, FlipX: true, Material: { Cutoff: 0.25 } }", 1, 25, -50, 25, 100)]
    [InlineData("SpriteView: { Sprite: fx/pixel, Mode: Tiled, Size: [2.5, 2] }", 6, -125, -100, 250, 200)]
    [InlineData("SpriteView: { Sprite: fx/pixel, Mode: Sliced, Size: [3, 2] }", 1, -150, -100, 300, 200)]
    [InlineData("LineView: { Points: [[0, 0], [2, 0]], StartWidth: 0.2, EndWidth: 0.2 }", 1, 0, -10, 200, 20)]
    [InlineData("LineView: { Points: [[0, 0], [0, 2]], Tiled: true, TextureOffset: [-0.5, 0] }", 3, -5, 0, 10, 200)]
    public void A_shape_covers_exactly_its_area(string component, int quadCount, int left, int bottom, int width, int height)
    {
        _engine.Spawn($"components: {{ {component} }}");

        var boxes = DrawnQuad.All().ConvertAll(quad => quad.Box);

        Assert.Equal(quadCount, boxes.Count);
        Assert.Equal(new Vector2(left, bottom), boxes.Select(box => box.Min).Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(left + width, bottom + height), boxes.Select(box => box.Max).Aggregate(Vector2.Max));
    }

    [Fact]
    public void Colours_are_premultiplied_and_a_groups_flash_washes_solid_parts_but_not_glows()
    {
        _engine.Spawn("""
            components: { DrawGroup: { Color: "#ffffff80", Material: { Flash: 1, FlashColor: "#00ff00" } } }
            children:
              Body: { components: { SpriteView: { Sprite: fx/pixel, Color: "#ff0000" } } }
              Glow: { components: { SpriteView: { Sprite: fx/pixel, Color: "#0000ff", Material: { Additive: true } } } }
            """);

        var quads = DrawnQuad.All();

        Assert.Equal([(1f, (Vector3?)Vector3.UnitY), (0f, null)], quads.Select(quad => (quad.Wash, quad.State.Wash)));
        Assert.Equal((0x80000080, 0x00800000u), (quads[0].Color, quads[1].Color));
    }

    [Fact]
    public void Each_corner_keeps_its_own_colour_where_they_differ()
    {
        _engine.Spawn("""
            components: { LineView: { Points: [[0, 0], [2, 0]], StartWidth: 0.2, EndWidth: 0.2, StartColor: "#ff0000", EndColor: "#0000ff80" } }
            """);
        var list = new DrawList();

        Stage.Current.Draw(list);

        var corners = list.Output.Vertices.Take(4).Select(corner => (MathF.Round(corner.Position.X), corner.Color));
        Assert.Equal([(0, 0xff0000ffu), (200, 0x80800000u), (200, 0x80800000u), (0, 0xff0000ffu)], corners);
    }

    [Theory]
    [InlineData("#ffffff", "#ffffff", 0.5f, 2)]
    [InlineData("#ff000080", "#ff0000", 0.25f, 2)]
    [InlineData("#ffffff", "#ff0000", 0.5f, 3)]
    public void Flashes_wash_the_sprites_own_quads_and_share_a_batch_when_their_colours_agree_but_never_with_plain_quads(
        string first, string second, float firstWash, int batches)
    {
        _engine.Spawn($$"""
            children:
              A: { components: { SpriteView: { Sprite: fx/pixel, SortingOrder: 1, Material: { Flash: 0.5, FlashColor: "{{first}}" } } } }
              B: { components: { SpriteView: { Sprite: fx/pixel, SortingOrder: 2, Material: { Flash: 1, FlashColor: "{{second}}" } } } }
              C: { components: { SpriteView: { Sprite: fx/pixel, SortingOrder: 3 } } }
            """);

        var quads = DrawnQuad.All();

        Assert.Equal([firstWash, 1, 0], quads.Select(quad => MathF.Round(quad.Wash, 2)));
        Assert.Equal(batches, quads.Select(quad => quad.State).Distinct().Count());
        Assert.Null(quads[2].State.Wash);
        Assert.All(quads, quad => Assert.Equal(0xffffffff, quad.Color));
    }

    [Fact]
    public void Dissolving_eats_one_copy_away_until_nothing_is_left()
    {
        var template = _engine.Template("components: { SpriteView: { Sprite: fx/pixel } }").Require<SpriteView>();
        var view = template.Instantiate();

        float[] areas = [.. new[] { 0, 0.6f, 0.85f, 1.1f }.Select(AreaAt)];

        Assert.Equal((10000, 0), (areas[0], areas[^1]));
        Assert.True(areas[0] > areas[1] && areas[1] > areas[2] && areas[2] > 0, string.Join(' ', areas));
        Assert.Equal(0, template.Material.Dissolve);

        float AreaAt(float dissolve)
        {
            view.Material.SetFloat("_Dissolve", dissolve);
            return DrawnQuad.All().Where(quad => quad.Wash == 0).Sum(quad => quad.Box.Width * quad.Box.Height);
        }
    }

    [Fact]
    public void A_backdrop_follows_the_camera_by_its_distance()
    {
        _engine.Spawn("components: { ParallaxLayer: { Sprite: fx/pixel, Distance: 0.75 } }");

        _camera.Transform.Position = new Vector3(0, 8, 0);

        Assert.Equal(new Vector2(0, -200), DrawnQuad.All().Single().Box.Center);
    }

    [Fact]
    public void Drawing_a_steady_scene_allocates_nothing()
    {
        _engine.Spawn("""
            components: { DrawGroup: {}, ParticleEmitter: { Loop: true, Rate: 60 } }
            children:
              Body: { components: { SpriteView: { Sprite: fx/star, Material: { Outline: 1, Flash: 0.5 } } } }
              Ghost: { components: { SpriteView: { Sprite: fx/star, Material: { Dissolve: 0.5 } } } }
              Ray: { components: { LineView: { Points: [[0, 0], [3, 3]], Tiled: true }, TrailView: {} } }
            """);
        var list = new DrawList();
        _engine.RunSeconds(1);
        Stage.Current.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Stage.Current.Draw(list);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
