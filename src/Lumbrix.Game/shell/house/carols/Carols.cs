/*
 * Holds the songs as note text that Carol.FromNotation turns into arrays of pitches and beats when
 * this class is first used. CarolSynth.All then makes one clip for each entry, at the same index,
 * so the list's order fixes the songs' numbers and its length the number of clips. The length of a
 * clip comes from the tune alone, so the beats of a bass line must add up to those of its tune. A
 * malformed word throws a FormatException while the list is being built, which makes the whole
 * class unusable, not just that song.
 */
namespace Lumbrix.Game.shell.carols;

/// <summary>
/// The six songs of the songs room, traditional carols long in the public domain, in the order of
/// the song buttons. Beats are quarter notes; each bass line spans its tune bar for bar.
/// </summary>
public static class Carols
{
    /// <summary>
    /// Line breaks and double spaces only help the eye, since the parser splits on any run of them.
    /// To check an edit, add up the beats: "Jingle Bells" has 64 in the tune and 64 in the bass,
    /// and at 150 beats a minute (0.4 s each) it lasts 25.6 s plus the echo. Its opening G2:16 is
    /// struck every 2 beats, so 8 times. Where a tune starts with a one-beat upbeat, the bass
    /// starts with R:1; without that rest its notes would all come a beat early.
    /// </summary>
    public static readonly IReadOnlyList<Carol> All =
    [
        Carol.FromNotation("Jingle Bells", 150, 2,
            """
            B4:1 B4:1 B4:2  B4:1 B4:1 B4:2  B4:1 D5:1 G4:1.5 A4:.5  B4:4
            C5:1 C5:1 C5:1.5 C5:.5  C5:1 B4:1 B4:1 B4:.5 B4:.5  B4:1 A4:1 A4:1 B4:1  A4:2 D5:2
            B4:1 B4:1 B4:2  B4:1 B4:1 B4:2  B4:1 D5:1 G4:1.5 A4:.5  B4:4
            C5:1 C5:1 C5:1.5 C5:.5  C5:1 B4:1 B4:1 B4:.5 B4:.5  D5:1 D5:1 C5:1 A4:1  G4:4
            """,
            "G2:16 C3:4 G2:4 A2:4 D3:4  G2:16 C3:4 G2:4 D3:4 G2:4"),

        Carol.FromNotation("Silent Night", 100, 3,
            """
            G4:1.5 A4:.5 G4:1 E4:3  G4:1.5 A4:.5 G4:1 E4:3  D5:2 D5:1 B4:3  C5:2 C5:1 G4:3
            A4:2 A4:1 C5:1.5 B4:.5 A4:1  G4:1.5 A4:.5 G4:1 E4:3
            A4:2 A4:1 C5:1.5 B4:.5 A4:1  G4:1.5 A4:.5 G4:1 E4:3
            D5:2 D5:1 F5:1.5 D5:.5 B4:1  C5:3 E5:3  C5:1 G4:1 E4:1 G4:1.5 F4:.5 D4:1  C4:6
            """,
            "C3:12 G2:6 C3:6 F2:6 C3:6 F2:6 C3:6 G2:6 C3:9 G2:3 C3:6"),

        Carol.FromNotation("Deck the Halls", 132, 2,
            """
            G4:1.5 F4:.5 E4:1 D4:1  C4:1 D4:1 E4:1 C4:1  D4:.5 E4:.5 F4:.5 D4:.5 E4:1.5 D4:.5  C4:1 B3:1 C4:2
            G4:1.5 F4:.5 E4:1 D4:1  C4:1 D4:1 E4:1 C4:1  D4:.5 E4:.5 F4:.5 D4:.5 E4:1.5 D4:.5  C4:1 B3:1 C4:2
            D4:1.5 E4:.5 F4:1 D4:1  E4:1.5 F4:.5 G4:1 D4:1  E4:.5 F#4:.5 G4:1 A4:.5 B4:.5 C5:1  B4:1 A4:1 G4:2
            G4:1.5 F4:.5 E4:1 D4:1  C4:1 D4:1 E4:1 C4:1  A4:.5 A4:.5 A4:.5 A4:.5 G4:1.5 F4:.5  E4:1 D4:1 C4:2
            """,
            """
            C3:8 G2:2 C3:2 G2:2 C3:2  C3:8 G2:2 C3:2 G2:2 C3:2
            G2:4 C3:2 G2:2 A2:2 D3:4 G2:2  C3:8 F2:2 C3:2 G2:2 C3:2
            """),

        Carol.FromNotation("We Wish You a Merry Christmas", 150, 3,
            """
            D4:1
            G4:1 G4:.5 A4:.5 G4:.5 F#4:.5  E4:1 E4:1 E4:1  A4:1 A4:.5 B4:.5 A4:.5 G4:.5  F#4:1 D4:1 D4:1
            B4:1 B4:.5 C5:.5 B4:.5 A4:.5  G4:1 E4:1 D4:.5 D4:.5  E4:1 A4:1 F#4:1  G4:2 D4:1
            G4:1 G4:.5 A4:.5 G4:.5 F#4:.5  E4:1 E4:1 E4:1  A4:1 A4:.5 B4:.5 A4:.5 G4:.5  F#4:1 D4:1 D4:1
            B4:1 B4:.5 C5:.5 B4:.5 A4:.5  G4:1 E4:1 D4:.5 D4:.5  E4:1 A4:1 F#4:1  G4:3
            """,
            "R:1 G2:3 C3:3 A2:3 D3:3 B2:3 E3:3 C3:1 D3:2 G2:3  G2:3 C3:3 A2:3 D3:3 B2:3 E3:3 C3:1 D3:2 G2:3"),

        Carol.FromNotation("O Christmas Tree", 104, 3,
            """
            C4:1
            F4:.75 F4:.25 F4:1.5 G4:.5  A4:.75 A4:.25 A4:1.5 A4:.5  G4:.5 A4:.5 Bb4:1 E4:1  G4:1 F4:1 R:.5 C5:.5
            C5:.5 A4:.5 D5:1.5 C5:.5  C5:.5 Bb4:.5 Bb4:1.5 Bb4:.5  Bb4:.5 G4:.5 C5:1.5 Bb4:.5  Bb4:.5 A4:.5 A4:1 C4:1
            F4:.75 F4:.25 F4:1.5 G4:.5  A4:.75 A4:.25 A4:1.5 A4:.5  G4:.5 A4:.5 Bb4:1 E4:1  G4:1 F4:2
            """,
            "R:1 F2:6 C3:3 F2:6 C3:6 F2:9 C3:3 F2:3"),

        Carol.FromNotation("Joy to the World", 110, 2,
            """
            D5:1 C#5:.75 B4:.25 A4:1.5 G4:.5  F#4:1 E4:1 D4:1.5 A4:.5  B4:1.5 B4:.5 C#5:1.5 C#5:.5  D5:3.5 D5:.5
            D5:.5 C#5:.5 B4:.5 A4:.5 A4:.75 G4:.25 F#4:.5 D5:.5  D5:.5 C#5:.5 B4:.5 A4:.5 A4:.75 G4:.25 F#4:.5 F#4:.5
            F#4:.5 F#4:.5 F#4:.5 F#4:.25 G4:.25 A4:1.5 G4:.25 F#4:.25  E4:.5 E4:.5 E4:.5 E4:.25 F#4:.25 G4:1.5 F#4:.25 E4:.25
            D4:.5 D5:1 B4:.5 A4:.75 G4:.25 F#4:.5 G4:.5  F#4:1 E4:1 D4:2
            """,
            "D3:4 D3:1 A2:1 D3:2 G2:2 A2:2 D3:4  D3:4 D3:2 A2:2 D3:4 A2:4 D3:2 G2:2 D3:1 A2:1 D3:2"),
    ];
}
