/*
 * Sets up one BeamView from the curtain's shared settings and lets BlasterContainer switch it on,
 * off and destroy it. Damage is not dealt here: the container casts its own rays, starting at
 * Transform.
 */
namespace Velloran.Game.Enemies;

/// <summary>One drawn beam of a curtain.</summary>
public sealed class Blaster
{
    public Blaster(BlasterConfig config, SceneObject element)
    {
        // Off while the settings go in, so that the beam is not active half configured. It shows
        // only after Enable.
        element.SetActive(false);
        Beam = element.Add<BeamView>();
        Beam.AlwaysOn = true;
        Beam.LineTemplate = config.BeamLineRendererTemplate;
        Beam.StartTemplate = config.BeamStartTemplate;
        Beam.EndTemplate = config.BeamEndTemplate;
        Beam.Collides = config.beamCollides;
        Beam.Mask = config.BeamLayerMask;
        Beam.Length = config.beamLength;
        Beam.EndOffset = config.beamEndOffset;
        Beam.ScrollSpeed = config.textureScrollSpeed;
        Beam.TextureLength = config.textureLengthScale;
    }

    public BeamView Beam { get; }

    /// <summary>None once the beam has been destroyed.</summary>
    public Transform? Transform => Beam.IsAlive() ? Beam.Transform : null;

    public void Enable() => Beam.SceneObject.SetActive(true);

    public void Disable() => Beam.SceneObject.SetActive(false);
}
