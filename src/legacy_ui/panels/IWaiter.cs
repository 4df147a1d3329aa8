namespace Velloran.LegacyUi;

/// <summary>Something that a panel's asynchronous show or hide waits for.</summary>
public interface IWaiter
{
    bool IsDone { get; }

    IEnumerator Wait();

    void StopWait();
}
