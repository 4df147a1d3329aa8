namespace Velloran.Game.App;

/// <summary>The base of a game's save.</summary>
public abstract class SaveModule
{
    /// <summary>The version of the format that this build writes.</summary>
    public abstract int BuildSaveVersion { get; }
}
