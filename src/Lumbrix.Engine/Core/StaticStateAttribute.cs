using System.Reflection;

namespace Lumbrix.Engine;

/// <summary>Marks a class-wide field that belongs to the game's shared state: dumped, and reset between runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StaticStateAttribute : Attribute;

/// <summary>Reads and resets every <see cref="StaticStateAttribute"/> field of the given assemblies.</summary>
public sealed class StaticStateRegistry
{
    private readonly List<(string name, FieldInfo field, object? initial)> fields = new();

    public StaticStateRegistry(params Assembly[] assemblies)
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes())
                foreach (var field in type.GetFields(flags))
                    if (field.IsDefined(typeof(StaticStateAttribute)) && !field.IsLiteral && !field.IsInitOnly)
                        fields.Add(($"{type.Name}.{field.Name}", field, field.GetValue(null)));
        fields.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
    }

    public IReadOnlyList<KeyValuePair<string, object?>> Read()
    {
        var list = new List<KeyValuePair<string, object?>>(fields.Count);
        foreach (var (name, field, _) in fields) list.Add(new(name, field.GetValue(null)));
        return list;
    }

    /// <summary>Puts every field back to the value it had when the registry was made.</summary>
    public void Reset()
    {
        foreach (var (_, field, initial) in fields) field.SetValue(null, initial);
    }
}
