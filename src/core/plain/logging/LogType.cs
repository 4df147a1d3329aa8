namespace Velloran.Core;

/// <summary>The framework's log levels, usable as a set.</summary>
[Flags]
public enum LogType : byte
{
    None = 0,
    Info = 1,
    Warning = 4,
    Error = 8,
    Assert = 16,
    All = Info | Warning | Error | Assert,
}
