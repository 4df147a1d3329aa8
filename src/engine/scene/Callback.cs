namespace Velloran.Engine;

/// <summary>The calls without arguments that the engine makes on a behaviour.</summary>
internal enum Callback
{
    Create,
    Activated,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Gui,
    Deactivated,
    Removed,
    AppPaused,
    AppResumed,
    AppQuit,
}
