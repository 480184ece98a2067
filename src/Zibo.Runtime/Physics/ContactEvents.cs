/*
 * Turns a collider pair and a phase into calls on components. Deliver addresses the side with the
 * lower id first, and Send picks the trigger or collision method and passes it to each receiver
 * through Scene.Call.
 */
namespace Zibo.Runtime.Physics;

/// <summary>Delivers contact events to the components of both objects (and of their bodies' objects).</summary>
internal static class ContactEvents
{
    public static void Begin(ColliderPair pair) => Deliver(pair, Phase.Begin);
    public static void Stay(ColliderPair pair) => Deliver(pair, Phase.Stay);
    public static void End(ColliderPair pair) => Deliver(pair, Phase.End);

    enum Phase { Begin, Stay, End }

    /// <summary>
    /// One trigger in the pair makes the contact a trigger contact for both sides.
    /// </summary>
    static void Deliver(ColliderPair pair, Phase phase)
    {
        Send(pair.a, pair.b, pair.isTrigger, phase);
        Send(pair.b, pair.a, pair.isTrigger, phase);
    }

    static void Send(Collider own, Collider other, bool trigger, Phase phase)
    {
        // The receivers of one side share this object; trigger methods get the other collider
        // itself instead.
        var collision = trigger ? null : new Collision(other, own);
        foreach (var c in Receivers(own))
        {
            switch (phase, trigger)
            {
                case (Phase.Begin, true): Scene.Call(c, "OnTriggerEnter", x => x.OnTriggerEnter(other)); break;
                case (Phase.Stay, true): Scene.Call(c, "OnTriggerStay", x => x.OnTriggerStay(other)); break;
                case (Phase.End, true): Scene.Call(c, "OnTriggerExit", x => x.OnTriggerExit(other)); break;
                case (Phase.Begin, false): Scene.Call(c, "OnCollisionEnter", x => x.OnCollisionEnter(collision!)); break;
                case (Phase.Stay, false): Scene.Call(c, "OnCollisionStay", x => x.OnCollisionStay(collision!)); break;
                case (Phase.End, false): Scene.Call(c, "OnCollisionExit", x => x.OnCollisionExit(collision!)); break;
            }
        }
    }

    /// <summary>Components of the collider's object, then of its body's object if that is another one.</summary>
    static IEnumerable<Component> Receivers(Collider own)
    {
        var objects = new List<SceneObject> { own.sceneObject };
        if (own.attachedRigidbody is { } rb && rb.sceneObject != own.sceneObject) objects.Add(rb.sceneObject);
        foreach (var obj in objects)
        {
            // This iterator runs between the calls, so an object switched off or a component
            // destroyed by an earlier handler is skipped. The array copy lets handlers add or
            // remove components meanwhile.
            if (!obj.activeInHierarchy) continue;
            foreach (var c in obj.componentList.ToArray())
                if (c.awoken && !c.isDestroyed) yield return c;
        }
    }
}
