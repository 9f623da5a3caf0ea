using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>Spikes' texts from the mini-games' interface file: the end title, restart, exit, the how-to line and "tap to start".</summary>
public sealed class XMLSpikes : Behaviour
{
    public static readonly int[] Entries = [39, 35, 36, 81, 53];

    public TextRenderer?[] Tekstovi = new TextRenderer?[5];

    protected override void Awake() => GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, Tekstovi, Entries);
}
