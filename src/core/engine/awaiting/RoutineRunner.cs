namespace Velloran.Core.Engine;

/// <summary>
/// Hosts every await, and any routine that must outlive its owner. The start scene has exactly one; deactivating it ends them all.
/// </summary>
public sealed class RoutineRunner : Behaviour
{
    private const float CleanerPeriod = 10;

    private readonly Dictionary<int, Routine> m_runnningRoutines = [];

    private Routine? m_routineCleaner;

    public static RoutineRunner Instance
    {
        get => RunState<InstanceSlot<RoutineRunner, RoutineRunner>>.Current.Instance!;
        private set => RunState<InstanceSlot<RoutineRunner, RoutineRunner>>.Current.Instance = value;
    }

    /// <summary>Starts a routine, and then stops the one that was last started under the same id.</summary>
    public Routine StartRoutine(IEnumerator enumerator, int id)
    {
        var routine = StartRoutine(enumerator);
        m_runnningRoutines.GetValueOrDefault(id)?.Stop();
        return m_runnningRoutines[id] = routine;
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_routineCleaner = StartRoutine(ForgetEndedRoutines());
    }

    protected override void OnRemoved() => m_routineCleaner?.Stop();

    private IEnumerator ForgetEndedRoutines()
    {
        var period = Wait.Seconds(CleanerPeriod);
        while (true)
        {
            yield return period;
            foreach (var (id, routine) in m_runnningRoutines)
            {
                if (routine.IsDone)
                {
                    m_runnningRoutines.Remove(id);
                }
            }
        }
    }
}
