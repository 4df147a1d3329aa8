using System.Runtime.InteropServices;

namespace Velloran.Engine.Physics;

/// <summary>
/// Remembers which colliders touch. It tells their behaviours when a touch begins and continues, and when an overlap ends.
/// </summary>
internal sealed partial class ContactBook
{
    /// <summary>The links from a collider to the components that may hear of its touch: see <see cref="FetchOwner"/>.</summary>
    private const int OwnerLinks = 4;

    private readonly TouchTable _touches = new();
    private readonly List<Touch> _ended = [];
    private int _step;
    private bool _hasLostCollider;

    private enum Phase
    {
        Began,
        Continues,
        Ended,
    }

    public bool Knows(Collider a, Collider b) => _touches.Contains(KeyOf(a, b));

    /// <summary>Until this is called, no touch needs its colliders looked at, which in a crowd is slow.</summary>
    public void NoteLostCollider() => _hasLostCollider = true;

    /// <summary>Ends the touches of colliders that were switched off, before a pooled object's new life can begin any.</summary>
    public void BeginStep()
    {
        if (_hasLostCollider)
        {
            EndLostTouches();
        }

        _step++;
    }

    /// <summary>Notes that two colliders touch in this step; the normal points towards the first.</summary>
    public void Report(Collider a, Collider b, Vector2 normal)
    {
        ref var entry = ref _touches.FindOrAdd(KeyOf(a, b), out var isKnown);
        if (entry.Step != _step)
        {
            entry = new Touch(a, b, a.Serial, b.Serial, !a.IsTrigger && !b.IsTrigger, normal, _step);
            Tell(entry, isKnown ? Phase.Continues : Phase.Began);
        }
    }

    /// <summary>Ends every touch that was not reported in this step, or that has lost one of its colliders since.</summary>
    public void EndLostTouches()
    {
        for (var slot = 0; slot < _touches.End; slot++)
        {
            if (!_touches.IsUsed(slot))
            {
                continue;
            }

            var touch = _touches.At(slot);
            if (touch.Step != _step || (_hasLostCollider && (touch.A.Serial != touch.SerialA || touch.B.Serial != touch.SerialB)))
            {
                _touches.RemoveAt(slot);
                if (!touch.IsSolid)
                {
                    _ended.Add(touch);
                }
            }
        }

        _hasLostCollider = false;
        // Telling of an end follows both colliders through links that in a crowd lie far from the cache and from each other. The
        // touches ahead have their chains fetched a link at a time, two touches apart, so that each link is in when the next is read.
        var ended = CollectionsMarshal.AsSpan(_ended);
        for (var i = 0; i < ended.Length; i++)
        {
            for (var link = 0; link < OwnerLinks; link++)
            {
                if (i + (OwnerLinks - link) * 2 is var ahead && ahead < ended.Length)
                {
                    FetchOwner(ended[ahead].A, link);
                    FetchOwner(ended[ahead].B, link);
                }
            }

            Tell(ended[i], Phase.Ended);
        }

        _ended.Clear();
    }

    /// <summary>
    /// Fetches one link of what <see cref="TellOwners"/> reads, once the links before it are in: the collider, its object, the
    /// object's list of components, and the list's array.
    /// </summary>
    private static void FetchOwner(Collider collider, int link)
    {
        switch (link)
        {
            case 0: CacheHints.Fetch(collider, 2); break;
            case 1: CacheHints.Fetch(collider.SceneObject, 1); break;
            case 2: CacheHints.Fetch(collider.SceneObject.Components, 1); break;
            default: CacheHints.Fetch(collider.SceneObject.ComponentSpan); break;
        }
    }

    private static ulong KeyOf(Collider a, Collider b) => TouchTable.KeyOf(a.Serial, b.Serial);

    private static void Tell(Touch touch, Phase phase)
    {
        TellOwners(touch.A, new Contact(touch.B, touch.Normal), touch.IsSolid, phase);
        TellOwners(touch.B, new Contact(touch.A, -touch.Normal), touch.IsSolid, phase);
    }

    private static void TellOwners(Collider collider, in Contact contact, bool isSolid, Phase phase)
    {
        var callback = (phase, isSolid) switch
        {
            (Phase.Began, false) => ContactCallback.OverlapBegan,
            (Phase.Continues, false) => ContactCallback.OverlapContinues,
            (Phase.Ended, false) => ContactCallback.OverlapEnded,
            (Phase.Began, true) => ContactCallback.ContactBegan,
            _ => ContactCallback.ContactContinues,
        };
        // The collider knows whether its own object listens, so a crowd's touches need not visit the objects.
        if ((collider.OwnerHears & (1 << (int)callback)) != 0)
        {
            Behaviour.Send(collider.SceneObject, callback, contact);
        }

        if (collider.CarrierAbove is { } body)
        {
            Behaviour.Send(body.SceneObject, callback, contact);
        }
    }

    private readonly record struct Touch(Collider A, Collider B, int SerialA, int SerialB, bool IsSolid, Vector2 Normal, int Step);
}
