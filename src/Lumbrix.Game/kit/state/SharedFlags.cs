using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The message hub's class-wide state that rooms and screens read (dumped as "Komunikacija.*").</summary>
[StaticStateOwner("Komunikacija")]
public static class HubFlags
{
    /// <summary>A full-screen advert is up; back keys ask the hub to close it.</summary>
    [StaticState] public static bool Chartboost;

    /// <summary>A system dialog is in front; the pause it causes schedules no need reminder.</summary>
    [StaticState] public static bool zoveSeReklama;
}

/// <summary>The overlay switcher's class-wide state (dumped as "kontrolaEkrana.*").</summary>
[StaticStateOwner("kontrolaEkrana")]
public static class OverlayFlags
{
    /// <summary>A mini-game is returning to the house.</summary>
    [StaticState] public static bool izIgrica;
}

/// <summary>The follow-up screen's class-wide state, read by the house's back key (dumped as "TryEkran.*").</summary>
[StaticStateOwner("TryEkran")]
public static class FollowUpFlags
{
    /// <summary>The follow-up screen is shown.</summary>
    [StaticState] public static bool TryAktivan;
}

/// <summary>The new-level screen's class-wide state, read by the house's back key (dumped as "NoviLevel.*").</summary>
[StaticStateOwner("NoviLevel")]
public static class LevelUpFlags
{
    /// <summary>The new-level screen is open.</summary>
    [StaticState] public static bool OtvorenLevel;
}

/// <summary>The needs model's class-wide state that the first scene and the mini-games set (dumped as "KontrolaEnergija.*").</summary>
[StaticStateOwner("KontrolaEnergija")]
public static class NeedsFlags
{
    /// <summary>This run started as the first run of a new install, so the tutorial is on.</summary>
    [StaticState] public static bool tutorijalUklj;

    /// <summary>Mini-games finished since the play need last caught up; each is worth 5 play points.</summary>
    [StaticState] public static int brojOdigranihPartija;
}

/// <summary>The splash picture chosen last in the run, which later covers and the share sheet reuse (dumped as "PodesiSplash.*").</summary>
[StaticStateOwner("PodesiSplash")]
public static class SplashFlags
{
    [StaticState] public static int brojkaZaSplash = 1;
}
