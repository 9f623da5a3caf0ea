namespace Lumbrix.Engine;

/// <summary>
/// Named-object messages: an operation called by name, with at most one argument, on every
/// behaviour of the target object that has it. A missing object or operation does nothing.
/// </summary>
public static class Messages
{
    public static void Send(string objectName, string operation) => Send(objectName, operation, MessageArg.None);
    public static void Send(string objectName, string operation, int value) => Send(objectName, operation, MessageArg.Of(value));
    public static void Send(string objectName, string operation, float value) => Send(objectName, operation, MessageArg.Of(value));
    public static void Send(string objectName, string operation, string value) => Send(objectName, operation, MessageArg.Of(value));

    public static void Send(string objectName, string operation, MessageArg arg)
    {
        var target = World.Current.FindActive(objectName);
        if (target != null) Send(target, operation, arg);
    }

    /// <summary>True when the object is active and some behaviour of it has the operation for this argument.</summary>
    public static bool CanReceive(string objectName, string operation, MessageArgKind kind)
    {
        var target = World.Current.FindActive(objectName);
        if (target == null) return false;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && b.Operations.Get(operation).Accepts(kind)) return true;
        return false;
    }

    /// <summary>Calls the operation on one behaviour only.</summary>
    public static void SendTo(Behaviour target, string operation, MessageArg arg)
    {
        if (!target.IsDestroyed) target.Operations.Get(operation).Invoke(target, arg);
    }

    public static void Send(GameObject target, string operation, MessageArg arg)
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        // Receivers may add components; the ones present when the message arrived get it.
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed) continue;
            behaviour.Operations.Get(operation).Invoke(behaviour, arg);
        }
    }
}
