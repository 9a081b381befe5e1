/*
 * Keeps track of which colliders overlap or touch, and turns changes in that into trigger and
 * collision callbacks. Review queues a collider; Step examines the queued ones that still run
 * against their neighbours, opening and closing Meeting objects, and only then runs the callbacks:
 * exits, then stays, then entries. An open Meeting sits in the Met list of both its colliders, so
 * the pair is found from either side and is not opened twice. A callback can end a meeting while
 * Step is still telling, so IsOver is checked along the way.
 */
namespace Hexbury.Platform.Physics;

/// <summary>Two colliders that overlap, one being a trigger, or that touch. If only one is loose, it is the first.</summary>
internal sealed class Meeting(Collider first, Collider second, bool isTrigger, Vector3 point, Vector3 normal)
{
    public Collider First => first;
    public Collider Second => second;
    public bool IsTrigger => isTrigger;
    public Vector3 Point => point;
    public Vector3 Normal => normal;
    /// <summary>
    /// Starts true so that a meeting begun in Examine outlives the sweep that closes the same
    /// Examine.
    /// </summary>
    public bool IsConfirmed { get; set; } = true;
    public bool IsOver { get; set; }

    public Collider Opposite(Collider side) => side == first ? second : first;
}

/// <summary>
/// Finds what the colliders that changed now meet, and tells their objects. A collider that is switched off leaves
/// without an exit, and enters anew when it is switched on.
/// </summary>
internal static class Meetings
{
    /// <summary>
    /// Solids meet across a gap of up to this much, triggers only at 0 or less: 0.02 apart, two
    /// solids touch but a trigger senses nothing yet.
    /// </summary>
    const float TouchGap = 0.03f;

    static readonly List<Collider> Changed = [];
    static readonly List<Collider> Near = [];
    static readonly List<Meeting> Begun = [];
    static readonly List<Meeting> Ended = [];
    /// <summary>
    /// Triggers only, and the one list here that carries over from step to step; Begun and Ended
    /// are emptied by each Step.
    /// </summary>
    static readonly List<Meeting> Lasting = [];

    public static bool IsTelling { get; private set; }

    public static void Review(Collider collider)
    {
        // The flag keeps a collider that changes several times in a step from being queued twice.
        if (collider.AwaitsMeetings) return;
        collider.AwaitsMeetings = true;
        Changed.Add(collider);
    }

    /// <summary>
    /// End takes the meeting out of Met, so the loop drains the list. Nothing is put in Ended,
    /// which is why no exit is told, but bodies in solid contact are still woken.
    /// </summary>
    public static void Forget(Collider collider)
    {
        while (collider.Met.Count > 0) End(collider.Met[^1]);
    }

    public static void Step()
    {
        ColliderGrid.Update();
        foreach (var collider in Changed)
        {
            collider.AwaitsMeetings = false;
            if (collider.IsRunning) Examine(collider);
        }
        Changed.Clear();

        IsTelling = true;
        foreach (var meeting in Ended) Tell(meeting, meeting.IsTrigger ? Callback.OnTriggerExit : Callback.OnCollisionExit);
        // Runs before the entries, so a meeting that begins now gets its first stay in the next
        // step.
        foreach (var meeting in Lasting)
            if (!meeting.IsOver) Tell(meeting, Callback.OnTriggerStay);
        foreach (var meeting in Begun)
        {
            if (meeting.IsOver) continue;
            Tell(meeting, meeting.IsTrigger ? Callback.OnTriggerEntry : Callback.OnCollisionEntry);
            // Asked once, just after the entry was told; a meeting that nobody wants a stay for is
            // not visited again.
            if (meeting.IsTrigger && (WantsStay(meeting.First) || WantsStay(meeting.Second))) Lasting.Add(meeting);
        }
        IsTelling = false;

        // Rebounds wait until the callbacks are done, so a contact that one of them ended makes
        // nothing bounce.
        foreach (var meeting in Begun)
            if (meeting is { IsTrigger: false, IsOver: false, First.IsLoose: true, Second.IsLoose: false })
                meeting.First.Carrier?.Rebound(meeting.Normal);
        Lasting.RemoveAll(meeting => meeting.IsOver);
        Ended.Clear();
        Begun.Clear();
    }

    static void Examine(Collider collider)
    {
        // Mark and sweep: every known meeting is doubted, those found again are confirmed, and the
        // rest are ended below.
        foreach (var meeting in collider.Met) meeting.IsConfirmed = false;
        ColliderGrid.Gather(collider.Extent.Grown(TouchGap), Near);
        foreach (var other in Near)
        {
            var isTrigger = collider.IsTrigger || other.IsTrigger;
            var matters = isTrigger
                ? Senses(collider, other) || Senses(other, collider)
                : Bumps(collider, other) || Bumps(other, collider);
            if (!matters || !collider.MayMeet(other)) continue;
            // The first collider must be the loose one, so the next lines may swap the pair, and
            // then the normal is turned round with it.
            if (collider.Shape.Gap(other.Shape, out var point, out var normal) > (isTrigger ? 0 : TouchGap)) continue;
            if (Between(collider, other, isTrigger) is { } known) known.IsConfirmed = true;
            else if (other.IsLoose && !collider.IsLoose) Begin(new Meeting(other, collider, isTrigger, point, -normal));
            else Begin(new Meeting(collider, other, isTrigger, point, normal));
        }
        // Goes backwards because End removes the entry from this same list.
        for (var i = collider.Met.Count - 1; i >= 0; i--)
        {
            if (collider.Met[i].IsConfirmed) continue;
            Ended.Add(collider.Met[i]);
            End(collider.Met[i]);
        }
    }

    /// <summary>
    /// A trigger without a carrier passes over fixed solids, unless the solid's own object handles
    /// trigger entry.
    /// </summary>
    static bool Senses(Collider trigger, Collider other) =>
        trigger.IsTrigger && (!other.IsFixed || other.IsTrigger || trigger.Carrier != null
            || Wants(other.Owner, Callback.OnTriggerEntry));

    /// <summary>
    /// A character meets solids outside its own object, loose or not. A loose collider leaves
    /// characters to the character's side of the test, which Examine tries as well.
    /// </summary>
    static bool Bumps(Collider mover, Collider other) => mover is CharacterMotor motor
        ? !other.Owner.IsWithin(motor.Owner)
        : mover.IsLoose && other is not CharacterMotor;

    /// <summary>
    /// The kind must match too: when a collider turns from solid into trigger, the old meeting
    /// stays unconfirmed and ends, and a new one begins.
    /// </summary>
    static Meeting? Between(Collider collider, Collider other, bool isTrigger)
    {
        foreach (var meeting in collider.Met)
            if (meeting.Opposite(collider) == other && meeting.IsTrigger == isTrigger) return meeting;
        return null;
    }

    static void Begin(Meeting meeting)
    {
        meeting.First.Met.Add(meeting);
        meeting.Second.Met.Add(meeting);
        Begun.Add(meeting);
        Rouse(meeting);
    }

    static void End(Meeting meeting)
    {
        meeting.IsOver = true;
        meeting.First.Met.Remove(meeting);
        meeting.Second.Met.Remove(meeting);
        Rouse(meeting);
    }

    /// <summary>
    /// A body asleep on a support must wake when that support goes, so both the start and the end
    /// of a solid contact come here.
    /// </summary>
    static void Rouse(Meeting meeting)
    {
        if (meeting.IsTrigger) return;
        meeting.First.Carrier?.Wake();
        meeting.Second.Carrier?.Wake();
    }

    static bool WantsStay(Collider collider) =>
        Wants(collider.Owner, Callback.OnTriggerStay)
            || (collider.Carrier is { } body && Wants(body.Owner, Callback.OnTriggerStay));

    static bool Wants(SceneObject owner, Callback callback)
    {
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i].Handles(callback)) return true;
        return false;
    }

    static void Tell(Meeting meeting, Callback callback)
    {
        // The second's approach as seen from the first, a missing carrier counting as still. If
        // the first approaches at (0, -3, 0) and the second has no carrier, the first is told (0,
        // 3, 0) and the second (0, -3, 0).
        var closing = (meeting.Second.Carrier?.Approach ?? default) - (meeting.First.Carrier?.Approach ?? default);
        Tell(meeting.First, callback, new Contact(meeting.Second, meeting.Point, meeting.Normal, closing));
        Tell(meeting.Second, callback, new Contact(meeting.First, meeting.Point, -meeting.Normal, -closing));
    }

    static void Tell(Collider collider, Callback callback, in Contact contact)
    {
        // A body feels what its solids meet. A trigger that it carries, such as the reach of a noise, speaks only for itself.
        var carrier = collider.IsTrigger ? null : collider.Carrier?.Owner;
        Tell(collider.Owner, callback, contact);
        if (carrier != null && carrier != collider.Owner) Tell(carrier, callback, contact);
    }

    static void Tell(SceneObject owner, Callback callback, in Contact contact)
    {
        // Count and InPlay are read afresh each turn, as callbacks can change both. If B in [A, B,
        // C] removes A, i falls from 1 to 0, and C is still next.
        for (var i = 0; i < owner.Components.Count && owner.InPlay; i++)
        {
            var component = owner.Components[i];
            component.Receive(callback, contact);

            // A callback may take an earlier component, such as the body, off the object.
            while (i >= 0 && !component.IsDestroyed && (i >= owner.Components.Count || owner.Components[i] != component)) i--;
        }
    }
}
