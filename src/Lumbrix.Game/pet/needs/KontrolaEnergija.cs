using System.Collections;
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's five needs (sleep, play, dressing, food, cleanliness), each 0..100 on its HUD meter:
/// they run down and fill up in whole-second steps while the game runs, are aged by the time away
/// at start and on return, set the pet's mood flags, and leave reminders when the player goes.
/// Lives on the HUD object "Dugmici".
/// </summary>
public partial class KontrolaEnergija : Behaviour, INeedsModel
{
    public const string ObjectName = ObjectNames.Dugmici;

    internal const string SleepKey = "EnergijaSpavacaSoba";
    internal const string PlayKey = "EnergijaSobaIgra";
    internal const string DressingKey = "EnergijaSobaDress";
    internal const string FoodKey = "EnergijaKuhinja";
    internal const string CleanlinessKey = "EnergijaKupatilo";
    internal const string SleepStampKey = "StaroVremeSpavacaSoba";
    internal const string PlayStampKey = "StaroVremeSobaIgra";
    internal const string DressingStampKey = "StaroVremeSobaDress";
    internal const string FoodStampKey = "StaroVremeKuhinja";
    internal const string CleanlinessStampKey = "StaroVremeKupatilo";
    internal const string LeftAsleepKey = "OstavljenDaSpava";

    // The needs; always replaced from the store when the object first wakes.
    public float energijaSpavacaSoba = 20;
    public float energijaSobaIgra = 25;
    public int energijaSobaDress = 25;
    public float energijaKuhinja = 35;
    public int energijaKupatilo = 67;

    // Seconds per point, set by the scene.
    public float StepenSmanjivanjaEnergije;
    public float StepenPovecanjaEnergije;
    public float StepenSmanjivanjaEnergijeSobaIgra;
    public float StepenPovecanjaEnergijeSobaIgra;
    public float StepenSmanjivanjaEnergijeKuhinja;
    public float StepenPovecanjaEnergijeKuhinja;
    public float StepenSmanjivanjaEnergijeKupatilo;
    public float StepenPovecanjaEnergijeKupatilo;

    public TextRenderer? energijaSpavacaSobaText;
    public TextRenderer? energijaSobazaIgranjeText;
    public TextRenderer? energijaSobaDressText;
    public TextRenderer? energijaKuhinjaText;
    public TextRenderer? energijaKupatiloText;

    public Material? spavacaSobaCutof;
    public Material? sobaZaIgruCutof;
    public Material? sobaZaDressCutof;
    public Material? kuhinjaCutof;
    public Material? kupatiloCutof;

    // Element 0 the fine icon, element 1 the low icon.
    public GameObject[] ikoniceSpavaca = [];
    public GameObject[] ikoniceSobaZaIgru = [];
    public GameObject[] ikoniceDressUpSoba = [];
    public GameObject[] ikoniceKuhinja = [];
    public GameObject[] ikoniceKupatilo = [];

    public GameObject? efekatPotion;

    /// <summary>Mini-games finished since the play need last caught up; each is worth 5 play points.</summary>
    [StaticState] public static int brojOdigranihPartija;

    /// <summary>
    /// Seconds since start, the needs clock. A double, so whole seconds stay exact over days of
    /// running (a float stops advancing by a 1/60 s frame after about six days).
    /// </summary>
    private double timerSpavacaSoba;

    // One-shot gates of the stepped meters: armed by any second that is not due.
    private bool jednom;
    private bool jednom1 = true;
    private bool jednom2 = true;
    private bool jednom3;
    private bool jednom5;
    private bool jednom6;

    private bool jednomPosaljiporuku = true;
    private bool porukaTraziDaKupa = true;
    private int pomKupatilo;
    private int staraEnergija;
    private bool blokadaPriUlasku;
    private bool onResume;
    private bool popioPotion;

    private static Engine.Storage.IKeyValueStore Store => World.Current.Store;

    protected override void Awake()
    {
        energijaSpavacaSoba = Store.GetInt(SleepKey);
        energijaSobaIgra = Store.GetInt(PlayKey);
        energijaSobaDress = Store.GetInt(DressingKey);
        energijaKuhinja = Store.GetInt(FoodKey);
        energijaKupatilo = Store.GetInt(CleanlinessKey);
        ShowAll();
    }

    protected override void OnEnable() => StartWash();

    protected override void Start()
    {
        energijaKupatilo = 25;
        energijaSpavacaSoba = 95;
        PodesiKadPalisIgricuKuhinja();
        PodesiKadPalisIgricuSpavacaSoba();
        PodesiKadPalisIgricuKupatilo();
        PodesiKadPalisIgriSobaIgra();
        PetFlags.DaliHoceDaSeIgra = energijaSpavacaSoba >= 10 && energijaKuhinja >= 10 && energijaKupatilo >= 10;
        PetFlags.hoceDaseIgra = energijaSobaIgra < 10;
        blokadaPriUlasku = true;
        StartCoroutine(OpenGates());
    }

    protected override void OnDisable() => StoreStamps();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GoAway();
        else ComeBack();
    }

    /// <summary>Closing the window leaves without a pause: the time away still counts from now.</summary>
    protected override void OnApplicationQuit()
    {
        StoreLeftAsleep();
        StoreStamps();
    }

    private void GoAway()
    {
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        StoreLeftAsleep();
        StoreStamps();
        if (!HubFlags.zoveSeReklama) ScheduleNeedReminder();
        ZakaziNotifikacijuNekolikoDana();
    }

    private void ComeBack()
    {
        Messages.Send("Komunikacija", "ObrisiStareNotif");
        onResume = true;
        if (blokadaPriUlasku && !NeedsFlags.tutorijalUklj)
        {
            energijaSpavacaSoba = Store.GetInt(SleepKey);
            PodesiKadPalisIgricuSpavacaSoba();
            energijaSobaDress = Store.GetInt(DressingKey);
            ShowDressing();
            energijaKuhinja = Store.GetInt(FoodKey);
            PodesiKadPalisIgricuKuhinja();
            energijaKupatilo = Store.GetInt(CleanlinessKey);
            PodesiKadPalisIgricuKupatilo();
            energijaSobaIgra = Store.GetInt(PlayKey);
            PodesiKadPalisIgriSobaIgra();
        }
        HubFlags.zoveSeReklama = false;
    }

    private void StoreLeftAsleep() => Store.SetString(LeftAsleepKey, PetFlags.DaliSpava ? "da" : "ne");

    /// <summary>All five stamps get the same instant, so the sleep stamp stands for the others.</summary>
    private static void StoreStamps()
    {
        string now = TimestampText.Write(LocalClock.Now, World.Current.LocalTime.LocalTimeZone);
        Store.SetString(SleepStampKey, now);
        Store.SetString(PlayStampKey, now);
        Store.SetString(DressingStampKey, now);
        Store.SetString(FoodStampKey, now);
        Store.SetString(CleanlinessStampKey, now);
    }

    private IEnumerator OpenGates()
    {
        yield return new WaitForSeconds(3f);
        jednom = true;
        jednom3 = true;
        jednom5 = true;
        jednom6 = true;
    }

    private IEnumerator ReportSleepAtStart()
    {
        yield return new WaitForSeconds(0.5f);
        Messages.Send("Glavni", "EnergijaSpavacaSobaNaPocetku", (int)energijaSpavacaSoba);
    }

    private static void Poeni(int amount) => Messages.Send("LevelKontroler", "PovecajPoene", amount);
}
