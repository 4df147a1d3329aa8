/*
 * Reports the player's visits through events and fits the camera's confiner to the room's box. At
 * the start it looks up the box and launches a routine that resizes the confiner two frames later.
 * Entering and leaving are separate calls that share only the visited flag with each other.
 */
namespace Velloran.Game.Battle;

/// <summary>A part of a level that confines a rig camera to itself, but never to less than the view.</summary>
public class Room : Behaviour
{
    public RigCamera? RigCamera;
    public BoxShape? Confiner;
    public RigConfiner? CameraRigCameraConfiner;
    public bool ResizeConfinerAutomatically = true;
    public bool AutoDetectFirstRoomOnStart = true;
    public bool RoomVisited;

    public event Action? OnPlayerEntersRoomForTheFirstTime;
    public event Action? OnPlayerEntersRoom;
    public event Action? OnPlayerExitsRoom;

    /// <summary>
    /// Null until Initialization has run. The setter is private, so an override has to call the
    /// base to fill it.
    /// </summary>
    public BoxShape RoomCollider { get; private set; } = null!;

    public virtual void PlayerEntersRoom()
    {
        // Chosen before the flag changes, so a first visit raises only the first-time event, whose
        // handlers already see RoomVisited as true.
        var entered = RoomVisited ? OnPlayerEntersRoom : OnPlayerEntersRoomForTheFirstTime;
        RoomVisited = true;
        entered?.Invoke();
    }

    public virtual void PlayerExitsRoom() => OnPlayerExitsRoom?.Invoke();

    protected override void OnStart() => Initialization();

    protected virtual void Initialization()
    {
        RoomCollider = Require<BoxShape>();
        StartRoutine(ResizeConfiner());
    }

    protected virtual IEnumerator ResizeConfiner()
    {
        if (RigCamera is null || Confiner is null || !ResizeConfinerAutomatically)
        {
            yield break;
        }

        // The rig needs two frames to set itself up.
        yield return null;
        yield return null;

        var view = Scene.View!;
        Confiner.Offset = RoomCollider.Offset;
        // The larger value wins on each axis. A view of size 5 and aspect 1.6 spans 16 by 10, so a
        // room of 12 by 20 gets a confiner of 16 by 20.
        Confiner.Size = Vector2.Max(RoomCollider.Size, new Vector2(view.Aspect, 1) * 2 * view.Size);
        CameraRigCameraConfiner?.InvalidateCache();
    }
}
