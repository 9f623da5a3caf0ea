using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>The new-level screen's class-wide state, read by the house's back key.</summary>
public partial class NoviLevel : Behaviour
{
    /// <summary>The new-level screen is open.</summary>
    [StaticState] public static bool OtvorenLevel;
}
