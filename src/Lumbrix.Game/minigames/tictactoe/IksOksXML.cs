using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>Tic-tac-toe's texts from the main text file: the four levels, the captions and OK.</summary>
public sealed class IksOksXML : Behaviour
{
    public static readonly int[] Entries = [103, 104, 105, 106, 107, 107, 108, 108, 109];

    public TextRenderer?[] texts = new TextRenderer?[9];

    /// <summary>The two-player message's OK, which says what the first one's says.</summary>
    public TextRenderer?[] more = [];

    protected override void Awake()
    {
        GameTexts.Fill(GameTexts.Main, "", texts, Entries);
        GameTexts.Fill(GameTexts.Main, "", more, [109]);
    }
}
