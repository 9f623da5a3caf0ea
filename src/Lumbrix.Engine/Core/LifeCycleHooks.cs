/*
 * Finds by reflection which life-cycle methods a behaviour type overrides and caches the answer
 * per type, so the world can list a behaviour only under the steps it implements.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lumbrix.Engine;

/// <summary>Which life-cycle steps a behaviour type overrides, found once per type.</summary>
internal sealed class LifeCycleHooks
{
    private static readonly ConcurrentDictionary<Type, LifeCycleHooks> Cache = new();

    public bool Update { get; private init; }
    public bool FixedUpdate { get; private init; }
    public bool LateUpdate { get; private init; }
    /// <summary>
    /// One flag for all six trigger and collision methods: overriding any of them sets it.
    /// </summary>
    public bool Contacts { get; private init; }

    public static LifeCycleHooks For(Type type) => Cache.GetOrAdd(type, static t => new LifeCycleHooks
    {
        Update = Overrides(t, nameof(Behaviour.Update)),
        FixedUpdate = Overrides(t, nameof(Behaviour.FixedUpdate)),
        LateUpdate = Overrides(t, nameof(Behaviour.LateUpdate)),
        Contacts = Overrides(t, nameof(Behaviour.OnTriggerEnter)) || Overrides(t, nameof(Behaviour.OnTriggerStay))
                   || Overrides(t, nameof(Behaviour.OnTriggerExit)) || Overrides(t, nameof(Behaviour.OnCollisionEnter))
                   || Overrides(t, nameof(Behaviour.OnCollisionStay)) || Overrides(t, nameof(Behaviour.OnCollisionExit)),
    });

    private static bool Overrides(Type type, string method)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // GetBaseDefinition leads back to the method first declared, so a subclass's own overload
        // such as Update(int) does not count, while an override inherited from a class between it
        // and Behaviour does.
        foreach (var m in type.GetMethods(flags))
            if (m.Name == method && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour))
                return true;
        return false;
    }
}
