using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>A zone past the field's edge: a dog that slides into it ends the turn.</summary>
public sealed class SkriptaOpet : Behaviour
{
    protected override void OnTriggerEnter(Collider other) => SendMessage("Kontrola", "KrajJedne");
}
