/*
 * Repeats a round for one run of tiles: a pause, a colour fade as a warning, then flames and sound
 * for a fixed time. Start launches Loop with a renewed token, and cancelling that token ends the
 * loop at a pause or a fade. Stop also puts the flames out at once, while Release only lets go of
 * the sound.
 */
namespace Velloran.Game.Battle.Fire;

/// <summary>One run of fire tiles, on a rhythm of its own: pause, glow, burn, go dark.</summary>
public sealed class FirePlatform
{
    private const float ImmediatePause = 0.1f;

    private readonly FireTileGridConfig _config;
    private readonly Cancellation _loop = new();
    private readonly OwnedSound _fireEvent = new();
    private List<ParticleEmitter> _particles = [];
    private bool _immediateStart;

    public FirePlatform(TileGridGroup group, FireTileGridConfig config, bool immediateStart)
    {
        Group = group;
        _config = config;
        _immediateStart = immediateStart;
        _fireEvent.Load(config.FireSoundEventPath);
    }

    public TileGridGroup Group { get; }

    public void Start() => Loop(_loop.Renew()).Forget();

    /// <summary>A burst that is under way still burns out.</summary>
    public void Cancel() => _loop.Cancel();

    public void Stop()
    {
        Cancel();
        SetParticlesActive(false);
    }

    public void Release() => _fireEvent.StopAndRelease(fadeOut: true);

    private async Task Loop(CancellationToken token)
    {
        while (true)
        {
            // Only the first pause can be the short one; the flag is then cleared, so later rounds
            // draw a random pause, even after another Start.
            await Delay.Seconds(_immediateStart ? ImmediatePause : Dice.Range(_config.MinDelay, _config.MaxDelay), token);
            _immediateStart = false;
            await ExecuteUtils.AnimationAction(ProcessColor, _config.FireStartingDuration, token);

            SetParticle();
            _fireEvent.Start();
            // This wait takes no token, so a cancelled loop still reaches the clean-up below
            // before the next pause ends it.
            await Wait.Seconds(_config.FireDuration);

            _fireEvent.Stop(fadeOut: true);
            SetParticlesActive(false);
            Group.Elements.ForEach(cell => cell.Reset());
        }
    }

    /// <summary>
    /// The fade starts from the colour of the run's first cell, whereas the reset after the burn
    /// gives each cell its own colour back.
    /// </summary>
    private void ProcessColor(float t) => Group.SetColor(Color.Lerp(Group.DefaultColor, _config.FireColor, t));

    private void SetParticle()
    {
        // The flames are the grid's children, so that they go when the level does.
        if (_particles.Count == 0)
        {
            // Made at the first burn, one flame per cell, and reused after that.
            _particles = Group.Elements.ConvertAll(
                cell => _config.FireParticleTemplate.Instantiate(cell.UpWorldPosition, Quaternion.Identity, cell.Tilemap.Transform));
        }

        SetParticlesActive(true);
    }

    private void SetParticlesActive(bool active)
    {
        foreach (var flame in _particles)
        {
            flame.SceneObject.SetActive(active);
            if (active)
            {
                flame.Play();
            }
            else
            {
                flame.Stop();
            }
        }
    }
}
