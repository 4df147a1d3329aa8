/*
 * Checks which changes a state machine announces and which state it can go back to.
 */
namespace Velloran.Platformer.Tests.States;

public sealed class BnStateMachineTests
{
    [Fact]
    public void Changing_to_the_current_state_is_silent_and_keeps_the_previous_one()
    {
        using var engine = new TestEngine();
        var machine = new BnStateMachine<DayOfWeek>(new SceneObject("Owner"), triggerEvents: true);
        var heard = new List<DayOfWeek>();
        BnEventManager.AddListener<BnStateChangeEvent<DayOfWeek>>(change => heard.Add(change.NewState));

        machine.ChangeState(DayOfWeek.Monday);
        machine.ChangeState(DayOfWeek.Friday);
        // Must not make Friday its own previous state, or the restore would lead to Friday and not
        // Monday.
        machine.ChangeState(DayOfWeek.Friday);
        machine.RestorePreviousState();

        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Friday, DayOfWeek.Monday], heard);
    }
}
