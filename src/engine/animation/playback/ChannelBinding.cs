namespace Velloran.Engine.Animation;

/// <summary>
/// Connects a channel to the value that it drives on one object. A figure has dozens, and a frame reads them all beside the
/// pose's values, so it holds only what every write needs; the channel itself says the rest.
/// </summary>
internal readonly struct ChannelBinding
{
    /// <summary>The sprite channel's value for the sprite that the object had at rest.</summary>
    private const int RestSprite = -1;

    private readonly AnimatedProperty _property;

    /// <summary>
    /// A transform, a drawable, a widget group or a material, whichever holds the property; for a sprite, the view together
    /// with its sprite at rest. Null when the channel drives nothing.
    /// </summary>
    private readonly object? _target;

    private ChannelBinding(Channel channel, object target) =>
        (_property, _target) = (channel.Property, channel.Property == AnimatedProperty.Sprite ? new SpriteTarget(target) : target);

    public bool IsBound => _target is not null;

    private Color Tint
    {
        get => _target switch
        {
            Graphic graphic => graphic.Color,
            SpriteView view => view.Color,
            DrawGroup group => group.Color,
            WidgetGroup widgets => Color.White.WithAlpha(widgets.Alpha),
            _ => ((Drawable)_target!).Material.Color,
        };
        set
        {
            switch (_target)
            {
                case Graphic graphic: graphic.Color = value; break;
                case SpriteView view: view.Color = value; break;
                case DrawGroup group: group.Color = value; break;
                case WidgetGroup widgets: widgets.Alpha = value.A; break;
                case Drawable other: other.Material.Color = value; break;
            }
        }
    }

    private Transform Part => (Transform)_target!;

    /// <summary>Unbound when there is no such object, or it has nothing with that property.</summary>
    public static ChannelBinding Find(Transform root, Channel channel) =>
        (channel.Target == "" ? root : Search(root, channel.Target)) is { } part && HolderOf(channel, part.SceneObject) is { } target
            ? new ChannelBinding(channel, target)
            : default;

    /// <param name="channel">The channel that this binding was found for.</param>
    public float Read(in Channel channel) => _property switch
    {
        AnimatedProperty.X => Part.LocalPosition.X,
        AnimatedProperty.Y => Part.LocalPosition.Y,
        AnimatedProperty.Angle => Part.LocalAngle,
        AnimatedProperty.ScaleX => Part.LocalScale.X,
        AnimatedProperty.ScaleY => Part.LocalScale.Y,
        AnimatedProperty.Active => Part.SceneObject.IsActiveSelf ? 1 : 0,
        AnimatedProperty.Sprite => RestSprite,
        AnimatedProperty.Material => ((Material)_target!).GetFloat(channel.Parameter),
        AnimatedProperty.Red => Tint.R,
        AnimatedProperty.Green => Tint.G,
        AnimatedProperty.Blue => Tint.B,
        _ => Tint.A,
    };

    /// <param name="value">For the sprite channel, an index into <paramref name="sprites"/>.</param>
    /// <param name="channel">The channel that this binding was found for.</param>
    public void Write(float value, in Channel channel, IReadOnlyList<Sprite> sprites)
    {
        switch (_property)
        {
            case AnimatedProperty.X: Part.LocalPosition = Part.LocalPosition with { X = value }; break;
            case AnimatedProperty.Y: Part.LocalPosition = Part.LocalPosition with { Y = value }; break;
            case AnimatedProperty.Angle: Part.LocalAngle = value; break;
            case AnimatedProperty.ScaleX: Part.LocalScale = Part.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: Part.LocalScale = Part.LocalScale with { Y = value }; break;
            case AnimatedProperty.Active: Part.SceneObject.SetActive(value != 0); break;
            case AnimatedProperty.Sprite: ((SpriteTarget)_target!).Show(value == RestSprite ? null : sprites, (int)value); break;
            case AnimatedProperty.Material: ((Material)_target!).SetFloat(channel.Parameter, value); break;
            case AnimatedProperty.Red: Tint = Tint with { R = value }; break;
            case AnimatedProperty.Green: Tint = Tint with { G = value }; break;
            case AnimatedProperty.Blue: Tint = Tint with { B = value }; break;
            default: Tint = Tint with { A = value }; break;
        }
    }

    /// <summary>A path may start at any depth, so a clip names a part without spelling out what it hangs from.</summary>
    private static Transform? Search(Transform parent, string path)
    {
        var found = parent.Find(path);
        foreach (var child in parent.ChildSpan)
        {
            found ??= Search(child, path);
        }

        return found;
    }

    private static object? HolderOf(Channel channel, SceneObject owner)
    {
        // A widget's own graphic comes before a layer that shares its object.
        var view = owner.Get<Graphic>() ?? owner.Get<Drawable>();
        return channel.Property switch
        {
            AnimatedProperty.Sprite => view is SpriteView or Picture ? view : null,
            AnimatedProperty.Material => view?.Material.Has(channel.Parameter) == true ? view.Material : null,
            AnimatedProperty.Alpha => owner.Get<WidgetGroup>() ?? (object?)view,
            AnimatedProperty.Red or AnimatedProperty.Green or AnimatedProperty.Blue => view,
            _ => owner.Transform,
        };
    }

    /// <summary>A sprite view or picture, and the sprite that it showed at rest.</summary>
    private sealed class SpriteTarget(object view)
    {
        private readonly Sprite? _rest = (view as SpriteView)?.Sprite ?? (view as Picture)?.Sprite;

        /// <param name="sprites">Null for the sprite at rest.</param>
        public void Show(IReadOnlyList<Sprite>? sprites, int index)
        {
            var sprite = sprites is null ? _rest : sprites[index];
            (view as SpriteView)?.Sprite = sprite;
            (view as Picture)?.Sprite = sprite;
        }
    }
}
