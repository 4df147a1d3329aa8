namespace Velloran.Game.Battle;

/// <summary>A respawning object whose children go and come back with it.</summary>
public sealed class QuiverAutoRespawn : AutoRespawn
{
    public QuiverAutoRespawn() => RespawnOnPlayerRespawn = true;

    public List<SceneObject> ChildSceneObjects { get; } = [];

    public override void Kill()
    {
        base.Kill();
        ChildSceneObjects.ForEach(child => child.SetActive(false));
    }

    public override void Revive()
    {
        base.Revive();
        ChildSceneObjects.ForEach(child => child.SetActive(true));
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(ListChildren());
    }

    // At the frame's end, to include the children that other components make as they start.
    private IEnumerator ListChildren()
    {
        yield return Wait.EndOfFrame;
        ChildSceneObjects.AddRange(Transform.Children.Select(child => child.SceneObject));
    }
}
