namespace Velloran.Game.Enemies;

/// <summary>The settings of a <see cref="CharacterFireTilesAbility"/>.</summary>
public sealed class CharacterFireTilesAbilityConfig
{
    public TileLayer FireTilemap = null!;

    /// <summary>The colour of the warning and of the burning rows.</summary>
    public Color Color;

    public List<TileGroup> Groups = [];

    /// <summary>The fire put on each row. It burns for the emitter's duration and brings its own damage.</summary>
    public ParticleEmitter Particle = null!;

    public int NumberOfFlashes;

    /// <summary>Seconds that the first flash is on, and then off.</summary>
    public float DurationBeetweenFlashes;

    /// <summary>Each flash lasts as long as the one before, divided by this.</summary>
    public float DurationDivider;
}
