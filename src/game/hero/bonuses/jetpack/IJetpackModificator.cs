namespace Velloran.Game.Hero;

/// <summary>An add-on that the jetpack tells of each phase of a flight. It is cleaned up between levels and used again.</summary>
public interface IJetpackModificator : ICleanable
{
    /// <summary>Comes before <see cref="OnJetpackActivated"/> when the flight starts on the ground.</summary>
    void OnJetpackActivatedFromTheGround();

    void OnJetpackActivated();

    /// <summary>Runs in every frame of the burn, so never while the fuel is unlimited.</summary>
    void OnJetpackActive();

    void OnJetpackStopped();
}
