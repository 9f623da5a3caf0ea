using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell.carols;

namespace Lumbrix.Game.shell;

/// <summary>
/// The songs room: the six carols play one after another while the pet dances, the drop-down
/// list picks one, and leaving stops the timers (the players fall silent with the room).
/// </summary>
public partial class glavniEkran
{
    public TextRenderer? ImePesme;
    public AudioSource?[] Pesmica = [];
    public Transform? StrelicaPadajuci;
    public Animator? PadajuciAnim;

    /// <summary>The song list is closed.</summary>
    public bool MeniCarolsGore = true;

    /// <summary>The song playing, 0…5, or −1.</summary>
    public int trenutnaPesma = -1;

    /// <summary>The last random pick, and the last dance chosen (0…2 for dances 100…102).</summary>
    public int randPesme;
    public int kojaAnimPesme;

    /// <summary>The entry of each song's title in the main text file.</summary>
    public int[] brojkeZaPesme = [51, 52, 53, 54, 55, 56];

    private const string DanceParameter = "MackaAnimacija";
    private const int FirstDance = 100;
    private const float GapBetweenSongs = 0.5f;
    private static readonly Vector3 ArrowClosed = new(2f, 2f, 2f);
    private static readonly Vector3 ArrowOpen = new(2f, -2f, 2f);

    private Coroutine? nextSong;
    private Coroutine? firstDance;
    private TextFile? titles;
    private string titlesLanguage = "";

    /// <summary>Opens the songs: the list closed, a first dance, and song 1 from its start.</summary>
    public void PokreniCarols()
    {
        CloseList();
        trenutnaPesma = -1;
        StopCoroutine(firstDance);
        firstDance = StartCoroutine(FirstDanceLater());
        PustiPesmu(1, true);
    }

    /// <summary>Plays song <paramref name="s"/> (0…5) unless it already plays; then a new dance unless <paramref name="opening"/>, and the list closes.</summary>
    public void PustiPesmu(int s, bool opening)
    {
        if ((uint)s >= (uint)Pesmica.Length) return;
        if (s != trenutnaPesma)
        {
            if (ImePesme != null) ImePesme.Text = SongTitle(s);
            StopCoroutine(nextSong);
            trenutnaPesma = s;
            for (int i = 0; i < Pesmica.Length; i++)
                if (i != s) Pesmica[i]?.Stop();
            var player = Pesmica[s];
            if (player != null)
            {
                // The songs are synthesised in the background at start; a player takes its own the first time it plays.
                player.Clip ??= CarolSynth.Songs[s];
                player.Play();
                nextSong = StartCoroutine(NextSong(player.Clip.Length));
            }
        }
        if (!opening) Igraj();
        CloseList();
    }

    /// <summary>A dance 100…102, never the one just danced.</summary>
    public void Igraj()
    {
        int r = Rng.Range(0, 2);
        randPesme = r;
        // The dance actually shown is remembered, so the next draw is compared against it.
        kojaAnimPesme = r == kojaAnimPesme ? (r + 1) % 3 : r;
        MackaAnim?.SetInteger(DanceParameter, FirstDance + kojaAnimPesme);
    }

    /// <summary>"ColCarrols" and "DugggmePesmaAktivna": opens the closed list, closes the open one.</summary>
    public void OtvoriZatvoriListu()
    {
        if (!MeniCarolsGore) CloseList();
        else
        {
            MeniCarolsGore = false;
            PadajuciAnim?.SetBool("JesteGore", false);
            if (StrelicaPadajuci != null) StrelicaPadajuci.LocalScale = ArrowOpen;
        }
    }

    /// <summary>Leaving the songs: the pet's gestures back, no more songs or dances, the list closed, the pet idle.</summary>
    public void UgasiCarols()
    {
        SkriptaMacka?.OmoguciKlik2();
        StopCoroutine(nextSong);
        nextSong = null;
        StopCoroutine(firstDance);
        firstDance = null;
        CloseList();
        MackaAnim?.SetInteger(DanceParameter, 1);
        StartCoroutine(LeaveSongsRoomLater());
    }

    private void CloseList()
    {
        MeniCarolsGore = true;
        PadajuciAnim?.SetBool("JesteGore", true);
        if (StrelicaPadajuci != null) StrelicaPadajuci.LocalScale = ArrowClosed;
    }

    private string SongTitle(int s)
    {
        string language = TextFile.CurrentLanguage();
        if (titles == null || titlesLanguage != language)
        {
            titles = TextFile.Load("Lokalizacija/", language);
            titlesLanguage = language;
        }
        return (uint)s < (uint)brojkeZaPesme.Length ? titles?[brojkeZaPesme[s]]?.Text ?? "" : "";
    }

    private IEnumerator FirstDanceLater()
    {
        yield return new WaitForSeconds(0.01f);
        firstDance = null;
        int r = Rng.Range(0, 2);
        randPesme = r;
        kojaAnimPesme = r switch { 0 => 2, 1 => 0, _ => 1 };
        MackaAnim?.SetInteger(DanceParameter, FirstDance + kojaAnimPesme);
    }

    private IEnumerator NextSong(float length)
    {
        yield return new WaitForSeconds(length + GapBetweenSongs);
        nextSong = null;
        // Song 0 is only ever chosen from the list: after the last song the round starts again at song 1.
        PustiPesmu(trenutnaPesma >= Pesmica.Length - 1 ? 1 : trenutnaPesma + 1, false);
    }

    private IEnumerator LeaveSongsRoomLater()
    {
        yield return new WaitForSeconds(0.2f);
        PetFlags.MuzickaSoba = false;
    }
}
