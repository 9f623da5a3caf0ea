using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>What the room change switches for one room: its background, its active-state object and its control set.</summary>
public readonly record struct SobaDelovi(GameObject? Pozadina, GameObject? Aktivno, GameObject? Dugmici);
