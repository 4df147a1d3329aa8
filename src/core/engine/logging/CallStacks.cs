using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using static Velloran.Core.Engine.LogContainer;

namespace Velloran.Core.Engine;

/// <summary>Reduces a call stack to the program's own calls, without those of the logging and the guards.</summary>
public static partial class CallStacks
{
    private static readonly string[] FrameworkClasses =
        [typeof(BooleanGuard).FullName!, typeof(ReferenceTypeGuard).FullName!, typeof(StringGuard).FullName!, typeof(Logger).FullName!];

    [GeneratedRegex(@"(.*) \(at ([A-Z,a-z,0-9,\/,:,_,.]*):([0-9]*)\)")]
    private static partial Regex FrameLine { get; }

    /// <summary>The running thread's calls, innermost first.</summary>
    public static QKList<StackFrameSimple> GetStackTraceMessage()
    {
        var frames = new QKList<StackFrameSimple>();
        foreach (var frame in new StackTrace(skipFrames: 1, fNeedFileInfo: true).GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { } type } method && !IsPlumbing(method, type))
            {
                frames.Add(new($"{type.Name}.{method.Name}", Shorten(frame.GetFileName()), frame.GetFileLineNumber()));
            }
        }

        return frames;
    }

    /// <summary>Reads lines of the form "method (at file:line)". A line without a number counts as line 0.</summary>
    public static QKList<StackFrameSimple> ParseStackTraceMessage(string stackTrace) => stackTrace.Split('\n')
        .Select(line => FrameLine.Match(line))
        .Where(match => match.Success && !FrameworkClasses.Any(name => match.Groups[1].Value.StartsWith(name, StringComparison.Ordinal)))
        .Select(match => new StackFrameSimple(
            match.Groups[1].Value, match.Groups[2].Value, int.TryParse(match.Groups[3].Value, out var line) ? line : 0))
        .ToQKList();

    private static bool IsPlumbing(MethodBase method, Type type) =>
        method.IsDefined(typeof(DebuggerStepThroughAttribute))
        || type.IsDefined(typeof(DebuggerStepThroughAttribute))
        || type == typeof(EngineLog)
        || type == typeof(DebugLogHandler)
        || type.Assembly == typeof(object).Assembly;

    /// <summary>A file inside the application's folder is named from that folder on.</summary>
    private static string? Shorten(string? fileName)
    {
        var folder = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        return fileName?.StartsWith(folder, StringComparison.Ordinal) == true
            ? fileName[(folder.Length - Path.GetFileName(folder).Length)..]
            : fileName;
    }
}
