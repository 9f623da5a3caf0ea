using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>Marks the play room as shown: the pet's <see cref="KontrolaMacke.GlavnaSoba"/> follows this object.</summary>
public sealed class glavnaSoba : Behaviour
{
    protected override void OnEnable() => KontrolaMacke.GlavnaSoba = true;

    protected override void OnDisable() => KontrolaMacke.GlavnaSoba = false;
}
