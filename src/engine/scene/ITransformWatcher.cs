namespace Velloran.Engine;

/// <summary>Keeps something derived from a transform's world pose, such as a collider's place in the collider index.</summary>
public interface ITransformWatcher
{
    /// <summary>The pose has changed. It is said once until the pose is read again, and must only take note: no reading here.</summary>
    void OnPoseStale();
}
