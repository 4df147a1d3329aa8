using System.Runtime.ExceptionServices;

namespace Velloran.Engine.Content;

/// <summary>A load that finishes in a later frame, in the order of the requests.</summary>
public sealed class LoadRequest : Wait
{
    private readonly Func<object?> _load;
    private ExceptionDispatchInfo? _failure;

    internal LoadRequest(Func<object?> load) => _load = load;

    public bool IsDone { get; private set; }

    /// <summary>Null until it is done, and for a missing path. If the file is broken, reading this throws its error.</summary>
    public object? Asset
    {
        get
        {
            _failure?.Throw();
            return field;
        }
        private set;
    }

    internal int Frame { get; } = Time.Frame;

    internal override bool IsPending => !IsDone;

    internal void Finish()
    {
        try
        {
            Asset = _load();
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }

        IsDone = true;
    }
}
