namespace Lumbrix.Game.shell;

/// <summary>
/// What each object of the house does when it is tapped: every room and game registers its
/// buttons here by object name, so a new one adds rows and touches no one else's. A name with no
/// row does nothing.
/// </summary>
internal sealed class HouseActions
{
    private readonly Dictionary<string, Action> rows = new(StringComparer.Ordinal);

    /// <summary>Adds the row of <paramref name="button"/>; a name registered twice is a fault of the scene.</summary>
    public void Register(string button, Action action)
    {
        if (!rows.TryAdd(button, action)) throw new InvalidOperationException($"The house already has an action for \"{button}\"");
    }

    /// <summary>Runs the action of <paramref name="button"/>; false when it has none.</summary>
    public bool Run(string button)
    {
        if (!rows.TryGetValue(button, out var action)) return false;
        action();
        return true;
    }
}
