namespace Velloran.LegacyUi;

/// <summary>A control under a screen position, with the clicker that found it and that clicker's own record of the hit.</summary>
public sealed record ControlHitInfo(Control Control, IClicker Clicker, object RaycastHit);

/// <summary>Finds the controls under a screen position for <see cref="ControlInput"/>.</summary>
public interface IClicker
{
    /// <summary>Higher ones are asked first.</summary>
    float Depth { get; }

    /// <summary>The list may be reused by the next call.</summary>
    QKList<ControlHitInfo> GetAllControls(Vector3 position);

    Vector3 ScreenToWorldPoint(Vector3 position);
}
