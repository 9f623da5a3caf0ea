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
    public sealed record Delovi(GameObject Scena, GameObject Kontrole, TextRenderer[] Naslovi);

    /// <summary>
    /// Builds the room and wires the songs' references of <paramref name="glavni"/>: <c>Pesmica</c>,
    /// <c>ImePesme</c>, <c>StrelicaPadajuci</c> and <c>PadajuciAnim</c>. The songs themselves are
    /// synthesised in the background from here on and reach the players when they first play.
    /// </summary>
    public static Delovi Build(glavniEkran glavni, GameObject? parent = null)
    {
        KoledaZvuk.Pripremi();
        var scena = Scena(parent);
        var kontrole = Kontrole(glavni, out var naslovi);

        var plejeri = new AudioSource?[Koledice.Sve.Count];
        for (int i = 0; i < plejeri.Length; i++) plejeri[i] = new GameObject("Pesma" + i, kontrole).AddComponent<AudioSource>();
        glavni.Pesmica = plejeri;
        return new Delovi(scena, kontrole, naslovi);
    }
}
