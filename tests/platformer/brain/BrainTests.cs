/*
 * Checks the state machine of a Brain by logging the calls it makes. The helpers add states,
 * questions and timers to one figure; the recording actions and decisions write their call and
 * name to a shared list, so that whole sequences can be compared. A test sets up its states first
 * and then runs the engine, which starts the brain in the first state added.
 */
namespace Velloran.Platformer.Tests.Brain;

// Hidden by a folder's namespace of these tests.
using Brain = Velloran.Platformer.Brain;
using Time = Velloran.Engine.Time;

public sealed class BrainTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _figure = new("Figure");
    private readonly List<string> _calls = [];
    private readonly Brain _brain;

    public BrainTests() => _brain = _figure.Add<Brain>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_exit_is_asked_and_the_last_that_fires_wins()
    {
        var (first, second) = (AddQuestion("first", true), AddQuestion("second", false));
        // The first exit moves to B at once, but the remaining exits of A are still asked: second
        // answers false, so its Else leads on from B to C. The exit without a question adds no
        // call to the log. A's questions are left together with A, which is why "exit B" stands
        // alone.
        AddState("A").Exits = [new() { If = first, Then = "B" }, new() { Then = "B" }, new() { If = second, Else = "C" }];
        AddState("B");
        AddState("C");

        _engine.RunSeconds(0.1f);

        Assert.Equal(
            [
                "init A", "init B", "init C", "init first", "init second", "enter A", "enter first", "enter second",
                "ask first", "exit A", "exit first", "exit second", "enter B", "ask second", "exit B", "enter C",
            ],
            _calls);
    }

    [Fact]
    public void A_transition_to_the_current_state_keeps_it_and_a_restart_begins_anew()
    {
        AddState("A").Exits = [new() { If = AddTimer(0.2f), Then = "B" }];
        // This timer is due at once and names the state it is in, which must neither enter B again
        // nor reset its time: 1 - 0.2 leaves about 0.8 seconds.
        AddState("B").Exits = [new() { If = AddTimer(0f), Then = "B" }];
        _engine.RunSeconds(1f);
        Assert.Single(_calls, "enter B");
        Assert.InRange(_brain.TimeInState, 0.7f, 0.85f);

        _calls.Clear();
        _brain.Restart();

        Assert.Equal(["exit B", "init A", "init B", "enter A"], _calls);
        Assert.Equal(0f, _brain.TimeInState);
    }

    [Fact]
    public void An_action_runs_only_while_it_is_in_progress_and_game_time_passes()
    {
        var action = (RecordingAction)AddState("A").Do[0]!;
        _engine.RunSeconds(0.2f);
        Assert.Equal(0, action.Runs);

        action.ActionInProgress = true;
        Time.Scale = 0f;
        _engine.RunSeconds(0.2f);
        Assert.Equal(0, action.Runs);

        Time.Scale = 1f;
        // 1.1 seconds hold three whole intervals of 0.3.
        _brain.ActionInterval = 0.3f;
        _engine.RunSeconds(1.1f);
        Assert.Equal(3, action.Runs);
    }

    [Fact]
    public void A_misspelt_state_is_reported_once_and_idles_the_brain()
    {
        AddState("A").Exits = [new() { If = AddTimer(0f), Then = "Nowhere" }];

        _engine.RunSeconds(0.5f);

        Assert.Null(_brain.CurrentState);
        // Taking the problem proves that it was logged just once in half a second and keeps
        // Dispose from throwing over it.
        Assert.Matches("<color=#FF0000>.*state 'Nowhere' in Figure's AI Brain", Assert.Single(_engine.TakeProblems()));
    }

    private BrainState AddState(string name)
    {
        var action = _figure.Add<RecordingAction>();
        action.Record = call => _calls.Add($"{call} {name}");
        _brain.States.Add(new BrainState { Name = name, Do = [action] });
        return _brain.States[^1];
    }

    private RecordingDecision AddQuestion(string name, bool answer)
    {
        var question = _figure.Add<RecordingDecision>();
        (question.Record, question.Answer) = (call => _calls.Add($"{call} {name}"), answer);
        return question;
    }

    private AIDecisionTimeInState AddTimer(float seconds)
    {
        var timer = _figure.Add<AIDecisionTimeInState>();
        // Equal ends of the range make the wait exact.
        timer.SetRange(seconds, seconds);
        return timer;
    }

    private sealed class RecordingAction : Behaviour, IBrainAction
    {
        public Action<string> Record { get; set; } = null!;

        public bool ActionInProgress { get; set; }

        public int Runs { get; private set; }

        public void Initialization() => Record("init");

        public void OnEnterState() => Record("enter");

        /// <summary>
        /// Counted, not recorded, so that repeated runs do not fill the call log.
        /// </summary>
        public void PerformAction() => Runs++;

        public void OnExitState() => Record("exit");
    }

    private sealed class RecordingDecision : BrainDecision
    {
        public Action<string> Record { get; set; } = null!;

        public bool Answer { get; set; }

        public override void Initialization() => Record("init");

        public override void OnEnterState() => Record("enter");

        public override void OnExitState() => Record("exit");

        public override bool Decide()
        {
            Record("ask");
            return Answer;
        }
    }
}
