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
            _ => null,
        };
    }

    /// <summary>A path may start at any depth, so a clip names a part without spelling out what it hangs from.</summary>
    private static Transform? Search(Transform parent, string path) =>
        parent.Find(path) ?? parent.Children.Select(child => Search(child, path)).FirstOrDefault(found => found is not null);

    private static ChannelBinding Position(Transform target, int axis) =>
        new(() => target.LocalPosition[axis], value => target.LocalPosition = target.LocalPosition.WithElement(axis, value));

    private static ChannelBinding Scale(Transform target, int axis) =>
        new(() => target.LocalScale[axis], value => target.LocalScale = target.LocalScale.WithElement(axis, value));
}
