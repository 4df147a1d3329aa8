/*
 * Opens the lobby and drives the developer tools over it, taking three pictures: the debug menu
 * with monitoring and profiler, the desk's own page with a text field, and the console. The tools
 * share the screen, so the menu and profiler are freed before the console is brought up.
 */
using Velloran.Game.Services.Developer;
using Console = Velloran.Game.Services.Developer.Console;

namespace Velloran.Playtest;

/// <summary>The debug menu, a monitoring block, the profiler and the console over the lobby.</summary>
public sealed class DeveloperToolShots : ShotSet
{
    public override void Shoot(Photographer photographer)
    {
        using var game = GameSession.InLobby();
        var desk = DeveloperDesk.Open(game);
        DeveloperDesk.Profiler.Instance.ShowAllStaticSamples = true;
        // The sample stays open while the game runs for 1.5 seconds, and is closed before the menu
        // is clicked through and pictured.
        DeveloperDesk.Profiler.BeginSample(DeveloperDesk.Work.Frame);
        game.RunSeconds(1.5f);
        DeveloperDesk.Profiler.EndSample();
        desk.Click("D", "Monitoring...", "Energy [False]", "Back", "In Round Utils...", "Add ability...");
        photographer.Take("developer/menu");

        desk.ShowOwnPage();
        photographer.Take("developer/text-field");

        VnDebugMenu.FreeInstance();
        DeveloperDesk.Profiler.FreeInstance();
        Console.InitInstance();
        // Logged only once the console exists, one plain line and one long warning, to give it
        // something to show.
        EngineLog.Info("The lobby is up.");
        VnDebug.LogWarning("A warning that is long enough to need a second line in the console's column.");
        game.RunFrames(3);
        photographer.Take("developer/console");
    }
}
