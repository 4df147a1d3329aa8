/*
 * Checks conditions and reports the failed ones through Debug, with an optional component as
 * context. The overloads without a message supply a default one. The DebuggerStepThrough mark also
 * has an effect at run time: CallStacks leaves out types that carry it, so a reported stack starts
 * nearer to the failed check's caller.
 */
using System.Diagnostics;

namespace Velloran.Core.Engine.Assertions;

/// <summary>Soft checks log a warning and go on; strong ones log an exception, which ends the game, and throw it.</summary>
[DebuggerStepThrough]
public static class Assert
{
    private const string DefaultMessage = "ASSERTED!";

    public static void Test(Action test) => test();

    public static void Test(bool condition, Component? context = null) => Test(condition, DefaultMessage, context);

    public static void Test(bool condition, string message, Component? context = null)
    {
        if (!condition)
        {
            Debug.LogAssert(message, context);
        }
    }

    /// <summary>
    /// The message function runs only on failure, so costly text costs nothing while the condition
    /// holds.
    /// </summary>
    public static void Test(bool condition, Func<string> message, Component? context = null)
    {
        if (!condition)
        {
            Debug.LogAssert(message(), context);
        }
    }

    public static void TestStrong(bool condition, Component? context = null) => TestStrong(condition, DefaultMessage, context);

    public static void TestStrong(bool condition, string message, Component? context = null)
    {
        if (!condition)
        {
            // One exception object is both logged and thrown, so the log has it even if a caller
            // catches it.
            var exception = new AssertException(message);
            Debug.LogException(exception, context);
            throw exception;
        }
    }

    /// <summary>
    /// The condition is tested before the function is called, so here too the text is built only on
    /// failure.
    /// </summary>
    public static void TestStrong(bool condition, Func<string> message, Component? context = null) =>
        TestStrong(condition, condition ? "" : message(), context);

    /// <summary>Despite its name this only logs.</summary>
    public static void Throw(string message, object? context = null) => Debug.LogAssert(message, context);
}
