using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>A pole or the ground: whatever touches it ends the flight.</summary>
public sealed class Impact : Behaviour
{
    protected override void OnCollisionEnter(Collision collision) => SendMessage("Kontrola", "KrajIgre");

    protected override void OnTriggerEnter(Collider other) => SendMessage("Kontrola", "KrajIgre");
}
