namespace Velloran.Game.Tests;

/// <summary>Runs a lint rule on the game's content with one file spoiled.</summary>
public static class BrokenContent
{
    public static List<string> Problems(Type rule, string file, string text, string change)
    {
        using var engine = new BareEngine();
        Assets.Define(file, File.ReadAllText(Path.Combine(Platform.ContentFolder, file)).Replace(text, change));
        return [.. ((LintRule)Activator.CreateInstance(rule)!).Check(new LoadedContent())];
    }
}
