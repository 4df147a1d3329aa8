namespace Velloran.Game.App;

/// <summary>The cancellation of work that runs one at a time: beginning the next cancels the one before.</summary>
public sealed class Cancellation
{
    private CancellationTokenSource? _source;

    /// <summary>The running work's token; already cancelled while nothing runs.</summary>
    public CancellationToken Token => _source?.Token ?? new CancellationToken(canceled: true);

    public CancellationToken Renew()
    {
        Cancel();
        _source = new CancellationTokenSource();
        return _source.Token;
    }

    public void Cancel()
    {
        var source = _source;
        _source = null;
        source.CancelDispose();
    }
}
