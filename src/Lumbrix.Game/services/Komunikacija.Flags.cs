using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The hub's class-wide state, shared with the whole app.</summary>
public partial class Komunikacija : Behaviour
{
    [StaticState(Dumped = false)] public static Komunikacija? instance;

    /// <summary>A full-screen advert is up; back keys ask the hub to close it.</summary>
    [StaticState] public static bool Chartboost;

    /// <summary>A system dialog is in front; the pause it causes schedules no need reminder.</summary>
    [StaticState] public static bool zoveSeReklama;
}
