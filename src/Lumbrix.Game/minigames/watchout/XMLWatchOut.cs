using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>WatchOut's texts from the mini-games' interface file: the end title, the three buttons, the four instructions.</summary>
public sealed class XMLWatchOut : Behaviour
{
    public static readonly int[] Entries = [39, 35, 36, 37, 57, 58, 59, 54];

    public TextRenderer?[] Tekstovi = new TextRenderer?[8];

    /// <summary>The pause screen's restart and exit labels, which say what the end screen's say.</summary>
    public TextRenderer?[] more = [];

    protected override void Awake()
    {
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, Tekstovi, Entries);
        GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, more, [35, 36]);
    }
}
