namespace Velloran.Game.App;

/// <summary>The tutorial levels passed, each by its first layout name.</summary>
public sealed class TutorialMetaState
{
    public List<string> LevelPassed = null!;
}
