namespace Velloran.Platformer;

/// <summary>Something that the hero collects by touching it, once.</summary>
public abstract class PickupBase : Behaviour
{
    public string PickerTag = "Player";

    /// <summary>When false the pickup only turns invisible, so that its routines go on.</summary>
    public bool DisableObjectOnPick = true;

    private bool _picked;

    protected abstract void Pick();

    protected override void OnActivated() => SetAvailable(true);

    protected override void OnOverlapBegan(Collider other)
    {
        if (_picked || other.SceneObject.Tag != PickerTag)
        {
            return;
        }

        SetAvailable(false);
        Pick();
        if (DisableObjectOnPick)
        {
            SceneObject.SetActive(false);
        }
    }

    private void SetAvailable(bool available)
    {
        _picked = !available;
        if (Get<SpriteView>() is { } picture)
        {
            picture.Enabled = available;
        }
    }
}
