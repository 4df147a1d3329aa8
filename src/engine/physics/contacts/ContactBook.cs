namespace Velloran.Engine.Physics;

/// <summary>
/// Remembers which colliders touch. It tells their behaviours when a touch begins and continues, and when an overlap ends.
/// </summary>
internal sealed partial class ContactBook
{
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
        foreach (var touch in _ended)
        {
            Tell(touch, Phase.Ended);
        }

        _ended.Clear();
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
