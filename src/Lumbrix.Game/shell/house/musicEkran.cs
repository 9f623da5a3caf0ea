using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Marks the carols room open while it shows: the pet and the needs leave the songs alone. The songs' end clears it.</summary>
public sealed class musicEkran : Behaviour
{
    protected override void OnEnable() => PetFlags.MuzickaSoba = true;
}
