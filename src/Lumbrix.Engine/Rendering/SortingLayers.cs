namespace Lumbrix.Engine;

/// <summary>The draw layers by name, drawn in the order they were defined; unknown names draw as "Default".</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = ["Default"];

    public static void Define(params string[] names)
    {
        foreach (var n in names)
            if (!Names.Contains(n)) Names.Add(n);
    }

    public static int IndexOf(string name)
    {
        int i = Names.IndexOf(name);
        return i < 0 ? 0 : i;
    }

    public static IReadOnlyList<string> All => Names;
}
