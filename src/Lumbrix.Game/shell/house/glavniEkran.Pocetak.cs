using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>The start of the main scene: bar layout, the sound setting, the opening room and the once-per-run prompts.</summary>
public partial class glavniEkran
{
    public const string PotioniKljuc = "BrojPotions";
    public const string ZvukKljuc = "ZvukUkjucen";
    public const int ZvukUkljucenVrednost = 1;
    public const int ZvukIskljucenVrednost = 3;
    private const float PonovoRaspored = 0.1f;
    private const float SplashDole = 1f;

    protected override void Awake()
    {
        if (TutorijalGotov)
        {
            PodesiDugmice();
            StartCoroutine(RasporedPosle(PonovoRaspored));
        }
        else
        {
            Sakrij(DugmiciDole);
            Sakrij(DugmiciDoleIznad);
        }
    }

    protected override void OnEnable()
    {
        mozeKlik = true;
        backKeys ??= new HouseBackKeys(this);
        backKeys.Register(BackKeyChain.Of(GameObject.World));
    }

    protected override void OnDisable() => backKeys?.Unregister(BackKeyChain.Of(GameObject.World));

    protected override void Start()
    {
        if (TutorijalGotov) PodesiRate();
        PrimeniZvuk(GameObject.World.Store.GetInt(ZvukKljuc, ZvukUkljucenVrednost) == ZvukUkljucenVrednost);
        // The badge shows the count owned from the first frame, not only after the bedroom or a potion.
        OsveziPotione();
        if (OverlayFlags.izIgrica) UkljuciSobu(Sobe.Igra);
        if (TutorijalGotov) SkriptaMacka?.PodesiDaLiJePrljava();
        else SkriptaMacka?.UkljuciPrljavo();
    }

    protected override void OnDestroy() => StopAllCoroutines();

    private IEnumerator RasporedPosle(float sekundi)
    {
        yield return new WaitForSeconds(sekundi);
        PodesiDugmice();
    }

    /// <summary>
    /// The needs model has caught up the meters: open the bedroom if the pet was left asleep, else
    /// the play room. The first house of a run hands over to the loading cover either way: a cover
    /// left waiting for a pet that was asleep would never let the player in.
    /// </summary>
    public void EnergijaSpavacaSobaNaPocetku(int energija)
    {
        bool prviPut = firstTime;
        firstTime = false;
        if (prviPut) LoaderMainScene.instance?.SetContinue();
        if (GameObject.World.Store.GetString("OstavljenDaSpava", "ne") == "da")
        {
            Prikazi(splash, true);
            UkljuciSobu(Sobe.Spavaca);
            NastaviSpavanjeNaPocetku(energija);
        }
        else
        {
            UkljuciSobu(Sobe.Igra);
            if (!prviPut) StartCoroutine(SakrijSplash());
        }
    }

    private IEnumerator SakrijSplash()
    {
        yield return new WaitForSeconds(SplashDole);
        Prikazi(splash, false);
    }

    /// <summary>Once per run: the rate prompt on the fourth start, else the volume prompt when no microphone was found.</summary>
    public void PodesiRate()
    {
        if (!PrviPutVolume) return;
        var store = GameObject.World.Store;
        int rate = store.GetInt("rate");
        if (rate < 2) return;
        PrviPutVolume = false;
        if (rate == 4) Prikazi(RateEkran, true);
        else if (store.GetInt("volumeEkran", 2) == 1) Prikazi(PumpEkranGame, true);
    }

    /// <summary>The sound switch: every stored value but "on" means off, and the switch starts from what is stored.</summary>
    private void PrimeniZvuk(bool ukljucen)
    {
        ZvukUkjucen = ukljucen;
        AudioListener.Volume = ukljucen ? 1f : 0f;
        Prikazi(IkonicaOff, !ukljucen);
    }

    private void PrebaciZvuk()
    {
        bool ukljuci = !ZvukUkjucen;
        PrimeniZvuk(ukljuci);
        GameObject.World.Store.SetInt(ZvukKljuc, ukljuci ? ZvukUkljucenVrednost : ZvukIskljucenVrednost);
    }

    private void OsveziPotione()
    {
        if (potionsText != null) potionsText.Text = GameObject.World.Store.GetInt(PotioniKljuc).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
