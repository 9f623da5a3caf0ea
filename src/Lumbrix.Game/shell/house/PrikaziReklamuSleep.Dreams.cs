namespace Lumbrix.Game.shell;

/// <summary>
/// One of the game's own places the sleeping pet dreams of: the key its taps are logged under, its
/// tile's object name, the room a tap opens, and whether the mini-game menu opens over that room.
/// </summary>
public sealed record SleepDream(string Key, string Button, int Room, bool MiniGames = false);

public partial class PrikaziReklamuSleep
{
    public const int DreamCount = 5;

    /// <summary>The order the dreams come in, one sleep after another.</summary>
    public static readonly int[] DreamOrder = [0, 2, 3, 1, 4];

    /// <summary>Store key: the place in <see cref="DreamOrder"/> of the next sleep's dream.</summary>
    public const string NextDreamKey = "sleepDreamNext";

    /// <summary>
    /// The five dreams: the piano room, the songs room, rock-paper-scissors with the pet, the
    /// wardrobe and the mini-games, whose menu opens over the play room.
    /// </summary>
    public static readonly IReadOnlyList<SleepDream> Dreams =
    [
        new("piano", "DreamPiano", Rooms.Piano),
        new("carols", "DreamSongs", Rooms.Songs),
        new("rps", "DreamRockPaperScissors", Rooms.RockPaperScissors),
        new("wardrobe", "DreamWardrobe", Rooms.DressUp),
        new("minigames", "DreamMiniGames", Rooms.PlayRoom, MiniGames: true),
    ];
}
