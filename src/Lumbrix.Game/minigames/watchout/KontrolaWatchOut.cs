using System.Collections;
using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>
/// WatchOut's game on "Kontrola": each turn a big and a small dog slide toward each other, the big
/// one on the side of a coin toss; a tap on a half makes that side's dog jump. A turn with a tap
/// scores a point one second after its first tap unless the small dog crashed by then. The dogs
/// speed up with the score, and every fifth point changes the colours.
/// </summary>
public sealed partial class KontrolaWatchOut : Behaviour, IBackKeyHandler
{
    public const string BestKey = "HighScoreWatch";
    public const float StartSpeed = 0.06f;
    public const string JumpClip = "Skok";

    public AudioSource? GameOver, Jump;
    public Renderer? Belo, Sivo, Belo2, Sivo2;
    public GameObject? PrvaPozadina, DrugaPozadina;
    public Color[] Boje = [];
    public int BojaPoRedu;
    public bool prva = true;
    public TextRenderer? Brojka;
    public int broj;
    public Transform? Levo, Desno;
    public GameObject?[] Delovi = new GameObject?[4];
    public bool LevoVeliki;
    public int BrojKlikaLevo, BrojKlikaDesno;
    public bool Kraj;
    public float Brzina = StartSpeed;
    public GameObject? KrajEkran;
    public TextRenderer? ScoreText, HighscoreText;
    public GameObject? PauzaEkran, HUD;
    public bool Pauza;
    public string rez = "";

    /// <summary>The game's camera: presses are hit-tested and placed through it.</summary>
    public Camera? camera;

    /// <summary>Sounds of the colour change and of a scored point.</summary>
    public AudioSource? colourSound, pointSound;

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Start()
    {
        NewTurn();
        PetFlags.UsaoUMiniIgricu = true;
    }

    protected override void Update()
    {
        if (PauseShown) return;
        if (!Kraj && BrojKlikaLevo + BrojKlikaDesno < 2) Taps();
        Move();
    }

    private bool PauseShown => PauzaEkran != null && PauzaEkran.ActiveSelf;

    /// <summary>The back key pauses a game in play; once it is over the end screen answers it.</summary>
    public bool OnBack()
    {
        if (Kraj || PauseShown) return false;
        Pause();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) PauseInBackground();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) PauseInBackground();
    }

    private void PauseInBackground()
    {
        if (!Kraj && !PauseShown) Pause();
    }

    private void Taps()
    {
        if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A)) KlikLevo();
        if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D)) KlikDesno();
        if (!Input.GetMouseButtonDown(0) || camera == null) return;
        var at = Input.MousePosition;
        rez = RaycastFunct(at);
        if (rez == "PauzaDugme")
        {
            Pause();
            return;
        }
        if (camera.ScreenToWorldPoint(new Vector3(at, 0)).X < 0) KlikLevo();
        else KlikDesno();
    }

    public string RaycastFunct(Vector2 point) => camera == null ? "" : HitTest.NameAt(camera, point);

    private void Pause()
    {
        Log.Info("Palim pauzu");
        Pauza = true;
        Time.TimeScale = 0f;
        PauzaEkran?.SetActive(true);
        HUD?.SetActive(false);
    }

    public void KlikLevo()
    {
        if (BrojKlikaLevo != 0 || Kraj || BrojKlikaLevo + BrojKlikaDesno >= 2) return;
        JumpWith(Delovi[LevoVeliki ? 0 : 1]);
        BrojKlikaLevo++;
        AfterTap();
    }

    public void KlikDesno()
    {
        if (BrojKlikaDesno != 0 || Kraj || BrojKlikaLevo + BrojKlikaDesno >= 2) return;
        JumpWith(Delovi[LevoVeliki ? 3 : 2]);
        BrojKlikaDesno++;
        AfterTap();
    }

    private void JumpWith(GameObject? figure)
    {
        Jump?.Play();
        figure?.GetComponent<Animator>()?.Play(JumpClip);
    }

    private void AfterTap()
    {
        if (BrojKlikaLevo + BrojKlikaDesno == 1) StartCoroutine(ScoreLater());
    }

    private IEnumerator ScoreLater()
    {
        yield return new WaitForSeconds(1f);
        if (Kraj) yield break;
        broj++;
        pointSound?.Play();
        if (broj % 5 == 0) PromeniBoju();
        Brzina += broj <= 9 ? 0.0004f : broj <= 19 ? 0.0002f : 0.0001f;
        if (Brojka != null) Brojka.Text = broj.ToString(CultureInfo.InvariantCulture);
    }

    private void Move()
    {
        if (!Kraj)
        {
            Step(Levo, 1000f);
            Step(Desno, -1000f);
        }
        else Step(LevoVeliki ? Levo : Desno, LevoVeliki ? 1000f : -1000f);
    }

    private void Step(Transform? holder, float x)
    {
        if (holder == null) return;
        var at = holder.Position;
        var target = new Vector3(x, at.Y, 0f);
        var to = target - at;
        float distance = to.Length();
        holder.Position = distance <= Brzina ? target : at + to / distance * Brzina;
    }
}
