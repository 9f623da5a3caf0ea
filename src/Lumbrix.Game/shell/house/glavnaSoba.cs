using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>Marks the play room as shown: the pet's <see cref="PetFlags.GlavnaSoba"/> follows this object.</summary>
public sealed class glavnaSoba : Behaviour
{
    protected override void OnEnable() => PetFlags.GlavnaSoba = true;

    protected override void OnDisable() => PetFlags.GlavnaSoba = false;
}
