namespace Velloran.Engine.Tests.Drawing;

/// <summary>
/// A quad as it reaches the GPU: its box in pixels from the screen's centre, its first colour as ABGR, its first corner's share
/// of the wash colour, and its batch's state.
/// </summary>
internal sealed record DrawnQuad(Rect Box, uint Color, float Wash, DrawState State)
{
    /// <summary>Draws the scene.</summary>
    public static List<DrawnQuad> All()
    {
        var list = new DrawList();
        Stage.Current.Draw(list);
        return
        [
            .. from batch in list.Output.Batches.ToArray()
               from corners in list.Output.Vertices.Skip(4 * batch.FirstQuad).Take(4 * batch.QuadCount).Chunk(4)
               let points = corners.Select(corner => Vector2.Round(corner.Position))
               let box = Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
               select new DrawnQuad(box, corners[0].Color, corners[0].Wash, batch.State),
        ];
    }
}
