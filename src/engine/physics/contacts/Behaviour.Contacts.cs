namespace Velloran.Engine;

/// <summary>The calls that tell a behaviour about something it touches.</summary>
internal enum ContactCallback
{
    OverlapBegan,
    OverlapContinues,
    OverlapEnded,
    ContactBegan,
    ContactContinues,
    ParticleHit,
}

// Live behaviours hear of the colliders on their own object, and of those that its body carries.
public abstract partial class Behaviour
{
    internal static void Send(SceneObject receiver, ContactCallback callback, in Contact contact)
    {
        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            if (receiver.Components[i] is Behaviour { IsLive: true } behaviour)
            {
                behaviour.Call(callback, contact);
            }
        }
    }

    /// <summary>One of the two colliders is a trigger.</summary>
    protected virtual void OnOverlapBegan(Collider other) { }

    /// <summary>In every later step of an overlap, also at rest.</summary>
    protected virtual void OnOverlapContinues(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    protected virtual void OnOverlapEnded(Collider other) { }

    /// <summary>Neither collider is a trigger, and one is carried by a body that is not kinematic.</summary>
    protected virtual void OnContactBegan(Contact contact) { }

    protected virtual void OnContactContinues(Contact contact) { }

    /// <summary>A particle of this object's emitter has struck another object.</summary>
    protected virtual void OnParticleHit(SceneObject other) { }

    private void Call(ContactCallback callback, in Contact contact)
    {
        try
        {
            switch (callback)
            {
                case ContactCallback.OverlapBegan: OnOverlapBegan(contact.Other); break;
                case ContactCallback.OverlapContinues: OnOverlapContinues(contact.Other); break;
                case ContactCallback.OverlapEnded: OnOverlapEnded(contact.Other); break;
                case ContactCallback.ContactBegan: OnContactBegan(contact); break;
                case ContactCallback.ContactContinues: OnContactContinues(contact); break;
                case ContactCallback.ParticleHit: OnParticleHit(contact.Other.SceneObject); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
