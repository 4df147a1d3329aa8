namespace Velloran.Platformer;

/// <summary>Holds a figure inside the level, for figures that walls do not stop.</summary>
public sealed class CharacterLevelBounds : Behaviour
{
    /// <summary>The level that the figure is in; null before it has entered one.</summary>
    public Bounds? Area { get; set; }

    public void Initialize(DravikController controller) => controller.EventFixedUpdateEnded += KeepInside;

    private void KeepInside()
    {
        if (Area is not { } area || !Enabled)
        {
            return;
        }

        var position = Transform.Position;
        var inside = Vector2.Clamp(position.XY, area.Min.XY, area.Max.XY);
        if (inside != position.XY)
        {
            Transform.Position = inside.ToVector3(position.Z);
        }
    }
}
