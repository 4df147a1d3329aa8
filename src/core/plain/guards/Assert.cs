namespace Velloran.Core.Assertions;

/// <summary>The soft assert of code that knows no engine.</summary>
public static class Assert
{
    /// <summary>Despite its name this only raises the log event.</summary>
    public static void Throw(string message) => Logger.LogAssert(message);
}
