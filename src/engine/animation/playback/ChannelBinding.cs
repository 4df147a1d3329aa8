namespace Velloran.Engine.Animation;

/// <summary>Connects a channel to the value that it drives on one object.</summary>
internal sealed record ChannelBinding(Func<float> Read, Action<float> Write)
{
    /// <summary>The sprite channel's value for the sprite that the object had at rest.</summary>
    private const int RestSprite = -1;

    /// <summary>Null when there is no such object, or it has nothing with that property.</summary>
    public static ChannelBinding? Find(Transform root, Channel channel, AnimationGraph graph)
    {
        if ((channel.Target == "" ? root : Search(root, channel.Target)) is not { } target)
        {
            return null;
        }

        var owner = target.SceneObject;
        return channel.Property switch
        {
            AnimatedProperty.X => Position(target, 0),
            AnimatedProperty.Y => Position(target, 1),
            AnimatedProperty.Angle => new(() => target.LocalAngle, angle => target.LocalAngle = angle),
            AnimatedProperty.ScaleX => Scale(target, 0),
            AnimatedProperty.ScaleY => Scale(target, 1),
            AnimatedProperty.Active => new(() => owner.IsActiveSelf ? 1 : 0, active => owner.SetActive(active != 0)),
            AnimatedProperty.Sprite => SpriteOf(owner, graph.Sprites),
            AnimatedProperty.Material => MaterialFloat(owner, channel.Parameter),
            _ => Tint(owner, channel.Property),
        };
    }

    /// <summary>A path may start at any depth, so a clip names a part without spelling out what it hangs from.</summary>
    private static Transform? Search(Transform parent, string path) =>
        parent.Find(path) ?? parent.Children.Select(child => Search(child, path)).FirstOrDefault(found => found is not null);

    // A widget's own graphic comes before a layer that shares its object.
    private static Drawable? ViewOf(SceneObject owner) => owner.Get<Graphic>() ?? owner.Get<Drawable>();

    private static ChannelBinding Position(Transform target, int axis) =>
        new(() => target.LocalPosition[axis], value => target.LocalPosition = target.LocalPosition.WithElement(axis, value));

    private static ChannelBinding Scale(Transform target, int axis) =>
        new(() => target.LocalScale[axis], value => target.LocalScale = target.LocalScale.WithElement(axis, value));

    private static ChannelBinding? SpriteOf(SceneObject owner, IReadOnlyList<Sprite> sprites)
    {
        return ViewOf(owner) switch
        {
            SpriteView view => Swap(view.Sprite, sprite => view.Sprite = sprite),
            Picture picture => Swap(picture.Sprite, sprite => picture.Sprite = sprite),
            _ => null,
        };

        ChannelBinding Swap(Sprite? rest, Action<Sprite?> show) =>
            new(() => RestSprite, index => show(index == RestSprite ? rest : sprites[(int)index]));
    }

    private static ChannelBinding? MaterialFloat(SceneObject owner, string name) =>
        ViewOf(owner)?.Material is { } material && material.Has(name)
            ? new(() => material.GetFloat(name), value => material.SetFloat(name, value))
            : null;

    private static ChannelBinding? Tint(SceneObject owner, AnimatedProperty part)
    {
        if (part == AnimatedProperty.Alpha && owner.TryGet<WidgetGroup>(out var widgets))
        {
            return new(() => widgets.Alpha, alpha => widgets.Alpha = alpha);
        }

        return ViewOf(owner) switch
        {
            Graphic graphic => Part(() => graphic.Color, color => graphic.Color = color),
            SpriteView view => Part(() => view.Color, color => view.Color = color),
            SortingGroup group => Part(() => group.Color, color => group.Color = color),
            { Material: var material } => Part(() => material.Color, color => material.Color = color),
            _ => null,
        };

        ChannelBinding Part(Func<Color> get, Action<Color> set) => part switch
        {
            AnimatedProperty.Red => new(() => get().R, value => set(get() with { R = value })),
            AnimatedProperty.Green => new(() => get().G, value => set(get() with { G = value })),
            AnimatedProperty.Blue => new(() => get().B, value => set(get() with { B = value })),
            _ => new(() => get().A, value => set(get() with { A = value })),
        };
    }
}
