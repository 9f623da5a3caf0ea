using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Marks sound objects whose sources play at their own set volume. It adds no behaviour on
/// purpose: scenes carry it where the game's objects have it, so lookups by type find it.
/// </summary>
public sealed class PojacajZvuke : Behaviour;
