namespace Velloran.Playtest;

/// <summary>Puts templates into the scene for their looks alone.</summary>
public static class Looks
{
    /// <summary>An active copy without the game's behaviours, apart from any that are kept.</summary>
    public static SceneObject Of(SceneObject template, Func<Behaviour, bool>? keep = null)
    {
        var holder = new SceneObject("Looks");
        holder.SetActive(false);
        var copy = template.Instantiate(holder.Transform);
        foreach (var behaviour in copy.GetAllInChildren<Behaviour>(includeInactive: true))
        {
            if (behaviour.GetType().Assembly != typeof(Behaviour).Assembly && keep?.Invoke(behaviour) != true)
            {
                behaviour.DestroyNow();
            }
        }

        // Without their behaviours, figures would take themselves for dead and falling.
        foreach (var animator in copy.GetAllInChildren<Animator>())
        {
            animator.SetBool("Alive", true);
            animator.SetBool("Grounded", true);
        }

        copy.SetActive(true);
        holder.SetActive(true);
        return copy;
    }
}
