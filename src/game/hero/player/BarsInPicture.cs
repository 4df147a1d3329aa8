namespace Velloran.Game.Hero;

/// <summary>
/// Slides the hero's bars sideways to keep them whole in the picture while he stands by a side wall. It moves them in his
/// physics steps, so that they glide with him.
/// </summary>
public sealed class BarsInPicture : Behaviour
{
    /// <summary>Half the widest bar, with a margin.</summary>
    [Editable] private float _halfWidth = 0.75f;

    private Player? _hero;
    private DravikController? _controller;

    protected override void OnStart()
    {
        _hero = GetInParents<Player>();
        _controller = GetInParents<DravikController>();
        _controller?.EventFixedUpdateEnded += KeepInside;
    }

    protected override void OnRemoved() => _controller?.EventFixedUpdateEnded -= KeepInside;

    private void KeepInside()
    {
        if (_hero?.Picture is not { } picture)
        {
            return;
        }

        var (left, right) = picture.Sides;
        var x = _hero.Transform.Position.X;
        var shift = Math.Clamp(x, left + _halfWidth, MathF.Max(left + _halfWidth, right - _halfWidth)) - x;
        var local = Transform.LocalPosition;
        if (local.X != shift)
        {
            Transform.LocalPosition = local with { X = shift };
        }
    }
}
