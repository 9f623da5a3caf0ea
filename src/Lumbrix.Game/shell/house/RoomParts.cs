using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>What the room change switches for one room: its background, its active-state object and its control set.</summary>
public readonly record struct RoomParts(GameObject? Background, GameObject? ActiveState, GameObject? Controls);
