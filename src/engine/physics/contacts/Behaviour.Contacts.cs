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

        // The plain walk below, but from one listener to the next by the object's bits, which a call that adds or removes
        // components brings up to date before the next is found. The others would only have run a callback that does nothing.
        for (var next = 0; receiver.IsActive && (receiver.ContactHearers & (-1 << next)) is not 0 and var hearers;)
        {
            var i = BitOperations.TrailingZeroCount(hearers);
            if (i == SceneObject.LastHearerBit)
            {
                SendFrom(i, receiver, callback, contact);
                return;
            }

            if (receiver.ComponentSpan[i] is Behaviour { IsLive: true } behaviour)
            {
                behaviour.Call(callback, contact);
            }

            next = i + 1;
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

    private static void SendFrom(int first, SceneObject receiver, ContactCallback callback, in Contact contact)
    {
        for (var i = first; i < receiver.Components.Count && receiver.IsActive; i++)
        {
            if (receiver.Components[i] is Behaviour { IsLive: true } behaviour)
            {
                behaviour.Call(callback, contact);
            }
        }
    }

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
