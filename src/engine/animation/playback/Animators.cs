namespace Velloran.Engine.Animation;

/// <summary>The live animators, advanced once a frame before the late callbacks.</summary>
internal sealed class Animators
{
    public LiveList<Animator> Live { get; } = new();

    public void Advance()
    {
        // The clocks are set as the frame begins, so they are read once.
        var (delta, unscaledDelta) = (Time.Delta, Time.UnscaledDelta);
        foreach (var animator in Live)
        {
            animator.Advance(delta, unscaledDelta);
        }
    }
}
