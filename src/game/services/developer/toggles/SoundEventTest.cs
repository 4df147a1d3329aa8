/*
 * Restarts one sound on each press of T with left Alt held; the path is read at that moment, so a
 * changed one is picked up, and removal releases the sound.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>Plays one sound again on Alt+T.</summary>
public sealed class SoundEventTest : Behaviour
{
    [SoundPath]
    public string SoundPath = "";

    private readonly OwnedSound _eventInstance = new();

    protected override void OnFrame()
    {
        if (Keys.IsHeld(Key.LeftAlt) && Keys.WentDown(Key.T))
        {
            _eventInstance.Stop();
            _eventInstance.Load(SoundPath);
            _eventInstance.Start();
        }
    }

    protected override void OnRemoved() => _eventInstance.Release();
}
