using System.Collections.Concurrent;
using System.Reflection;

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
    /// <summary>For each type, a bit for each contact call that it overrides.</summary>
    private static readonly ConcurrentDictionary<Type, byte> Heard = new();

    internal static void Send(SceneObject receiver, ContactCallback callback, in Contact contact)
    {
        // Most touches continue step after step and nobody listens, so the receiver's components need not be looked at.
        if ((receiver.HeardContacts & (1 << (int)callback)) == 0)
        {
            return;
        }

        for (var i = 0; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            if (receiver.Components[i] is Behaviour { IsLive: true } behaviour)
            {
                behaviour.Call(callback, contact);
            }
        }
    }

    /// <summary>A bit for each <see cref="ContactCallback"/> that the type of behaviour overrides.</summary>
    internal static byte ContactsHeardBy(Type type) => Heard.GetOrAdd(type, static type =>
    {
        byte heard = 0;
        foreach (var callback in Enum.GetValues<ContactCallback>())
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic)!;
            heard |= (byte)(method.DeclaringType == typeof(Behaviour) ? 0 : 1 << (int)callback);
        }

        return heard;
    });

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
