using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The follow-up screen's class-wide state, read by the house's back key.</summary>
public partial class TryEkran : Behaviour
{
    /// <summary>The follow-up screen is shown.</summary>
    [StaticState] public static bool TryAktivan;
}
