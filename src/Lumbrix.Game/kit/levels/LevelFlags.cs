using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The pet's level, shared by the whole run: the level controller raises it, the dress-up screens lock by it (dumped as "LevelKontroler.*").</summary>
[StaticStateOwner("LevelKontroler")]
public static class LevelFlags
{
    [StaticState] public static int level = 1;
}
