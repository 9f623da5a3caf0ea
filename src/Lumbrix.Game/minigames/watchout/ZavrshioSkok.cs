using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>On a dog: the end of its jump ("Hop", an event of the jump clip) ends the turn.</summary>
public sealed class ZavrshioSkok : Behaviour
{
    public void Hop() => SendMessage("Kontrola", "KrajJedne");
}
