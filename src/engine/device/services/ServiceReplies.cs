namespace Velloran.Engine.Device;

/// <summary>The stand-ins answer in the next frame, as a real service would, and never inside the call that asked.</summary>
internal sealed class ServiceReplies
{
    private readonly Queue<Action> _replies = new();

    public static ServiceReplies Current => RunState<ServiceReplies>.Current;

    public void Post(Action reply) => _replies.Enqueue(reply);

    public void Deliver()
    {
        for (var left = _replies.Count; left > 0; left--)
        {
            EngineLog.Guarded(_replies.Dequeue());
        }
    }
}
