namespace Lumbrix.Engine;

/// <summary>
/// The draw layers by name, drawn in the order they were defined; unknown names draw as "Default".
/// The table is the build's, shared by every world: defining takes a lock, reading never does.
/// </summary>
public static class SortingLayers
{
    private static readonly Lock Gate = new();
    private static volatile string[] names = ["Default"];

    public static void Define(params string[] more)
    {
        lock (Gate)
        {
            var list = names;
            foreach (var n in more)
                if (Array.IndexOf(list, n) < 0) list = [.. list, n];
            names = list;
        }
    }

    public static int IndexOf(string name)
    {
        int i = Array.IndexOf(names, name);
        return i < 0 ? 0 : i;
    }

    public static IReadOnlyList<string> All => names;
}
