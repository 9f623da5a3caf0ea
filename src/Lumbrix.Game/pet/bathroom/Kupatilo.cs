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
    public const string ObjectName = "Kupatilo";
    public const string SpongeHint = "sundjer", SpongeIdle = "Miruje";
    public const string SpongeName = "Sundjer", ShowerName = "Tus", DoorName = "Vrata", TapName = "Slavina";
    public const int HintSponge = 0, HintToPet = 1, HintShower = 2, HintFoam = 3;

    // References set by the scene.
    public GameObject? VrataCela;
    public ZvuciSve? ctrlZvuka;
    public GameObject?[] deloviTutorijala = new GameObject?[4];
    public GameObject? Tus;
    public GameObject? Sundjer;
    public GameObject? vodaTus;
    public FoamPool? pena;
    public KontrolaMacke? SkriptaMacka;
    public BubbleBursts? mehurici;
    public Animator? spongeAnimator;
    public GameObject? tapStream;

    public bool PoceoVrata;
    public Vector3 pocPozTus, pocPozSundjer;
    public Quaternion pocRotSundjer = Quaternion.Identity, pocRotTus = Quaternion.Identity;
    public string rez = "";
    public bool poceoTus, poceoSundjer;
    public bool animacijaJednom = true;
    public int brojacPena;
    public bool koristioSundjer, vecKoristioSundjer;

    /// <summary>The sponge laid foam on the pet since the last completed wash: a wash needs soap, not only a sponge lifted and dropped.</summary>
    public bool laidFoam;

    public bool tapRunning;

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
        if (PetFlags.TraziDaSeKupa) spongeAnimator?.Play(SpongeHint);
        if (GameObject.World.Store.HasKey("tutorijal")) return;
        for (int i = 0; i < deloviTutorijala.Length; i++) deloviTutorijala[i]?.SetActive(i != HintShower);
        spongeAnimator?.Play(SpongeHint);
    }

    protected override void OnEnable()
    {
        SendMessage(KontrolaMacke.ObjectName, "ProbajPishanje");
        PetFlags.DaLiJeUKupatilo = true;
        SendMessage(KontrolaEnergija.ObjectName, "IzracnajEnergijuKupatila");
    }

    protected override void OnDisable()
    {
        SendMessage(KontrolaEnergija.ObjectName, "KupatiloUgasheno");
        PetFlags.DaLiJeUKupatilo = false;
        PetFlags.ImaPenu = false;
        pena?.RemoveAll();
        koristioSundjer = false;
        laidFoam = false;
        PutAllBack();
    }

    protected override void Update()
    {
        PetFlags.ImaPenu = HasFoam;
        if (Input.GetMouseButtonDown(0)) OnPress();
        if (Input.GetMouseButtonUp(0)) OnRelease();
        MoveDoor();
        MoveShower();
        MoveSponge();
    }

    /// <summary>Foam is on the pet now.</summary>
    public bool HasFoam => pena != null && pena.Count > 0;

    private void OnPress()
    {
        // Screens over the room take the touches.
        if (PetFlags.AktivanSettingsEkran || PetFlags.aktivnidodatniekrani) return;
        var camera = Camera.Main;
        if (camera == null) return;
        rez = HitTest.NameAt(camera, Input.MousePosition, HitTest.PetDistance);
        if (rez.Contains(SpongeName, StringComparison.Ordinal)) TakeTool(sponge: true);
        else if (rez.Contains(ShowerName, StringComparison.Ordinal)) TakeTool(sponge: false);
        else if (rez == DoorName && !PetFlags.Piski) GrabDoor();
        else if (rez.Contains(TapName, StringComparison.Ordinal)) ToggleTap();
    }

    private void OnRelease()
    {
        if (poceoTus) PutShowerDown();
        else if (poceoSundjer) PutSpongeDown();
        else PoceoVrata = false;
    }

    /// <summary>A touch on a tool: a pet that still asks for a bath says so; one on the toilet is left alone.</summary>
    private void TakeTool(bool sponge)
    {
        if (PetFlags.TraziDaSeKupa)
        {
            SkriptaMacka?.PremiumAnimacije(Reaction.StillDirty);
            return;
        }
        if (PetFlags.Piski) return;
        if (sponge) TakeSponge();
        else TakeShower();
    }

    /// <summary>The world point under the finger at a distance from the camera.</summary>
    private static Vector3 UnderFinger(float depth)
    {
        var camera = Camera.Main;
        return camera == null ? Vector3.Zero : camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, depth));
    }

    private void ShowHint(int only)
    {
        for (int i = 0; i < deloviTutorijala.Length; i++) deloviTutorijala[i]?.SetActive(i == only);
    }

    private void HideHints() => ShowHint(-1);

    private static void TellFlies(string operation) => SendMessage("Muve", operation);

    /// <summary>The room goes: every tool back in its place, no water running.</summary>
    private void PutAllBack()
    {
        poceoTus = poceoSundjer = PoceoVrata = false;
        animacijaJednom = true;
        vodaTus?.SetActive(false);
        ctrlZvuka?.ZaustaviLoop(BathroomSounds.Shower);
        if (tapRunning) ToggleTap();
        mehurici?.StopAll();
        PutBack(Tus, pocPozTus, pocRotTus);
        PutBack(Sundjer, pocPozSundjer, pocRotSundjer);
    }

    private static void PutBack(GameObject? tool, Vector3 place, Quaternion rotation)
    {
        if (tool == null) return;
        tool.Transform.Position = place;
        tool.Transform.Rotation = rotation;
    }
}
