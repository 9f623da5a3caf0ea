using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>Smash's texts from the mini-games' interface file, loaded each time its object is enabled.</summary>
public sealed class xmlParserSmash : Behaviour
{
    /// <summary>End title, play again, exit, continue, how to play, start; the pause screen's two repeat entries 35 and 36.</summary>
    public int[] brojkeZaTekstove = [39, 35, 36, 37, 60, 62, 35, 36];

    public TextRenderer?[] Tekstovi = [];

    protected override void OnEnable() => GameTexts.Fill(GameTexts.Interface, GameTexts.InterfaceSuffix, Tekstovi, brojkeZaTekstove);
}
