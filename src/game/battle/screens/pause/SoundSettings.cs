namespace Velloran.Game.Battle;

/// <summary>The pause screen's sound button and its two icons.</summary>
public sealed class SoundSettings
{
    public Button SoundButton = null!;
    public Picture SoundIconImage = null!;
    public Sprite SoundOnIcon = null!;
    public Sprite SoundOffIcon = null!;
}
