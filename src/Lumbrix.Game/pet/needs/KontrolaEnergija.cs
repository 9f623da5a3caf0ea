using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's five needs (sleep, play, dressing, food, cleanliness), each 0..100 on its HUD meter,
/// on the HUD object "Dugmici". It holds the values and the meters' settings and answers the
/// operations the rooms and the tutorial call; the work is done by the parts it composes: the
/// stepped meters and the mood rule, the gains, the catch-up, the HUD display, the reminders and
/// the going and coming back.
/// </summary>
public partial class KontrolaEnergija : Behaviour, INeedsModel
{
    public const string ObjectName = ObjectNames.Dugmici;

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

    /// <summary>
    /// Seconds since start, the needs clock. A double, so whole seconds stay exact over days of
    /// running (a float stops advancing by a 1/60 s frame after about six days).
    /// </summary>
    internal double timerSpavacaSoba;

    // One-shot gates of the stepped meters: armed by any second that is not due.
    internal bool jednom;
    internal bool jednom1 = true;
    internal bool jednom2 = true;
    internal bool jednom3;
    internal bool jednom5;
    internal bool jednom6;

    internal bool jednomPosaljiporuku = true;
    internal bool porukaTraziDaKupa = true;
    internal int pomKupatilo;
    internal int staraEnergija;
    internal bool blokadaPriUlasku;
    internal bool onResume;
    internal bool popioPotion;

    /// <summary>The reminder texts last loaded.</summary>
    internal ReminderTexts? aset;

    public KontrolaEnergija()
    {
        Display = new NeedsDisplay(this);
        Meters = new SteppedMeters(this);
        Gains = new NeedGains(this);
        CatchUp = new CatchUp(this);
        Reminders = new NeedReminders(this);
        Leaving = new LeavingAndReturning(this);
    }

    internal NeedsDisplay Display { get; }
    internal SteppedMeters Meters { get; }
    internal NeedGains Gains { get; }
    internal CatchUp CatchUp { get; }
    internal NeedReminders Reminders { get; }
    internal LeavingAndReturning Leaving { get; }

    protected override void Awake()
    {
        StoredNeeds.Load(this);
        Display.ShowAll();
    }

    protected override void OnEnable() => Gains.StartWash();

    /// <summary>
    /// Each start of the main scene, also on the way back from a mini-game, ages the stored needs
    /// by the time away. Only the first run of a new install begins rested and dirty, for the
    /// tutorial's bedroom and bathroom steps.
    /// </summary>
    protected override void Start()
    {
        if (NeedsFlags.tutorijalUklj)
        {
            energijaKupatilo = 25;
            energijaSpavacaSoba = 95;
        }
        PodesiKadPalisIgricuKuhinja();
        PodesiKadPalisIgricuSpavacaSoba();
        PodesiKadPalisIgricuKupatilo();
        PodesiKadPalisIgriSobaIgra();
        PetFlags.DaliHoceDaSeIgra = energijaSpavacaSoba >= 10 && energijaKuhinja >= 10 && energijaKupatilo >= 10;
        PetFlags.hoceDaseIgra = energijaSobaIgra < 10;
        blokadaPriUlasku = true;
        StartCoroutine(OpenGates());
    }

    protected override void Update() => Meters.Tick();

    protected override void OnDisable() => StoredNeeds.StoreStamps();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Leaving.GoAway();
        else Leaving.ComeBack();
    }

    /// <summary>The window was closed: the player leaves as by the back key, only the tutorial is not marked done.</summary>
    protected override void OnApplicationQuit() => Leaving.WindowClosed();

    private IEnumerator OpenGates()
    {
        yield return new WaitForSeconds(3f);
        jednom = true;
        jednom3 = true;
        jednom5 = true;
        jednom6 = true;
    }

    internal static void AwardPoints(int amount) => Messages.Send("LevelKontroler", "PovecajPoene", amount);
}
