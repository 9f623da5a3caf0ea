using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>The flier's class-wide end flag (dumped as "KontrolaRibe.*"), cleared when the scene starts again.</summary>
[StaticStateOwner("KontrolaRibe")]
public static class FlierFlags
{
    [StaticState] public static bool KrajIgre;
}

/// <summary>The colour fade's class-wide pair of colours and the hazards' part in it (dumped as "menjanjePozadineKamere.*").</summary>
[StaticStateOwner("menjanjePozadineKamere")]
public static class FadeFlags
{
    [StaticState] public static int brojac;
    [StaticState] public static int brojac1 = 1;
    [StaticState] public static bool menjanjebojePrepreka;
}
