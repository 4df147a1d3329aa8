namespace Velloran.Game.Battle;

/// <summary>The base of the hazards that are painted on a tile layer of their own, beside which the component sits.</summary>
public abstract class BaseTileGrid : Behaviour, IDisposable
{
    /// <summary>The tag by which walking enemies know to keep off.</summary>
    public const string DamageTileTag = "DamageTile";

    public TileLayer Tilemap { get; private set; } = null!;

    public List<TileGridGroup> Elements { get; private set; } = [];

    public Int2 Size => Tilemap.CellBounds.Size;

    protected IEnumerable<GroupElement> Cells => Elements.SelectMany(run => run.Elements);

    public virtual void Initialize()
    {
        Tilemap = Require<TileLayer>();
        Elements = TileGridGroup.Scan([Tilemap], Tilemap.CellBounds.Min, Tilemap.CellBounds.Max);
        SceneObject.Tag = DamageTileTag;
    }

    /// <summary>The cell with exactly this centre, if any.</summary>
    public GroupElement? GetElement(Vector2 position)
    {
        foreach (var run in Elements)
        {
            if (run.TryGetElement(position, out var element))
            {
                return element;
            }
        }

        return null;
    }

    /// <summary>Called when the hero leaves the level.</summary>
    public abstract void Dispose();

    protected override void OnStart() => Initialize();
}
