using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The bathroom on "Kupatilo": the sponge lays foam on the pet, the shower rinses it off, and a
/// shower put down with the foam gone completes the wash. Also the door that slides over the
/// toilet and the tap. Shown and hidden with the room; a dirty pet first visits the toilet.
/// </summary>
public sealed partial class Kupatilo : Behaviour
{
    public const string Ime = "Kupatilo";
    public const string SundjerHint = "sundjer", SundjerMiruje = "Miruje";
    public const string ImeSundjera = "Sundjer", ImeTusa = "Tus", ImeVrata = "Vrata", ImeSlavine = "Slavina";
    public const int SavetSundjer = 0, SavetKaMacki = 1, SavetTus = 2, SavetPena = 3;

    // References set by the scene.
    public GameObject? VrataCela;
    public ZvuciSve? ctrlZvuka;
    public GameObject?[] deloviTutorijala = new GameObject?[4];
    public GameObject? Tus;
    public GameObject? Sundjer;
    public GameObject? vodaTus;
    public PenaZaliha? pena;
    public KontrolaMacke? SkriptaMacka;
    public Mehurici? mehurici;
    public Animator? sundjerAnim;
    public GameObject? mlazSlavine;

    public bool PoceoVrata;
    public Vector3 pocPozTus, pocPozSundjer;
    public Quaternion pocRotSundjer = Quaternion.Identity, pocRotTus = Quaternion.Identity;
    public string rez = "";
    public bool poceoTus, poceoSundjer;
    public bool animacijaJednom = true;
    public int brojacPena;
    public bool koristioSundjer, vecKoristioSundjer;

    /// <summary>The sponge laid foam on the pet since the last completed wash: a wash needs soap, not only a sponge lifted and dropped.</summary>
    public bool napravioPenu;

    public bool slavinaTece;

    protected override void Awake()
    {
        if (Tus != null)
        {
            pocPozTus = Tus.Transform.Position;
            pocRotTus = Tus.Transform.Rotation;
        }
        if (Sundjer != null)
        {
            pocPozSundjer = Sundjer.Transform.Position;
            pocRotSundjer = Sundjer.Transform.Rotation;
        }
    }

    protected override void Start()
    {
        if (PetFlags.TraziDaSeKupa) sundjerAnim?.Play(SundjerHint);
        if (GameObject.World.Store.HasKey("tutorijal")) return;
        for (int i = 0; i < deloviTutorijala.Length; i++) deloviTutorijala[i]?.SetActive(i != SavetTus);
        sundjerAnim?.Play(SundjerHint);
    }

    protected override void OnEnable()
    {
        SendMessage(KontrolaMacke.Ime, "ProbajPishanje");
        PetFlags.DaLiJeUKupatilo = true;
        SendMessage(KontrolaEnergija.ObjectName, "IzracnajEnergijuKupatila");
    }

    protected override void OnDisable()
    {
        SendMessage(KontrolaEnergija.ObjectName, "KupatiloUgasheno");
        PetFlags.DaLiJeUKupatilo = false;
        PetFlags.ImaPenu = false;
        pena?.UkloniSve();
        koristioSundjer = false;
        napravioPenu = false;
        OstaviSve();
    }

    protected override void Update()
    {
        PetFlags.ImaPenu = ImaPene;
        if (Input.GetMouseButtonDown(0)) Pritisak();
        if (Input.GetMouseButtonUp(0)) Pustanje();
        PomeriVrata();
        PomeriTus();
        PomeriSundjer();
    }

    /// <summary>Foam is on the pet now.</summary>
    public bool ImaPene => pena != null && pena.Broj > 0;

    private void Pritisak()
    {
        // Screens over the room take the touches.
        if (PetFlags.AktivanSettingsEkran || PetFlags.aktivnidodatniekrani) return;
        var camera = Camera.Main;
        if (camera == null) return;
        rez = HitTest.NameAt(camera, Input.MousePosition, HitTest.PetDistance);
        if (rez.Contains(ImeSundjera, StringComparison.Ordinal)) UzmiAlat(sundjer: true);
        else if (rez.Contains(ImeTusa, StringComparison.Ordinal)) UzmiAlat(sundjer: false);
        else if (rez == ImeVrata && !PetFlags.Piski) UhvatiVrata();
        else if (rez.Contains(ImeSlavine, StringComparison.Ordinal)) OkreniSlavinu();
    }

    private void Pustanje()
    {
        if (poceoTus) SpustiTus();
        else if (poceoSundjer) SpustiSundjer();
        else PoceoVrata = false;
    }

    /// <summary>A touch on a tool: a pet that still asks for a bath says so; one on the toilet is left alone.</summary>
    private void UzmiAlat(bool sundjer)
    {
        if (PetFlags.TraziDaSeKupa)
        {
            SkriptaMacka?.PremiumAnimacije(Reakcija.JosPrljav);
            return;
        }
        if (PetFlags.Piski) return;
        if (sundjer) UzmiSundjer();
        else UzmiTus();
    }

    /// <summary>The world point under the finger at a distance from the camera.</summary>
    private static Vector3 PodPrstom(float dubina)
    {
        var camera = Camera.Main;
        return camera == null ? Vector3.Zero : camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, dubina));
    }

    private void Saveti(int samo)
    {
        for (int i = 0; i < deloviTutorijala.Length; i++) deloviTutorijala[i]?.SetActive(i == samo);
    }

    private void SakrijSavete() => Saveti(-1);

    private static void Muve(string operacija) => SendMessage("Muve", operacija);

    /// <summary>The room goes: every tool back in its place, no water running.</summary>
    private void OstaviSve()
    {
        poceoTus = poceoSundjer = PoceoVrata = false;
        animacijaJednom = true;
        vodaTus?.SetActive(false);
        ctrlZvuka?.ZaustaviLoop(ZvukKupatila.Tus);
        if (slavinaTece) OkreniSlavinu();
        mehurici?.Ugasi();
        NaMesto(Tus, pocPozTus, pocRotTus);
        NaMesto(Sundjer, pocPozSundjer, pocRotSundjer);
    }

    private static void NaMesto(GameObject? alat, Vector3 mesto, Quaternion rotacija)
    {
        if (alat == null) return;
        alat.Transform.Position = mesto;
        alat.Transform.Rotation = rotacija;
    }
}
