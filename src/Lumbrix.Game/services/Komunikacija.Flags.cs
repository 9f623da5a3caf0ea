using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The hub's single instance; its flags that other areas read are in <see cref="kit.HubFlags"/>.</summary>
public partial class Komunikacija : Behaviour
{
    [StaticState(Dumped = false)] public static Komunikacija? instance;
}
