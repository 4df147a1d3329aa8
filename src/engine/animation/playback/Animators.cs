namespace Velloran.Engine.Animation;

/// <summary>The live animators, advanced once a frame before the late callbacks.</summary>
internal sealed class Animators
{
    public LiveList<Animator> Live { get; } = new();

    public void Advance()
    {
        foreach (var animator in Live)
        {
            animator.Advance();
        }
    }
}
