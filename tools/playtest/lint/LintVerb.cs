/*
 * Gathers the faults found while loading the content and those found by the rules, prints one
 * after another, and passes only when there are none. FindProblems does the gathering on content
 * that its caller has loaded, so it can be used without the command.
 */
using System.CommandLine;

namespace Velloran.Playtest;

/// <summary>The verb <c>lint</c>: loads all content and holds it against every <see cref="LintRule"/>.</summary>
public static class LintVerb
{
    public static Command Create()
    {
        var command = new Command("lint", "Loads all content and checks its cross-references and authoring rules.");
        command.SetAction(_ =>
        {
            // The engine must run before the content is loaded and until the rules are done.
            using var engine = new BareEngine();
            var content = new LoadedContent();
            var problems = FindProblems(content);
            problems.ForEach(System.Console.WriteLine);
            var figures = new
            {
                Templates = content.All<SceneObject>().Count(),
                Layouts = content.All<SceneObject>("Levels/").Count(),
                Problems = problems.Count,
            };
            return Verdict.Print(figures, passed: problems.Count == 0);
        });
        return command;
    }

    public static List<string> FindProblems(LoadedContent content)
    {
        List<string> problems = [.. content.LoadErrors];
        foreach (var rule in Plugins.All<LintRule>())
        {
            try
            {
                // A rule may find its breaches lazily, so it can throw here halfway; the lines it
                // gave before that are kept.
                problems.AddRange(rule.Check(content));
            }
            catch (ContentException broken)
            {
                // One problem a line, so that a fault that the loader has named already is named once.
                problems.AddRange(broken.Problems);
            }
            catch (Exception failure)
            {
                // A rule that breaks counts as a problem itself, and the remaining rules still
                // run.
                problems.Add($"{rule.GetType().Name} could not finish: {failure}");
            }
        }

        return [.. problems.Distinct()];
    }
}
