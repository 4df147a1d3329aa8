namespace Velloran.Game.App;

/// <summary>Plays a sound each time its object appears.</summary>
public sealed class EntranceSound : Behaviour
{
    [SoundPath] public string Path = "";

    private bool _isDue;

    protected override void OnActivated() => _isDue = true;

    // Late, so that an object which its owner switches off again as it sets up makes no sound.
    protected override void OnLateFrame()
    {
        if (_isDue)
        {
            _isDue = false;
            Sounds.PlayOnce(Path);
        }
    }
}
