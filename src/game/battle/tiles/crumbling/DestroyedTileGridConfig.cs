namespace Velloran.Game.Battle;

/// <summary>What makes crumbling tiles break, and for how long.</summary>
public sealed class DestroyedTileGridConfig : ConfigAsset
{
    [SoundPath] public string DestroyEventPath = "";
    [SoundPath] public string RecoverEventPath = "";

    /// <summary>Draws the probes.</summary>
    public bool SettingsMode;

    public Color BoxCastColor = DebugColors.Red;
    public LayerSet TargetLayerMask;

    /// <summary>How far the probe is swept upward.</summary>
    public float RayLength = 0.5f;

    /// <summary>From a cell's centre to where its probe starts.</summary>
    public Vector3 RaycastOffset = new(1, 1, 0);

    public float DurationInDestroyState = 10;

    /// <summary>Seconds per crumble frame. Growing back takes as long as crumbling.</summary>
    public float DelayBetweenFrames = 0.2f;
}
