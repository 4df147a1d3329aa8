namespace Velloran.Game.Hero;

/// <summary>A scrolling line with a marker at each end, made from three templates. It starts hidden.</summary>
public sealed class Beam
{
    private readonly SceneObject _end;
    private readonly LineView _line;

    public Beam(Transform parent, SceneObject startTemplate, SceneObject endTemplate, SceneObject lineTemplate)
    {
        Start = startTemplate.Instantiate(parent);
        _end = endTemplate.Instantiate(parent);
        _line = lineTemplate.Instantiate(parent).Require<LineView>();
        _line.PointCount = 2;
        Hide();
    }

    /// <summary>The marker at the source, which may be shown alone while the beam charges.</summary>
    public SceneObject Start { get; }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Call once a frame, for it also scrolls the line's picture. One repeat of that covers the given length.</summary>
    public void Draw(Vector2 from, Vector2 to, float repeatLength, float scrollSpeed)
    {
        Place(Start.Transform, from, to);
        Place(_end.Transform, to, from);
        _line.SetPoint(0, from.ToVector3());
        _line.SetPoint(1, to.ToVector3());
        _line.TextureScale = new Vector2(Vector2.Distance(from, to) / repeatLength, 1f);
        _line.TextureOffset -= new Vector2(Time.Delta * scrollSpeed, 0f);
    }

    private static void Place(Transform marker, Vector2 position, Vector2 lookAt)
    {
        marker.Position = position.ToVector3();
        marker.Angle = (lookAt - position).Angle;
    }

    private void SetActive(bool active)
    {
        Start.SetActive(active);
        _end.SetActive(active);
        _line.SceneObject.SetActive(active);
    }
}
