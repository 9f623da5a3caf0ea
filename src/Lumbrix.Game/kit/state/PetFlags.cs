using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// The pet's shared state: the pet controller's class-wide flags, which every room, screen and game
/// reads and writes (dumped as "KontrolaMacke.*").
/// </summary>
[StaticStateOwner("KontrolaMacke")]
public static class PetFlags
{
    [StaticState] public static bool PodigoHranu;
    [StaticState] public static bool DaliSpava;
    [StaticState] public static bool SpavaJojSe;
    [StaticState] public static bool SobaZaIgruiKadJeMazis;
    [StaticState] public static bool PoceoDaIgraMiniIgricu;
    [StaticState] public static bool UsaoUMiniIgricu;
    [StaticState] public static bool DaLiJeUDressUPSoba;

    /// <summary>The wardrobe changed something since it opened.</summary>
    [StaticState] public static bool DaLiJePromenioJednuKombinaciju;
    [StaticState] public static bool Kuhinja;
    [StaticState] public static bool PojeoHranu;
    [StaticState] public static bool GladnaMacka;
    [StaticState] public static bool DaLiJeUKupatilo;
    [StaticState] public static bool TraziDaSeKupa;
    [StaticState] public static bool DaLiJeOkupana;
    [StaticState] public static bool hoceDaseIgra;
    [StaticState] public static bool AktivanSettingsEkran;
    [StaticState] public static bool DaliHoceDaSeIgra = true;
    [StaticState] public static bool DaLiHoceDaSpava = true;
    [StaticState] public static bool aktivnidodatniekrani;
    [StaticState] public static bool paliMiniGamesizLevoMenija;
    [StaticState] public static bool GlavnaSoba;
    [StaticState] public static bool MuzickaSoba;
    [StaticState] public static bool ImaPenu;
    [StaticState] public static int kolikoDaJede;
    [StaticState] public static bool stomakZaTutorijal;

    /// <summary>The pet is on the toilet (the bathroom's visit); the idle sounds wait while it is.</summary>
    [StaticState] public static bool Piski;
}
