/*
 * Holds values that each Blaster passes to its BeamView once, on construction, so replacing one
 * later does not reach beams already built.
 */
namespace Velloran.Game.Enemies;

/// <summary>How each beam of a curtain is drawn.</summary>
public sealed class BlasterConfig
{
    public SceneObject? BeamLineRendererTemplate;
    public SceneObject? BeamStartTemplate;
    public SceneObject? BeamEndTemplate;
    public bool beamCollides;
    public LayerSet BeamLayerMask;
    public float beamLength;
    public float beamEndOffset;
    public float textureScrollSpeed;
    public float textureLengthScale;
}
