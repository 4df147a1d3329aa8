namespace Velloran.LegacyUi;

/// <summary>
/// Hands touches, or the mouse, to controls. Its owner calls either <see cref="Tick"/> or <see cref="TickPC"/> once a frame,
/// never both: the touch pass would forget the mouse's finger.
/// </summary>
public sealed partial class ControlInput : Behaviour
{
    private const int MouseFinger = 0;

    public TQAction<Control>? EventControlDown;
    public TQAction<Control>? EventControlMove;
    public TQAction<Control>? EventControlClick;

    private readonly QKDictionary<int, Finger> _fingers = [];
    private readonly QKList<int> m_fingersToRemove = [];

    [Editable] private float m_correctedSensibility = 0.02f;
    [Editable] private float m_waitDoubleClickTime = 0.5f;

    /// <summary>How far a finger must go before it counts as moving, as a share of the longer side of the screen.</summary>
    public float CorrectedSensibility => m_correctedSensibility;

    /// <summary>By falling depth.</summary>
    public List<IClicker> Clickers { get; } = [];

    /// <summary>The hits of the last hit test.</summary>
    public QKList<ControlHitInfo> ControlHitInfos { get; } = [];

    public Control? WaitDoubleClickControl { get; set; }

    public float FirstClickTime { get; set; }

    public int InstanceID { get; private set; }

    /// <summary>Tracing is switched off.</summary>
    public static void Log(string text)
    {
    }

    public void Init()
    {
        InitUtils.ValidateInit(this);
        InstanceID = SceneObject.Id;
    }

    public void DeInit() => InitUtils.ValidateDeInit(this);

    public void AddClicker(IClicker clicker)
    {
        var place = Clickers.FindIndex(other => other.Depth < clicker.Depth);
        Clickers.Insert(place < 0 ? Clickers.Count : place, clicker);
    }

    public void RemoveClicker(IClicker clicker)
    {
        Clickers.Remove(clicker);
        foreach (var finger in _fingers.Values.Where(finger => finger.Clicker == clicker).ToList())
        {
            m_fingersToRemove.Remove(finger.Id);
            RemoveFinger(finger.Id);
        }
    }

    public T? GetClicker<T>(Func<T, bool>? predicate = null) where T : class =>
        Clickers.OfType<T>().FirstOrDefault(predicate ?? (_ => true));

    /// <summary>The touch pass. A touch is released in the frame in which it ends, and forgotten in the next.</summary>
    public void Tick()
    {
        m_fingersToRemove.Clear();
        m_fingersToRemove.AddRange(_fingers.Keys);
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            var hasEnded = touch.Phase is TouchStage.Ended or TouchStage.Cancelled;
            Dispatch(touch.FingerId, touch.Position, touch.Phase == TouchStage.Began, hasEnded);
        }

        while (m_fingersToRemove is [var gone, ..])
        {
            m_fingersToRemove.RemoveAt(0);
            RemoveFinger(gone);
        }
    }

    /// <summary>The mouse pass. Its finger is never forgotten, so the focus stays until the next press.</summary>
    public void TickPC()
    {
        if (!Pointer.CursorVisible)
        {
            return;
        }

        var finger = Dispatch(MouseFinger, Pointer.Position, Pointer.WentDown, Pointer.WentUp);
        if (Pointer.WentUp)
        {
            ProcessDirtyControls(finger);
        }
    }

    /// <summary>Forgets a known finger, which ends its hover and its focus.</summary>
    public void RemoveFinger(int fingerId)
    {
        var finger = _fingers[fingerId];
        finger.Current?.Touch.Clear();
        finger.Current = null;
        UpdateHover(finger);
        UpdateFocus(finger);
        finger.Captured?.Touch.Clear();
        _fingers.Remove(fingerId);
        ProcessDirtyControls(finger);
    }

    private static void ProcessDirtyControls(Finger finger)
    {
        finger.Dirty.ForEach(control => control.Interactable = true);
        finger.Dirty.Clear();
    }

    /// <summary>All that is known of one finger.</summary>
    private sealed class Finger(int id)
    {
        public int Id => id;

        /// <summary>Through which it last found a control.</summary>
        public IClicker? Clicker { get; set; }

        public Control? Current { get; set; }

        public Control? Captured { get; set; }

        public Control? Focused { get; set; }

        public Control? Hovered { get; set; }

        /// <summary>Of the press, or of the last reported move.</summary>
        public Vector3 Position { get; set; }

        public bool HasMoved { get; set; }

        /// <summary>Released on distance, and not interactable until the finger lifts.</summary>
        public List<Control> Dirty { get; } = [];
    }
}
