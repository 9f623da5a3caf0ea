using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>Flappy's texts from the mini-games' interface file: the end title, the restart, exit and continue buttons and "tap to fly".</summary>
public sealed class XMLMini : Behaviour
{
    public static readonly int[] Entries = [39, 35, 36, 37, 53];

    public TextRenderer?[] Tekstovi = new TextRenderer?[5];

    /// <summary>The pause screen's restart and exit labels, which say what the end screen's say.</summary>
    public TextRenderer?[] more = [];

    protected override void Awake()
    {
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, Tekstovi, Entries);
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, more, [35, 36]);
    }
}
