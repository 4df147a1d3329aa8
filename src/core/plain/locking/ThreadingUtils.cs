namespace Velloran.Core;

/// <summary>Callback types for work that crosses threads.</summary>
public static class ThreadingUtils
{
    public delegate void DelayedActionDelegate(int delayMilliseconds, ActionNative action);
}
