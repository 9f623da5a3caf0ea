using System.Reflection;

namespace Lumbrix.Engine;

/// <summary>
/// Marks a class-wide field that belongs to the game's shared state: dumped, and reset between runs.
/// Instance references set <see cref="Dumped"/> to false: they are reset but not dumped.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StaticStateAttribute : Attribute
{
    public bool Dumped { get; init; } = true;
}

/// <summary>
/// Names the class whose flags a shared holder keeps, so dumps show them under that name: the game
/// keeps flags that every area reads in its bottom layer, away from the class that owns them.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StaticStateOwnerAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Reads and resets every <see cref="StaticStateAttribute"/> field of the given assemblies.</summary>
public sealed class StaticStateRegistry
{
    private readonly List<(string name, FieldInfo field, object? initial, bool dumped)> fields = new();

    public StaticStateRegistry(params Assembly[] assemblies)
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var assembly in assemblies)
            // An open generic type has no values of its own; only its constructed types do.
            foreach (var type in assembly.GetTypes().Where(t => !t.ContainsGenericParameters))
            {
                string owner = type.GetCustomAttribute<StaticStateOwnerAttribute>()?.Name ?? type.Name;
                foreach (var field in type.GetFields(flags))
                    if (field.GetCustomAttribute<StaticStateAttribute>() is { } mark && !field.IsLiteral && !field.IsInitOnly)
                        fields.Add(($"{owner}.{field.Name}", field, field.GetValue(null), mark.Dumped));
            }
        fields.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
    }

    public IReadOnlyList<KeyValuePair<string, object?>> Read()
    {
        var list = new List<KeyValuePair<string, object?>>(fields.Count);
        foreach (var (name, field, _, dumped) in fields)
            if (dumped) list.Add(new(name, field.GetValue(null)));
        return list;
    }

    /// <summary>Puts every field back to the value it had when the registry was made.</summary>
    public void Reset()
    {
        foreach (var (_, field, initial, _) in fields) field.SetValue(null, initial);
    }
}
