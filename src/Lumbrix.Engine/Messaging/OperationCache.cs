using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Lumbrix.Engine;

/// <summary>
/// Compiled callers of an operation by (type, name), built once so a message costs a dictionary
/// look-up and a delegate call, with no reflection and no allocation.
/// </summary>
internal sealed class OperationCache
{
    private static readonly ConcurrentDictionary<(Type, string), OperationCache> Cache = new();

    private Action<Behaviour>? noArg;
    private Action<Behaviour, int>? intArg;
    private Action<Behaviour, float>? floatArg;
    private Action<Behaviour, string>? stringArg;

    public static OperationCache Get(Type type, string operation) =>
        Cache.TryGetValue((type, operation), out var found) ? found : Cache.GetOrAdd((type, operation), static k => Build(k.Item1, k.Item2));

    public bool Accepts(MessageArgKind kind) => kind switch
    {
        MessageArgKind.Int => intArg != null || noArg != null,
        MessageArgKind.Float => floatArg != null || noArg != null,
        MessageArgKind.String => stringArg != null || noArg != null,
        _ => noArg != null,
    };

    public void Invoke(Behaviour target, MessageArg arg)
    {
        switch (arg.Kind)
        {
            case MessageArgKind.Int when intArg != null: intArg(target, arg.Int); return;
            case MessageArgKind.Float when floatArg != null: floatArg(target, arg.Float); return;
            case MessageArgKind.String when stringArg != null: stringArg(target, arg.String ?? ""); return;
        }
        // An operation without a parameter takes a message with an argument and ignores the value.
        noArg?.Invoke(target);
    }

    private static OperationCache Build(Type type, string operation)
    {
        var cache = new OperationCache();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var method in t.GetMethods(flags | BindingFlags.DeclaredOnly))
            {
                if (method.Name != operation || method.IsGenericMethodDefinition) continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 0) cache.noArg ??= Compile<Action<Behaviour>>(type, method);
                else if (parameters.Length == 1)
                {
                    var p = parameters[0].ParameterType;
                    if (p == typeof(int)) cache.intArg ??= Compile<Action<Behaviour, int>>(type, method, p);
                    else if (p == typeof(float)) cache.floatArg ??= Compile<Action<Behaviour, float>>(type, method, p);
                    else if (p == typeof(string)) cache.stringArg ??= Compile<Action<Behaviour, string>>(type, method, p);
                }
            }
        }
        return cache;
    }

    private static TDelegate Compile<TDelegate>(Type type, MethodInfo method, Type? argType = null) where TDelegate : Delegate
    {
        var target = Expression.Parameter(typeof(Behaviour), "target");
        var typed = Expression.Convert(target, type);
        if (argType == null)
            return Expression.Lambda<TDelegate>(Expression.Call(typed, method), target).Compile();
        var arg = Expression.Parameter(argType, "arg");
        return Expression.Lambda<TDelegate>(Expression.Call(typed, method, arg), target, arg).Compile();
    }
}
