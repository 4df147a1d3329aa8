namespace Velloran.Game.App;

/// <summary>Slides a horizontal strip, whose pivot is its centre, until one of its items is in the middle of the viewport.</summary>
public static class ScrollUtils
{
    /// <summary>Moves at a steady pace in game time, or at once for a duration of 0.</summary>
    public static async Task Scroll(WidgetBox target, WidgetBox content, WidgetBox viewport, float duration, CancellationToken token)
    {
        viewport.RebuildLayout();
        content.RebuildLayout();

        var strip = content.Transform;
        var end = GetContainerPosition(target, content, viewport);
        if (duration <= 0)
        {
            strip.LocalPosition = end;
            return;
        }

        var start = strip.LocalPosition;
        await ExecuteUtils.AnimationAction(progress => strip.LocalPosition = Maths.Lerp(start, end, progress), duration, token);
    }

    /// <summary>The strip's y and z are negated along with x, so a strip keeps them at 0.</summary>
    public static Vector3 GetContainerPosition(WidgetBox target, WidgetBox content, WidgetBox viewport)
    {
        var reach = MathF.Max(content.Size.X - viewport.Size.X, 0) / 2;
        return -(content.Transform.LocalPosition with { X = Math.Clamp(target.Transform.LocalPosition.X, -reach, reach) });
    }
}
