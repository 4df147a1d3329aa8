namespace Velloran.Core.Engine;

/// <summary>Makes the engine's waits awaitable. A wait cannot be cancelled: test a token after it.</summary>
public static class AwaiterUtls
{
    public static EngineAwaiter<Wait> GetAwaiter(this Wait wait) => EngineAwaiter<Wait>.Begin(wait);

    public static EngineAwaiter<IEnumerator> GetAwaiter(this IEnumerator routine) => EngineAwaiter<IEnumerator>.Begin(routine);

    public static EngineAwaiter<LoadRequest> GetAwaiter(this LoadRequest request) => EngineAwaiter<LoadRequest>.Begin(request);

    public static EngineAwaiter<object?> GetAwaiter(this EngineAsync.FrameAsync _) => EngineAwaiter<object?>.Begin(null);

    public static EngineAwaiter<Wait> GetAwaiter(this EngineAsync.FixedStepAsync _) => Wait.PhysicsStep.GetAwaiter();
}
