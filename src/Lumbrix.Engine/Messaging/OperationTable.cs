using System.Collections.Concurrent;

namespace Lumbrix.Engine;

/// <summary>
/// The message operations of one behaviour type by name. Each behaviour holds its type's table,
/// so a message costs one string look-up per behaviour rather than a (type, name) look-up.
/// </summary>
internal sealed class OperationTable
{
    private static readonly ConcurrentDictionary<Type, OperationTable> Tables = new();

    private readonly Type type;
    private readonly ConcurrentDictionary<string, OperationCache> byName = new(StringComparer.Ordinal);

    private OperationTable(Type type) => this.type = type;

    public static OperationTable For(Type type) => Tables.GetOrAdd(type, static t => new OperationTable(t));

    public OperationCache Get(string? operation)
    {
        if (operation == null) return OperationCache.None;
        return byName.TryGetValue(operation, out var found)
            ? found
            : byName.GetOrAdd(operation, static (name, t) => OperationCache.Build(t, name), type);
    }
}
