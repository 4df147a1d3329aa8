namespace Velloran.Game.App;

/// <summary>A template and how many spare copies of it to keep.</summary>
public sealed class TemplatePoolConfig
{
    public SceneObject Template = null!;

    /// <summary>A pool keeps one more than this.</summary>
    public int MaxCount;
}
