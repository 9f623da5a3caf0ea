using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet controller on the object "KontrolaMacke". It holds the pet's scene references and its
/// gesture state, and answers the operations other screens call; the work is done by the parts it
/// composes: the voice, the reactions and the wait back to idle, the gestures (head, belly,
/// swipes, taps), the refusal, the special animations, feeding and the toilet visit.
/// </summary>
public partial class KontrolaMacke : Behaviour, IPetController
{
    public const string ObjectName = ObjectNames.KontrolaMacke;

    /// <summary>The colliders on the pet and the props it answers to.</summary>
    public const string HeadCollider = "GlavaKol", BellyCollider = "StomakKol", FootCollider = "NogaKol", LeftPawCollider = "LevaRukaKol", RightPawCollider = "DesnaRukaKol";
    public const string ToasterCollider = "Toster", CupCollider = "SholjaColl", TvButton = "TVDugence";

    // References set by the scene.
    public Animator? VrataAnim;
    public GameObject? CelaMacka;
    public ZvuciSve? ctrlZvuka;
    public GameObject? Muve;
    public GameObject? OblacicGladnaMacka;
    public GameObject? SlushanjeObjekat;
    public Animator? MackaAnim;

    /// <summary>Seconds each reaction lasts before the pet goes back to idle, by reaction number.</summary>
    public float[] DuzineAnimacije = [];

    public bool mozeanimacija = true;
    public bool MozeSlushanje;
    public bool mozeanimacija2 = true;

    public bool PoceoSwipe;
    public bool PoceoStomak;
    public bool PoceoGlavu;
    public bool Spavanje;
    public bool drziPristisnuto;

    public Vector3 PozicijaMisPocetna;
    public Vector3 PozicijaMisKrajnja;
    public float Sirina;
    public string rez = "";

    public int udaranjeBrojac;
    public bool jednomPustiDaNecedaSeIgra = true;
    public int PomGladna;

    // Props.
    public GameObject? TvEkran;
    public bool TVUpaljen = true;
    public GameObject? BeloSve;
    public GameObject? piskiMuSeBubble;
    public Animator? SenkaAnim;
    public GameObject? PrdezEfekat;
    public GameObject? Leptir;

    public KontrolaMacke()
    {
        Delays = new Delays(this);
        Voice = new PetVoice(this);
        Reactions = new ReactionPlayer(this);
        Idle = new IdleWait(this);
        Gestures = new GestureRecognizer(this);
        Head = new HeadHits(this);
        Belly = new BellyRub(this);
        Swipes = new Swipes(this);
        Taps = new BodyTaps(this);
        Refusal = new Refusal(this);
        Specials = new SpecialAnimations(this);
        Feeding = new Feeding(this);
        Meal = new Meal(this);
        Pepper = new PepperFlush(this);
        Toilet = new ToiletVisit(this);
    }

    /// <summary>The timed steps of a touch, run at the end of each Update.</summary>
    internal Delays Delays { get; }
    internal PetVoice Voice { get; }
    internal ReactionPlayer Reactions { get; }
    internal IdleWait Idle { get; }
    internal GestureRecognizer Gestures { get; }
    internal HeadHits Head { get; }
    internal BellyRub Belly { get; }
    internal Swipes Swipes { get; }
    internal BodyTaps Taps { get; }
    internal Refusal Refusal { get; }
    internal SpecialAnimations Specials { get; }
    internal Feeding Feeding { get; }
    internal Meal Meal { get; }
    internal PepperFlush Pepper { get; }
    internal ToiletVisit Toilet { get; }

    protected override void Start()
    {
        Sirina = Screen.Width;
        Idle.Restart(2.0f);
        Feeding.Prepare();
    }

    protected override void Update()
    {
        if (mozeanimacija2)
        {
            if (Input.GetMouseButtonDown(0)) Gestures.TouchDown();
            if (Input.GetMouseButtonUp(0)) Gestures.TouchUp();
        }
        Feeding.Follow();
        Pepper.Tint();
        Delays.Run();
    }

    protected override void OnDisable() => Delays.CancelAll();

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        Delays.CancelAll();
    }

    /// <summary>The primary pointer, in screen pixels.</summary>
    internal static Vector3 Pointer() => new(Input.MousePosition, 0f);

    internal static bool IsShown(GameObject? o) => o != null && o.ActiveSelf;

    internal static void Show(GameObject? o, bool on) => o?.SetActive(on);
}
