/*
 * Couples the double-tap events to the hero's time control from creation to removal. The ability
 * is looked up at each double tap, since it is made at run time, and kept so that the release
 * stops the one that was started; if none is found, nothing happens.
 */
namespace Velloran.Game.Services.Developer;

/// <summary>Slows time down while a double tap is held.</summary>
public sealed class DoubleTapInputController : Behaviour
{
    private DoubleTapHandler _doubleTapHandler = null!;
    private CharacterTimeControl? _characterTimeControl;

    protected override void OnCreate()
    {
        _doubleTapHandler = Require<DoubleTapHandler>();
        _doubleTapHandler.EventDoubleTapDown += StartSlowMotion;
        _doubleTapHandler.EventDoubleTapUp += StopSlowMotion;
    }

    protected override void OnRemoved()
    {
        _doubleTapHandler.EventDoubleTapDown -= StartSlowMotion;
        _doubleTapHandler.EventDoubleTapUp -= StopSlowMotion;
    }

    private void StartSlowMotion()
    {
        _characterTimeControl = HeroAbilities.Find<CharacterTimeControl>();
        _characterTimeControl?.TimeControlStart();
    }

    private void StopSlowMotion() => _characterTimeControl?.TimeControlStop();
}
