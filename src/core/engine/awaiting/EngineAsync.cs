namespace Velloran.Core.Engine;

/// <summary>Markers that make the next frame and the next physics step awaitable.</summary>
public static class EngineAsync
{
    public static FrameAsync Frame => default;

    public static FixedStepAsync FixedStep => default;

    /// <summary>Awaiting it resumes in the next frame, after that frame's callbacks.</summary>
    public readonly struct FrameAsync;

    /// <summary>Awaiting it resumes after the next physics step.</summary>
    public readonly struct FixedStepAsync;
}
