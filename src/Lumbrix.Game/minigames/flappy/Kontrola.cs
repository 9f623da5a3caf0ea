/*
 * Runs one flight from the first tap to the end screen. Update turns presses into Tap, which
 * starts the flight through Pocni and later kicks through NaGore. The gates and the deadly
 * colliders report back by message: PovecajBroj scores and recycles poles, KrajIgre ends the
 * flight, saves the best score and shows the end screen. PoceoIgru, Umro and Kraj move from false
 * to true and aren't set back here. Pausing stops game time, and PauseScript starts it again.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.flappy;

/// <summary>
/// Flappy's game on "Kontrola": the dog flies right under gravity and each tap kicks it up; every
/// gap passed is a point, a pole or the ground ends the flight. From the fourth point on each point
/// moves the oldest of the ten poles 35 units ahead with a new gap height.
/// </summary>
public sealed class Kontrola : Behaviour, IBackKeyHandler
{
    /// <summary>
    /// The same key stands in Flappy's row of MiniGames.All, so change both together.
    /// </summary>
    public const string BestKey = "HighScoreFlappy";
    public const float Gravity = -20f;
    public const float KickCeiling = 5.2f;
    public const float StartImpulse = 7f, KickImpulse = 13f, ForwardSpeed = 2f;
    public const float PoleStride = 35f, LowestGap = -0.6f, HighestGap = 3f;

    public Rigidbody2D? Ptica;
    public GameObject? MajmunSlika;
    public Collider? MajmunCol;
    public AudioSource? KlikZvuk, GameOverZvuk, BonusZvuk;
    public Animator? Pozadina, Pozadina2;
    public GameObject?[] Bandere = new GameObject?[10];
    public GameObject?[] Bombone = new GameObject?[10];
    /// <summary>
    /// The pole to move next, from 0 to 9: the one furthest behind once recycling has begun.
    /// </summary>
    public int KojaBandera;
    public int Predjeni;
    public int High;
    public TextRenderer? Broj, ScoreText, HighScoreText;
    /// <summary>
    /// Limits the climb alone; a fall may be faster. At 6 units a second and a gravity of -20 the
    /// dog rises about 0.9 units more.
    /// </summary>
    public float MaxSpeed = 6f;
    public bool PoceoIgru, Umro, Kraj;
    public GameObject? KrajEkran, PauzaMeni, HUD, Objashnjenje;
    public string rez = "";

    /// <summary>The game's camera: presses are hit-tested through it.</summary>
    public Camera? camera;

    /// <summary>The pop of a point: a burst where the sweet was and a star that flies to the score.</summary>
    public ParticleEmitter? pointBurst;
    public ParticlesSortingLayers? pointColours;
    public KretanjeZvezdica? star;

    /// <summary>The crash's burst where the dog hit.</summary>
    public ParticleEmitter? crashBurst;

    private Vector2 formerGravity;

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Awake()
    {
        // Gravity is shared by everything that uses Physics2D, so the old value is kept before it
        // is replaced and put back in OnDestroy. Otherwise the next scene would inherit Flappy's
        // strong pull.
        formerGravity = Physics2D.Gravity;
        Physics2D.Gravity = new Vector2(0, Gravity);
        var store = GameObject.World.Store;
        High = store.HasKey(BestKey) ? store.GetInt(BestKey) : 0;
        PoredjajBandere();
        PetFlags.UsaoUMiniIgricu = true;
    }

    protected override void OnDestroy() => Physics2D.Gravity = formerGravity;

    private bool PauseShown => PauzaMeni != null && PauzaMeni.ActiveSelf;
    private bool EndShown => KrajEkran != null && KrajEkran.ActiveSelf;

    /// <summary>The back key pauses a flight; the pause and end screens answer it themselves.</summary>
    public bool OnBack()
    {
        if (PauseShown || EndShown) return false;
        if (!GameFrame.AdvertCloses()) Pause();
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

    /// <summary>
    /// Does nothing when a screen is already up, so losing the focus after a crash doesn't lay the
    /// pause screen over the end screen.
    /// </summary>
    private void PauseInBackground()
    {
        if (!PauseShown && !EndShown) Pause();
    }

    protected override void Update()
    {
        // Kicks add up, so quick taps would shoot the dog upwards: climbing at 4, a kick of 5.9
        // makes 9.9, which the next Update cuts to 6.
        if (Ptica != null && Ptica.Velocity.Y > MaxSpeed) Ptica.Velocity = new Vector2(Ptica.Velocity.X, MaxSpeed);
        if (Input.GetMouseButtonDown(0))
        {
            rez = camera == null ? "" : HitTest.NameAt(camera, Input.MousePosition);
            if (rez == "PauzaDugme") Pause();
            else Tap();
        }
        else if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.A)) Tap();
    }

    /// <summary>
    /// The first tap starts the flight and counts the play, once per scene; later ones kick. After
    /// a crash or behind a screen a tap does nothing.
    /// </summary>
    private void Tap()
    {
        if (PauseShown || EndShown) return;
        if (!PoceoIgru)
        {
            GameFrame.CountPlay("PovecajFlappy");
            PoceoIgru = true;
            Pocni();
            PetFlags.PoceoDaIgraMiniIgricu = true;
            KlikZvuk?.Play();
        }
        else if (!Umro)
        {
            NaGore();
            KlikZvuk?.Play();
        }
    }

    private void Pause()
    {
        Time.TimeScale = 0f;
        HUD?.SetActive(false);
        PauzaMeni?.SetActive(true);
    }

    public void Pocni()
    {
        Objashnjenje?.SetActive(false);
        if (Ptica == null) return;
        // The body must stop being kinematic first, because a kinematic body ignores the impulse
        // below.
        Ptica.IsKinematic = false;
        // Forward speed is set once here. The kicks are vertical, so they leave it alone until
        // StopLater.
        Ptica.Velocity = new Vector2(ForwardSpeed, 0);
        Ptica.AddForce(new Vector2(0, StartImpulse), ForceMode2D.Impulse);
    }

    /// <summary>
    /// The impulse adds to the present speed instead of replacing it: falling at 6, a kick of about
    /// 5.9 merely halts the fall. From KickCeiling up the kick is left out, which keeps the dog
    /// from climbing over the posts.
    /// </summary>
    public void NaGore()
    {
        if (Ptica == null || Ptica.Position.Y >= KickCeiling) return;
        Ptica.AddForce(new Vector2(0, KickImpulse), ForceMode2D.Impulse);
    }

    /// <summary>
    /// Called by name from CollTrigger, so renaming it here alone would break the scoring.
    /// </summary>
    public void PovecajBroj()
    {
        Predjeni++;
        BonusZvuk?.Play();
        ShowScore();
        if (Ptica != null)
        {
            var at = Ptica.Position;
            if (pointBurst != null)
            {
                pointBurst.Transform.Position = new Vector3(at.X + 0.4f, at.Y, 0);
                pointColours?.Recolour();
                pointBurst.Emit(14);
            }
            star?.Fly(new Vector3(at, 0));
        }
        // At the fourth point the dog is at the fourth pole, and the first is 10.5 units behind
        // it, so it can move without being seen.
        if (Predjeni > 3) PomeriBanderu();
    }

    public void PomeriBanderu()
    {
        var pole = Bandere[KojaBandera];
        if (pole != null)
        {
            var at = pole.Transform.Position;
            pole.Transform.Position = new Vector3(at.X + PoleStride, Rng.Range(LowestGap, HighestGap), 0);
        }
        // The gate hid this sweet when the dog passed, so it has to be shown again for the next
        // round.
        Bombone[KojaBandera]?.SetActive(true);
        // The 9 is the last index of the ten poles and must follow the arrays' length.
        KojaBandera = KojaBandera == 9 ? 0 : KojaBandera + 1;
    }

    public void PoredjajBandere()
    {
        foreach (var pole in Bandere)
            if (pole != null) pole.Transform.Position = new Vector3(pole.Transform.Position.X, Rng.Range(LowestGap, HighestGap), 0);
    }

    /// <summary>
    /// Called by name from Impact. Several colliders can report the same crash, so Kraj lets the
    /// first one through and the rest do nothing.
    /// </summary>
    public void KrajIgre()
    {
        if (Kraj) return;
        Kraj = true;
        GameOverZvuk?.Play();
        if (Ptica != null && crashBurst != null)
        {
            crashBurst.Transform.Position = new Vector3(Ptica.Position, 0);
            crashBurst.Emit(24);
        }
        MajmunSlika?.SetActive(false);
        Umro = true;
        // With its collider off, the falling dog can't score at a gate or hit anything else.
        if (MajmunCol != null) MajmunCol.Enabled = false;
        // A tie leaves the stored best as it is. The message below sends the best score, not this
        // flight's.
        if (High < Predjeni)
        {
            High = Predjeni;
            GameObject.World.Store.SetInt(BestKey, High);
        }
        SendMessage(ObjectNames.Komunikacija, "SkorZaFlappy", High);
        if (Broj != null) Broj.Text = "";
        if (HighScoreText != null) HighScoreText.Text = High.ToString(CultureInfo.InvariantCulture);
        if (ScoreText != null) ScoreText.Text = Predjeni.ToString(CultureInfo.InvariantCulture);
        HUD?.SetActive(false);
        KrajEkran?.SetActive(true);
        StartCoroutine(StopLater());
    }

    /// <summary>
    /// For one second of game time the body and backgrounds keep moving behind the end screen; then
    /// the backgrounds freeze where they are.
    /// </summary>
    private IEnumerator StopLater()
    {
        yield return new WaitForSeconds(1f);
        if (Ptica != null) Ptica.Velocity = Vector2.Zero;
        if (Pozadina != null) Pozadina.Speed = 0f;
        if (Pozadina2 != null) Pozadina2.Speed = 0f;
    }

    /// <summary>The live score without a new string for the common counts.</summary>
    private void ShowScore()
    {
        if (Broj == null) return;
        // Counts covers 0 to 999; from 1000 on a new string is made for each point.
        Broj.Text = Predjeni < Counts.Length ? Counts[Predjeni] : Predjeni.ToString(CultureInfo.InvariantCulture);
    }

    private static readonly string[] Counts = MakeCounts(1000);

    private static string[] MakeCounts(int n)
    {
        var all = new string[n];
        for (int i = 0; i < n; i++) all[i] = i.ToString(CultureInfo.InvariantCulture);
        return all;
    }
}
