namespace Lumbrix.Engine;

/// <summary>
/// Turns the touching pairs of each step into Enter, Stay and Exit callbacks. A pair that is not
/// seen in a step has ended: also when one side was disabled, deactivated or destroyed. Its Exit
/// goes out at that step to whichever side can still hear it.
/// </summary>
internal sealed class ContactTracker
{
    private enum Phase { Enter, Stay, Exit }

    private readonly Dictionary<ContactKey, Contact> byKey = new();
    private readonly List<Contact> contacts = new(16);
    private readonly Stack<Contact> pool = new();
    private int step;

    public int Count => contacts.Count;

    public void BeginStep() => step++;

    /// <summary>Records that A and B touch this step; the manifold is seen from A.</summary>
    public void Touch(Collider a, PhysicsBody? bodyA, Collider b, PhysicsBody? bodyB, bool trigger, in Manifold m)
    {
        if (a.Id > b.Id)
        {
            Touch(b, bodyB, a, bodyA, trigger, m.Flipped());
            return;
        }
        var key = new ContactKey(a.Id, b.Id, trigger);
        if (!byKey.TryGetValue(key, out var contact))
        {
            contact = pool.Count > 0 ? pool.Pop() : new Contact();
            contact.Begin(a, b, trigger);
            byKey.Add(key, contact);
            contacts.Add(contact);
        }
        contact.Touch(step, bodyA, bodyB, m);
    }

    /// <summary>Delivers this step's callbacks in the order the pairs first met, then forgets ended pairs.</summary>
    public void Dispatch()
    {
        // Callbacks never add or remove contacts: only Touch and the sweep below do.
        for (int i = 0; i < contacts.Count; i++)
        {
            var c = contacts[i];
            var phase = c.SeenStep != step ? Phase.Exit : c.Entered ? Phase.Stay : Phase.Enter;
            c.Entered = true;
            Deliver(c.A, c.BodyA, c.B, c.ForA, c.IsTrigger, phase);
            Deliver(c.B, c.BodyB, c.A, c.ForB, c.IsTrigger, phase);
        }

        int kept = 0;
        for (int i = 0; i < contacts.Count; i++)
        {
            var c = contacts[i];
            if (c.SeenStep == step)
            {
                contacts[kept++] = c;
                continue;
            }
            byKey.Remove(c.Key);
            c.Release();
            pool.Push(c);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private static void Deliver(Collider own, PhysicsBody? body, Collider other, Collision collision, bool trigger, Phase phase)
    {
        var o = own.GameObject;
        DeliverTo(o, other, collision, trigger, phase);
        if (body != null && body.GameObject != o) DeliverTo(body.GameObject, other, collision, trigger, phase);
    }

    /// <summary>
    /// Every behaviour of an active object hears the contact, enabled or not (as on the platform the
    /// game was made for, so a behaviour can switch itself on in response).
    /// </summary>
    private static void DeliverTo(GameObject o, Collider other, Collision collision, bool trigger, Phase phase)
    {
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) return;
            if (components[i] is not Behaviour b || !b.Hooks.Contacts || !b.Awoken || b.IsDestroyed) continue;
            try
            {
                if (trigger)
                {
                    if (phase == Phase.Enter) b.OnTriggerEnter(other);
                    else if (phase == Phase.Stay) b.OnTriggerStay(other);
                    else b.OnTriggerExit(other);
                }
                else
                {
                    if (phase == Phase.Enter) b.OnCollisionEnter(collision);
                    else if (phase == Phase.Stay) b.OnCollisionStay(collision);
                    else b.OnCollisionExit(collision);
                }
            }
            catch (Exception e)
            {
                o.World.ReportError(e, b, "a contact");
            }
        }
    }
}
