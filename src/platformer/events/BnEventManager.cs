namespace Velloran.Platformer;

/// <summary>Broadcasts small event values to whoever listens for their type, at once and in subscription order.</summary>
public static class BnEventManager
{
    public static void AddListener<TEvent>(Action<TEvent> listener)
        where TEvent : struct => RunState<Channel<TEvent>>.Current.Listeners += listener;

    public static void Trigger<TEvent>(TEvent value)
        where TEvent : struct => RunState<Channel<TEvent>>.Current.Listeners?.Invoke(value);

    private sealed class Channel<TEvent>
    {
        public Action<TEvent>? Listeners { get; set; }
    }
}
