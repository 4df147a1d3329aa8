namespace Velloran.Engine;

/// <summary>The game's one source of chance. Looks draw from <see cref="Visual"/>, so that they never change a run.</summary>
public static class Dice
{
    public static RandomSource Visual => RunState<Sources>.Current.Visual;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Game.Value;

    private static RandomSource Game => RunState<Sources>.Current.Game;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Game.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Game.Range(min, max);

    private sealed class Sources
    {
        public RandomSource Game { get; } = new(EngineHost.Current.Options.Seed);

        public RandomSource Visual { get; } = new(~EngineHost.Current.Options.Seed);
    }
}
