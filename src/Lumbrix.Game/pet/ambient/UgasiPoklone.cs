using Lumbrix.Game.shell;

namespace Lumbrix.Game.pet;

/// <summary>The gift pictures' self-hiding: hides its object <c>vreme</c> seconds (3 by default) after each time it is shown.</summary>
public sealed class UgasiPoklone : UgasiSeNaVreme
{
    public UgasiPoklone() => vreme = 3f;
}
