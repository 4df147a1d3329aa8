namespace Velloran.Game.Battle.Kit;

/// <summary>The level kit's switches for music and effects.</summary>
public sealed class SoundSettings
{
    public bool MusicOn = true;
    public bool SfxOn = true;
}
