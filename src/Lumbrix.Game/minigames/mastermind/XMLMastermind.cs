using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>The code-breaking game's texts from the main text file: labels, the menu, the tutorial, the board and its ends.</summary>
public sealed class XMLMastermind : Behaviour
{
    public static readonly int[] Entries =
        [77, 77, 77, 78, 78, 79, 81, 82, 84, 85, 86, 87, 88, 89, 90, 91, 92, 93, 94, 95, 96, 97, 98, 99, 100, 101, 102, 110];

    public TextRenderer?[] texts = new TextRenderer?[28];

    protected override void Awake() => GameTexts.Fill(GameTexts.Main, "", texts, Entries);
}

/// <summary>The code-breaking game's texts from the mini-games' interface file: the pause and end buttons.</summary>
public sealed class XMLMastermind2 : Behaviour
{
    public static readonly int[] Entries = [35, 35, 36, 36, 37];

    public TextRenderer?[] texts = new TextRenderer?[5];

    protected override void Awake() => GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, texts, Entries);
}
