namespace Velloran.Engine.Drawing;

/// <summary>An orthographic view of the world. Of the live cameras, the one with the greatest depth is shown.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Shows ten units across; also the view of a scene that has no camera.</summary>
    public const float DefaultSize = 8.9f;

    /// <summary>Half of the view's height, in world units.</summary>
    public float Size = DefaultSize;

    public int Depth;
    public Color Background = Stage.DefaultBackground;

    public float Aspect => DrawList.ScreenSize.X / DrawList.ScreenSize.Y;

    /// <summary>From the world to pixels around the screen's centre, interpolated between physics steps.</summary>
    internal Matrix3x2 DrawnView => ViewFrom(Transform.DrawnMatrix, Size);

    /// <summary>Converts from screen pixels, whose origin is the bottom left corner.</summary>
    public Vector3 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(ViewFrom(Transform.WorldMatrix, Size), out var toWorld);
        return Vector2.Transform(point - DrawList.ScreenSize / 2, toWorld).ToVector3();
    }

    /// <summary>The line of sight through a screen point, from the camera's own plane.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 point) =>
        (ScreenToWorld(point) with { Z = Transform.Position.Z }, Vector3.UnitZ);

    public Vector2 WorldToScreen(Vector3 point) =>
        Vector2.Transform(point.XY, ViewFrom(Transform.WorldMatrix, Size)) + DrawList.ScreenSize / 2;

    internal static Matrix3x2 ViewFrom(in Matrix4x4 pose, float size) =>
        Matrix3x2.CreateTranslation(-pose.M41, -pose.M42)
        * Matrix3x2.CreateRotation(MathF.Atan2(pose.M21, pose.M22))
        * Matrix3x2.CreateScale(DrawList.ScreenSize.Y / 2 / size);

    protected override void OnActivated() => Stage.Current.Cameras.Add(this);

    protected override void OnDeactivated() => Stage.Current.Cameras.Remove(this);
}
