using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>
/// The jumping dog on "kobeGlavni": it bounces off every platform it falls onto, is steered by the
/// tilt (the arrow keys and A/D, or a drag), wraps around the screen's sides, scores as it climbs
/// and calls the platform generator every 5 units.
/// </summary>
public sealed partial class Pudla : Behaviour, IBackKeyHandler
{
    public const string BestKey = "PoeniBroj";
    public const float Bounce = 13.7f;
    public const float Gravity = -20f;
    public const int PropellerLoop = 0, SpringSound = 1, RocketLoop = 2, JumpSound = 3, TrampolineSound = 4, DeathSound = 6, BreakSound = 7;

    public TextRenderer? ScoreText, HighScoreText, PoeniText, VisinaText;
    public GameObject? HUD, PauzaEkran, GameOverEkran;
    public Vector2 BrzinaVel;
    public bool UbioGaMonster = true;
    public float PocetnoVreme, KrajnjeVreme;
    public float DuzinaMega = 5, DuzinaStit = 5, DuzinaMagnet = 5, DuzinaDupli = 5, DuzinaElisa = 5, DuzinaRaketa = 5;
    public float[] DuzineMEGE = [5, 6, 7, 8, 9], DuzineSTITOVI = [5, 6, 7, 8, 9], DuzineMAGNETI = [5, 6, 7, 8, 9],
        DuzineDUPLI = [5, 6, 7, 8, 9], DuzineELISE = [5, 6, 7, 8, 9], DuzineRAKETE = [5, 6, 7, 8, 9];
    public int SpringsInRow;
    public bool PrethodniJeSpring;
    public float maxVisina;
    public GameObject? ManjaPudla;
    public GameObject? Stit;
    public bool PokupljenStit;
    public GameObject? MagnetEff, MagnetColl;
    public bool Magnet;
    public GameObject? DupliEff;
    public int Dupli;
    public GameObject? ElisaGame;
    public bool ElisaUkljucena, ElisaZvukTraje;
    public GameObject? Zmaj1;
    public bool RaketaAktivna, RaketaZvukTraje;
    public bool FederAktivan, OdskocnaAktivna;
    public GameObject? HoverManja;
    public bool Ozivljavanje;
    public float vreme;
    public float Granica;
    public float Direction, pommm;
    public bool Levo = true;
    public int brojSkokaNaGore;
    public float PozicijaPrethodnaPlatforma = -10f;
    public float PozicijaZaPravljenje;
    public KontrolaPlatformi? Kontrola;
    public int BrojkaPudlica = 1;
    public AudioSource?[] Zvuci = new AudioSource?[8];

    [StaticState] public static float PoeniBroj;
    [StaticState] public static bool ZmajKoske;
    [StaticState] public static bool Mrtav;
    [StaticState] public static int BrojkaZaAnimator;

    /// <summary>The dog's body and its touch box.</summary>
    public Rigidbody2D? body;
    public Collider2D? hitBox;

    /// <summary>The game's camera: a drag steers through it.</summary>
    public Camera? camera;

    /// <summary>The puffs of dust a bounce kicks up.</summary>
    public PlatformPool? dust;

    /// <summary>The dog's sprite animator ("Brzina" is its vertical speed) and the first two children that turn with it.</summary>
    public Animator? dogAnimator;

    /// <summary>Where a steering drag began, in world x, while the finger is down off the pause button.</summary>
    private float dragFrom = float.NaN;
    private Vector2 gravityBefore;

    public const float DragSpan = 1.2f;

    protected override void Awake()
    {
        PoeniBroj = 0;
        Mrtav = false;
        ZmajKoske = false;
        BrojkaZaAnimator = World.Current.Store.GetInt("OdabranaPudla");
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Start()
    {
        GameFrame.CountPlay("PovecajJump");
        Physics.Gravity = new Vector3(0, Gravity, 0);
        gravityBefore = Physics2D.Gravity;
        Physics2D.Gravity = new Vector2(0, Gravity);
        UcitajTrajanja();
        Mrtav = false;
        BrzinaVel = Vector2.Zero;
        PoeniBroj = 0;
        ZmajKoske = false;
        Granica = -GameCamera.HalfHeight * GameCamera.Aspect;
        PocetnoVreme = Time.SinceStart;
        PetFlags.UsaoUMiniIgricu = true;
    }

    public void UcitajTrajanja()
    {
        var store = World.Current.Store;
        DuzinaMega = Level(DuzineMEGE, store.GetInt("NivoMega"));
        DuzinaStit = Level(DuzineSTITOVI, store.GetInt("NivoStit"));
        DuzinaMagnet = Level(DuzineMAGNETI, store.GetInt("NivoMagnet"));
        DuzinaDupli = Level(DuzineDUPLI, store.GetInt("NivoDupli"));
        DuzinaElisa = Level(DuzineELISE, store.GetInt("NivoElisa"));
        DuzinaRaketa = Level(DuzineRAKETE, store.GetInt("NivoRaketa"));
    }

    // A stored level out of range reads as the nearest one rather than failing the run.
    private static float Level(float[] durations, int level) => durations[Math.Clamp(level, 0, durations.Length - 1)];

    /// <summary>Adds points, doubled while double points runs.</summary>
    public void PovecajPoene(int brojka) => PoeniBroj += brojka << Dupli;

    protected override void FixedUpdate()
    {
        if (Mrtav) return;
        var t = GameObject.Transform;
        var at = t.Position;
        if (Time.SinceStart - vreme > 0.3f)
        {
            vreme = Time.SinceStart;
            if (at.Y > maxVisina)
            {
                maxVisina = at.Y;
                if (VisinaText != null) VisinaText.Text = maxVisina.ToString("F2", CultureInfo.InvariantCulture);
            }
            ShowScore();
        }

        float a = Math.Clamp(Tilt(), -1f, 1f) / 6f;
        a = Math.Clamp(a, -0.8f, 0.8f);
        pommm = a;
        Direction += (a - Direction) * 0.2f;
        Face();
        at.X += pommm;
        if (at.X < Granica) at.X = -Granica;
        else if (at.X > -Granica) at.X = Granica;
        t.Position = at;
        if (body != null) dogAnimator?.SetFloat("Brzina", body.Velocity.Y);

        if (at.Y > PozicijaZaPravljenje + 5f)
        {
            Kontrola?.Presao5Metra(PozicijaZaPravljenje);
            PozicijaZaPravljenje = at.Y;
            PovecajPoene(8);
        }
    }

    private void ShowScore()
    {
        if (PoeniText != null) PoeniText.Text = ((int)PoeniBroj).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The device's sideways tilt or the gamepad's stick, whichever leans further, or a drag: a finger
    /// held and moved a little over a unit sideways tilts fully, as does the stick pushed all the way.
    /// </summary>
    private float Tilt()
    {
        float tilt = Input.Acceleration.X, stick = Input.PadStick.X;
        if (MathF.Abs(stick) > MathF.Abs(tilt)) tilt = stick;
        if (camera == null || !Input.GetMouseButton(0))
        {
            dragFrom = float.NaN;
            return tilt;
        }
        float x = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0)).X;
        if (float.IsNaN(dragFrom)) dragFrom = x;
        float drag = (x - dragFrom) / DragSpan;
        return MathF.Abs(drag) > MathF.Abs(tilt) ? drag : tilt;
    }

    private void Face()
    {
        if (Direction < -0.005f && !Levo) Turn(true);
        else if (Direction > 0.005f && Levo) Turn(false);
    }

    private void Turn(bool left)
    {
        Levo = left;
        var t = GameObject.Transform;
        for (int i = 0; i < 2 && i < t.ChildCount; i++)
            t.GetChild(i).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, left ? 0f : MathF.PI);
    }
}
