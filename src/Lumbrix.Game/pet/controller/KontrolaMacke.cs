using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet controller on the object "KontrolaMacke": turns touches on the pet and a few props into
/// reactions with their sounds, picks the idle pose by mood, refuses to play when the pet is not
/// content, plays the special animations other screens ask for and lets the talk-back listener
/// in while the pet is idle.
/// </summary>
public partial class KontrolaMacke : Behaviour, IPetController
{
    public const string ObjectName = ObjectNames.KontrolaMacke;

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

    protected override void Start()
    {
        Sirina = Screen.Width;
        StartIdleWait(2.0f);
        PrepareFeeding();
    }

    protected override void Update()
    {
        if (mozeanimacija2)
        {
            if (Input.GetMouseButtonDown(0)) OnTouchDown();
            if (Input.GetMouseButtonUp(0)) OnTouchUp();
        }
        MoveFood();
    }

    protected override void OnDestroy() => StopAllCoroutines();

    private static Vector3 Pointer() => new(Input.MousePosition, 0f);

    private static bool IsShown(GameObject? o) => o != null && o.ActiveSelf;

    private static void Show(GameObject? o, bool on) => o?.SetActive(on);
}
