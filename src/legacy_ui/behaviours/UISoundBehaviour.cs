/*
 * Init hooks up a player for each sound that has a path, and they share one source. PlaySound
 * raises InProggres, and Tick lowers it once the source has stopped.
 */
namespace Velloran.LegacyUi;

/// <summary>Gives its control sounds, and keeps the panel from finishing a show or hide while one plays.</summary>
public class UISoundBehaviour : UIBehaviourBase
{
    [Editable, SoundPath] private string m_downButtonSound = "";
    [Editable, SoundPath] private string m_clickButtonSound = "";
    [Editable, SoundPath] private string m_releaseButtonSound = "";

    private SoundSource m_source = null!;

    /// <summary>
    /// An empty path yields null in place of a handler. DeInit evaluates this again, so the path
    /// must not change between empty and set in the meantime.
    /// </summary>
    private Action? OnDown => m_downButtonSound.Length > 0 ? PlayDownSound : null;

    private Action? OnClick => m_clickButtonSound.Length > 0 ? PlayClickSound : null;

    private Action? OnRelease => m_releaseButtonSound.Length > 0 ? PlayReleaseSound : null;

    public override void Init(Panel owner)
    {
        base.Init(owner);
        m_source = owner.GetAudioSource(SceneObject)!;
        Control.EventDown += OnDown;
        Control.EventClick += OnClick;
        Control.EventRelease += OnRelease;
    }

    public override void DeInit()
    {
        Control.EventDown -= OnDown;
        Control.EventClick -= OnClick;
        Control.EventRelease -= OnRelease;
        base.DeInit();
    }

    public override void Tick() => InProggres = m_source.IsPlaying;

    protected virtual void PlayDownSound() => PlaySound(m_downButtonSound);

    protected virtual void PlayClickSound() => PlaySound(m_clickButtonSound);

    protected virtual void PlayReleaseSound() => PlaySound(m_releaseButtonSound);

    protected virtual void PlaySound(string clip)
    {
        // With a single source, a new sound takes over the path of the one before.
        m_source.Path = clip;
        m_source.Play();
        // Raised at once, so the panel needn't wait for the next Tick to see it.
        InProggres = true;
    }
}
