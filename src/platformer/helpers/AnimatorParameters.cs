namespace Velloran.Platformer;

/// <summary>Writes those registered parameters that an animator really has. Without an animator it does nothing.</summary>
public sealed class AnimatorParameters(Animator? animator)
{
    private readonly HashSet<string> _known = [];

    public void Register(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (animator is not null && animator.HasParameter(name))
            {
                _known.Add(name);
            }
        }
    }

    /// <summary>Whether the animator has this registered name, so that a write would reach it.</summary>
    public bool Knows(string name) => animator is not null && _known.Contains(name);

    public void SetBool(string name, bool value) => AnimatorWith(name)?.SetBool(name, value);

    public void SetFloat(string name, float value) => AnimatorWith(name)?.SetFloat(name, value);

    public void SetTrigger(string name) => AnimatorWith(name)?.SetTrigger(name);

    private Animator? AnimatorWith(string name) => _known.Contains(name) ? animator : null;
}
