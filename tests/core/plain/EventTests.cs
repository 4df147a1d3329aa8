/*
 * Checks ActionNative and TQAction, two event types whose plus and minus operators add and remove
 * callbacks. The callbacks write to _calls, and the tests compare that list with the expected
 * order of calls.
 */
namespace Velloran.Core.Tests.Plain;

public sealed class EventTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Removing_a_twice_added_callback_takes_the_last_from_one_kind_and_the_first_from_the_other()
    {
        ActionNative? native = null;
        TQAction? locked = null;
        // Both end up with a, b, a. The native one then loses its last a and calls a, b, while the
        // locked one loses its first and calls b, a.
        foreach (var callback in new[] { A, B, A })
        {
            native += callback;
            locked += callback;
        }

        (native - A).SafeInvoke();
        (locked - A).SafeInvoke();

        Assert.Equal(["a", "b", "b", "a"], _calls);
    }

    [Fact]
    public void A_native_event_changes_in_place_until_it_is_empty_and_then_counts_as_null()
    {
        var original = new ActionNative(A);
        Assert.Same(original, original + B);
        Assert.Same(original, original - B);
        Assert.Null(original - A);

        // The variable still refers to an object, but an empty event compares as null, even with
        // itself. Adding to it therefore gives a new object.
        Assert.True(original == null);
        Assert.True(original!.Equals(null));
        Assert.False(original!.Equals(original));
        Assert.NotSame(original, original + A);
        original.SafeInvoke();
        Assert.Throws<NullReferenceException>(original.Invoke);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_locked_event_calls_its_snapshot_even_when_a_callback_changes_and_raises_it()
    {
        var raised = new TQAction();
        raised = raised + Reenter + A;

        // Reenter comes first, swaps itself for B and raises the event again, which calls a, b.
        // The outer call then goes on with its own snapshot and calls only a.
        raised.Invoke();

        Assert.Equal(["a", "b", "a"], _calls);

        void Reenter() => (raised - Reenter + B).Invoke();
    }

    [Fact]
    public void A_locked_event_recovers_from_a_throwing_callback()
    {
        var raised = new TQAction() + Fail + A;
        // Fail stops this call before A, so the single "a" below comes from the second call, which
        // must still work after the exception.
        Assert.Throws<InvalidOperationException>(raised.Invoke);

        (raised - Fail).SafeInvoke();

        Assert.Equal(["a"], _calls);

        static void Fail() => throw new InvalidOperationException();
    }

    private void A() => _calls.Add("a");

    private void B() => _calls.Add("b");
}
