using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

#pragma warning disable CS8981 // The game's own class name, all lower case.
/// <summary>On each foam blob: a drop of the shower's water that hits it rinses it off.</summary>
public sealed class proveraKolizijePena : Behaviour
{
    public FoamPool? pool;
    public int index;

    public void OnParticleCollision() => pool?.Remove(index);
}
