using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>The controller's class-wide flags (dumped as "glavnaKontrola.*"); they outlive a reload, which is how Restart skips the start screen.</summary>
[StaticStateOwner("glavnaKontrola")]
public static class SmashFlags
{
    [StaticState] public static bool KrajIgre;
    [StaticState] public static bool upaljenaPauza;
    [StaticState] public static bool aktivanPocetniEkran;
    [StaticState] public static bool aktivanKrajEkran;
    [StaticState] public static bool restartujem;
}

/// <summary>The spawner's class-wide stage flags (dumped as "PustajZombije.*").</summary>
[StaticStateOwner("PustajZombije")]
public static class StageFlags
{
    [StaticState] public static bool drugiKrug;
    [StaticState] public static bool treciKrug;
}
