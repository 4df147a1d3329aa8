namespace Velloran.Game.Battle;

/// <summary>How fast time runs in a battle and while it stands still.</summary>
public sealed class CoreTimeManagerConfig : ConfigAsset
{
    public float FixedDeltaTime = 0.03333334f;
    public float StopTimeScale;
    public float DefaultTimeScale = 1;
}
