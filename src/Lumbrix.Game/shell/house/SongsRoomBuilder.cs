using Lumbrix.Engine;
using Lumbrix.Game.shell.carols;

namespace Lumbrix.Game.shell;

/// <summary>
/// The songs room, room 6: a Christmas stage over the play room (velvet curtains, a decorated tree,
/// spotlights and falling snow) and, on the interface camera, the song bar with its drop-down list
/// of the six carols, the back button and the six song players.
/// </summary>
public static partial class SongsRoomBuilder
{
    /// <summary>The room's objects: the stage (its active state), its controls, and the list's title texts in song order.</summary>
    public sealed record Parts(GameObject Stage, GameObject Controls, TextRenderer[] Titles);

    /// <summary>
    /// Builds the room and wires the songs' references of <paramref name="house"/>: <c>Pesmica</c>,
    /// <c>ImePesme</c>, <c>StrelicaPadajuci</c> and <c>PadajuciAnim</c>. The songs themselves are
    /// made only once they are first played and can be heard (<see cref="CarolsPlayer"/>).
    /// </summary>
    public static Parts Build(glavniEkran house, GameObject? parent = null)
    {
        var stage = Stage(parent);
        var controls = Controls(house, out var titles);

        var players = new AudioSource?[Carols.All.Count];
        for (int i = 0; i < players.Length; i++) players[i] = new GameObject("Pesma" + i, controls).AddComponent<AudioSource>();
        house.Pesmica = players;
        return new Parts(stage, controls, titles);
    }
}
