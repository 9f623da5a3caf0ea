using System.Collections;
using System.Linq.Expressions;
using System.Reflection;

namespace Lumbrix.Engine;

/// <summary>
/// Compiled callers of one operation of one behaviour type, built once (see <see cref="OperationTable"/>)
/// so a message costs a look-up and a delegate call, with no reflection and no allocation.
/// </summary>
internal sealed class OperationCache
{
    /// <summary>No operation: every message to it does nothing.</summary>
    public static readonly OperationCache None = new();

    private Action<Behaviour>? noArg;
    private Action<Behaviour, int>? intArg;
    private Action<Behaviour, float>? floatArg;
    private Action<Behaviour, string>? stringArg;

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

    public static OperationCache Build(Type type, string operation)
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

    private static readonly MethodInfo StartRoutine =
        typeof(Behaviour).GetMethod(nameof(Behaviour.StartCoroutine), [typeof(IEnumerator)])!;

    private static TDelegate Compile<TDelegate>(Type type, MethodInfo method, Type? argType = null) where TDelegate : Delegate
    {
        var target = Expression.Parameter(typeof(Behaviour), "target");
        var typed = Expression.Convert(target, type);
        var arg = argType == null ? null : Expression.Parameter(argType, "arg");
        Expression call = arg == null ? Expression.Call(typed, method) : Expression.Call(typed, method, arg);
        // An operation written as a routine runs as one, as it would when called by its owner.
        if (typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            call = Expression.Call(target, StartRoutine, Expression.Convert(call, typeof(IEnumerator)));
        return arg == null
            ? Expression.Lambda<TDelegate>(call, target).Compile()
            : Expression.Lambda<TDelegate>(call, target, arg).Compile();
    }
}
