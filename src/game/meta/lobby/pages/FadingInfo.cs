namespace Velloran.Game.Meta;

/// <summary>A short notice that appears over a widget and fades away.</summary>
public static class FadingInfo
{
    public static async Task Spawn(SceneObject template, Transform page, Transform over, float duration)
    {
        var info = template.Instantiate(page);
        info.Transform.Position = over.Position;

        var group = info.Require<WidgetGroup>();
        await ExecuteUtils.AnimationAction(progress => group.Alpha = 1 - progress, duration);
        info.Destroy();
    }
}
