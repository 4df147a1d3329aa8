/*
 * Builds the command that photographs each named template in turn. One photographer serves the
 * whole run, while every template gets its own engine, is staged before a camera, runs for the
 * given seconds and is then pictured. The output folder and height options are those of the shots
 * verb, so both commands take them alike.
 */
using System.CommandLine;

namespace Velloran.Playtest;

/// <summary>The verb <c>preview</c>: pictures templates on their own, with none of the game's behaviours running.</summary>
public static class PreviewVerb
{
    public static Command Create()
    {
        var paths = new Argument<string[]>("templates") { Description = "Such as Effects/Explosion.", Arity = ArgumentArity.OneOrMore };
        var seconds = new Option<float>("--seconds") { Description = "How long each runs first.", DefaultValueFactory = _ => 0.5f };
        var size = new Option<float>("--size") { Description = "Half the view's height.", DefaultValueFactory = _ => Camera.DefaultSize };
        var command = new Command("preview", "Pictures single templates.") { paths, ShotsVerb.Folder, ShotsVerb.Height, seconds, size };
        command.SetAction(line =>
        {
            using var photographer = new Photographer(line.GetRequiredValue(ShotsVerb.Folder).FullName, line.GetValue(ShotsVerb.Height));
            foreach (var path in line.GetRequiredValue(paths))
            {
                // Disposed at the end of each pass, so the next template is staged in a new engine
                // and not beside the looks of the one before.
                using var engine = new BareEngine();
                Stage(path, line.GetValue(size));
                engine.RunSeconds(line.GetValue(seconds));
                // Only the last part of the path names the picture: Effects/Explosion becomes
                // Explosion.png, directly in the output folder.
                photographer.Take(Path.GetFileName(path));
            }

            return Verdict.Print(new { Shots = photographer.Count }, passed: true);
        });
        return command;
    }

    /// <summary>Puts the looks of a template before a camera of the given size.</summary>
    public static SceneObject Stage(string path, float size)
    {
        new SceneObject("Camera").Add<Camera>().Size = size;
        return Looks.Of(Assets.Load<SceneObject>(path) ?? throw new PlaytestException($"There is no template {path}."));
    }
}
