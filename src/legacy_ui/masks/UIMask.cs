namespace Velloran.LegacyUi;

/// <summary>The point of a rectangle that lies at its object's origin. The rows count from the bottom.</summary>
public enum UIAnchor
{
    LowerLeft,
    LowerCenter,
    LowerRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    UpperLeft,
    UpperCenter,
    UpperRight,
}

/// <summary>Gives its object a flat rectangle and, if asked, a thin box over it. Its material decides what drawing it does.</summary>
public sealed class UIMask : Behaviour
{
    private const float BoxThickness = 0.0002f;

    private static readonly Vector2[] uv = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];
    private static readonly int[] indices = [0, 3, 1, 2, 3, 0];

    public UIAnchor anchor = UIAnchor.MiddleCenter;
    public Vector2 size = Vector2.One;

    /// <summary>How far in front of the object it lies.</summary>
    public float depth = 1f;

    public bool createBoxCollider = true;

    public MeshView ThisMeshFilter => field ??= Require<MeshView>();

    public Box3D? ThisBoxCollider { get => field.IsAlive() ? field : field = Get<Box3D>(); private set; }

    private Vector2 AnchorShares => Enum.IsDefined(anchor) ? new Vector2((int)anchor % 3, (int)anchor / 3) / 2f : Vector2.Zero;

    private Vector2 LowerLeft => -AnchorShares * size;

    public Mesh FillMesh(Mesh mesh)
    {
        mesh.Positions = Array.ConvertAll(uv, corner => (LowerLeft + corner * size).ToVector3(-depth));
        mesh.Uv = [.. uv];
        mesh.SubMeshes = [[.. indices]];
        mesh.Bounds = Bounds.FromMinMax(LowerLeft.ToVector3(), (LowerLeft + size).ToVector3());
        return mesh;
    }

    public void Build()
    {
        var area = FillMesh(ThisMeshFilter.Mesh ??= new Mesh()).Bounds;
        if (!createBoxCollider)
        {
            ThisBoxCollider.Destroy();
            return;
        }

        ThisBoxCollider ??= SceneObject.Add<Box3D>();
        ThisBoxCollider.Center = area.Center with { Z = -depth };
        ThisBoxCollider.Size = area.Size with { Z = BoxThickness };
    }

    /// <summary>Moves the lower left and the upper right corner; the object follows its anchor point.</summary>
    public void ReshapeBounds(Vector3 dMin, Vector3 dMax)
    {
        var newSize = size + dMax.XY - dMin.XY;
        var shares = AnchorShares * new Vector2(Maths.Approximately(size.X, 0f) ? 0f : 1f, Maths.Approximately(size.Y, 0f) ? 0f : 1f);
        Transform.Position = Transform.ToWorldPoint((LowerLeft + dMin.XY + shares * newSize).ToVector3());
        size = newSize;
        Build();
    }

    protected override void OnCreate() => Build();

    protected override void OnRemoved() => Get<MeshView>()?.Mesh = null;
}
