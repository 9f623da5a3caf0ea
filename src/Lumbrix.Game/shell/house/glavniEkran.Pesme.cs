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

    private const string ParametarPlesa = "MackaAnimacija";
    private const int PrviPles = 100;
    private const float PauzaMedjuPesmama = 0.5f;
    private static readonly Vector3 StrelicaDole = new(2f, 2f, 2f);
    private static readonly Vector3 StrelicaGore = new(2f, -2f, 2f);

    private Coroutine? sledecaPesma;
    private Coroutine? prviPles;
    private TextFile? naslovi;
    private string naslovijezik = "";

    /// <summary>Opens the songs: the list closed, a first dance, and song 1 from its start.</summary>
    public void PokreniCarols()
    {
        ZatvoriListu();
        trenutnaPesma = -1;
        StopCoroutine(prviPles);
        prviPles = StartCoroutine(PrviPlesPosle());
        PustiPesmu(1, true);
    }

    /// <summary>Plays song <paramref name="s"/> (0…5) unless it already plays; then a new dance unless <paramref name="prviPut"/>, and the list closes.</summary>
    public void PustiPesmu(int s, bool prviPut)
    {
        if ((uint)s >= (uint)Pesmica.Length) return;
        if (s != trenutnaPesma)
        {
            if (ImePesme != null) ImePesme.Text = NaslovPesme(s);
            StopCoroutine(sledecaPesma);
            trenutnaPesma = s;
            for (int i = 0; i < Pesmica.Length; i++)
                if (i != s) Pesmica[i]?.Stop();
            var player = Pesmica[s];
            if (player != null)
            {
                // The songs are synthesised in the background at start; a player takes its own the first time it plays.
                player.Clip ??= KoledaZvuk.Pesme[s];
                player.Play();
                sledecaPesma = StartCoroutine(SledecaPesma(player.Clip.Length));
            }
        }
        if (!prviPut) Igraj();
        ZatvoriListu();
    }

    /// <summary>A dance 100…102, never the one just danced.</summary>
    public void Igraj()
    {
        int r = Rng.Range(0, 2);
        randPesme = r;
        // The dance actually shown is remembered, so the next draw is compared against it.
        kojaAnimPesme = r == kojaAnimPesme ? (r + 1) % 3 : r;
        MackaAnim?.SetInteger(ParametarPlesa, PrviPles + kojaAnimPesme);
    }

    /// <summary>"ColCarrols" and "DugggmePesmaAktivna": opens the closed list, closes the open one.</summary>
    public void OtvoriZatvoriListu()
    {
        if (!MeniCarolsGore) ZatvoriListu();
        else
        {
            MeniCarolsGore = false;
            PadajuciAnim?.SetBool("JesteGore", false);
            if (StrelicaPadajuci != null) StrelicaPadajuci.LocalScale = StrelicaGore;
        }
    }

    /// <summary>Leaving the songs: the pet's gestures back, no more songs or dances, the list closed, the pet idle.</summary>
    public void UgasiCarols()
    {
        SkriptaMacka?.OmoguciKlik2();
        StopCoroutine(sledecaPesma);
        sledecaPesma = null;
        StopCoroutine(prviPles);
        prviPles = null;
        ZatvoriListu();
        MackaAnim?.SetInteger(ParametarPlesa, 1);
        StartCoroutine(IzasaoIzMuzicke());
    }

    private void ZatvoriListu()
    {
        MeniCarolsGore = true;
        PadajuciAnim?.SetBool("JesteGore", true);
        if (StrelicaPadajuci != null) StrelicaPadajuci.LocalScale = StrelicaDole;
    }

    private string NaslovPesme(int s)
    {
        string jezik = TextFile.CurrentLanguage();
        if (naslovi == null || naslovijezik != jezik)
        {
            naslovi = TextFile.Load("Lokalizacija/", jezik);
            naslovijezik = jezik;
        }
        return (uint)s < (uint)brojkeZaPesme.Length ? naslovi?[brojkeZaPesme[s]]?.Text ?? "" : "";
    }

    private IEnumerator PrviPlesPosle()
    {
        yield return new WaitForSeconds(0.01f);
        prviPles = null;
        int r = Rng.Range(0, 2);
        randPesme = r;
        kojaAnimPesme = r switch { 0 => 2, 1 => 0, _ => 1 };
        MackaAnim?.SetInteger(ParametarPlesa, PrviPles + kojaAnimPesme);
    }

    private IEnumerator SledecaPesma(float duzina)
    {
        yield return new WaitForSeconds(duzina + PauzaMedjuPesmama);
        sledecaPesma = null;
        // Song 0 is only ever chosen from the list: after the last song the round starts again at song 1.
        PustiPesmu(trenutnaPesma >= Pesmica.Length - 1 ? 1 : trenutnaPesma + 1, false);
    }

    private IEnumerator IzasaoIzMuzicke()
    {
        yield return new WaitForSeconds(0.2f);
        PetFlags.MuzickaSoba = false;
    }
}
