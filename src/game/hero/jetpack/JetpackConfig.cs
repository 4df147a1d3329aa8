namespace Velloran.Game.Hero;

/// <summary>How the jetpack flies and refuels. Fuel is measured in seconds of flight.</summary>
public sealed class JetpackConfig
{
    /// <summary>The upward speed at a full push, before one step of gravity comes off it.</summary>
    public float JetpackForce;

    public float HorizontalForce;

    /// <summary>Also switched while playing: on when the portal opens, off at each level entry.</summary>
    public bool JetpackUnlimited;

    /// <summary>Seconds from a stop until refuelling begins.</summary>
    public float JetpackRefuelCooldown;

    public float JetpackFuelDuration;

    /// <summary>Seconds to fill an empty tank in the air. On the ground it fills at once.</summary>
    public float RefuelTime;

    [SoundPath] public string JetpackUpEventPath = "";
    [SoundPath] public string JetpackEventPath = "";
    [SoundPath] public string LandingEventPath = "";

    /// <summary>The hero puts its own bar here.</summary>
    public BnProgressBar? JetpackBar { get; set; }
}
