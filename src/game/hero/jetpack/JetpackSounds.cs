/*
 * Plays the jetpack's three sounds from the paths in its config. The constructor loads them,
 * TakeOff starts the first two together, and the loop then runs until it is cued or stopped.
 * Release gives them up, so it has to be the last call.
 */
namespace Velloran.Game.Hero;

/// <summary>The jetpack's take-off, its flight loop and its landing.</summary>
internal sealed class JetpackSounds
{
    private readonly OwnedSound _jetpackUpEvent = new();
    private readonly OwnedSound _jetpackingEvent = new();
    private readonly OwnedSound _jetpackLandingEvent = new();

    public JetpackSounds(JetpackConfig config)
    {
        _jetpackUpEvent.Load(config.JetpackUpEventPath);
        _jetpackingEvent.Load(config.JetpackEventPath);
        _jetpackLandingEvent.Load(config.LandingEventPath);
    }

    public void TakeOff()
    {
        _jetpackUpEvent.Start();
        _jetpackingEvent.Start();
    }

    /// <summary>Lets the flight loop play out.</summary>
    public void EndFlight() => _jetpackingEvent.Cue();

    public void Land()
    {
        _jetpackLandingEvent.Start();
        EndFlight();
    }

    /// <summary>
    /// Cues the loop and then stops it. A take-off sound that has started is left to play.
    /// </summary>
    public void Silence()
    {
        _jetpackLandingEvent.Stop();
        EndFlight();
        _jetpackingEvent.Stop();
    }

    public void Release()
    {
        Silence();
        _jetpackUpEvent.StopAndRelease();
        _jetpackingEvent.Release();
        _jetpackLandingEvent.Release();
    }
}
