using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The overlay switcher's class-wide state.</summary>
public partial class kontrolaEkrana : Behaviour
{
    /// <summary>A mini-game is returning to the house.</summary>
    [StaticState] public static bool izIgrica;
}
