namespace Velloran.Playtest;

/// <summary>An authoring rule whose breach would crash or lock the game.</summary>
public abstract class LintRule
{
    /// <summary>One line for each breach, beginning with the path of the file at fault.</summary>
    public abstract IEnumerable<string> Check(LoadedContent content);
}
