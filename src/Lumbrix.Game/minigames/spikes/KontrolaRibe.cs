using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>
/// The flier of Spikes: it waits until the first tap, then flies sideways under gravity, and each
/// tap kicks it up with a trail of bubbles from its tail. Walls, the candy and the end of a run are
/// in the other half of the class.
/// </summary>
public sealed partial class KontrolaRibe : Behaviour
{
    public const float Gravity = -12f;
    public const string Idle = "Idle", FacingLeft = "pticaLevo", Dead = "smrt";

    public AudioSource? ZidZvuk, TapZvuk, BombonicaZvuk, GameOverZvuk;
    public PreprekeLevoDesno? Prepreke;
    public GameObject? progres;
    public ParticleEmitter?[] mehurici = [];
    public ParticleEmitter? kojiMehuric;
    public Transform? rep;
    public menjanjePozadineKamere? glavnaKamera;
    public float brzXosa = 3f;
    public float brzYosa = 5f;
    public bool pocniIgru;
    public Animator? anim;
    public TextRenderer? ProgressTxt, Score, HighScore;
    public int progress;
    public GameObject? pomoc;
    public int koliko;
    public bool uzmiNovcic = true;
    public GameObject? tekstposleSkupljenogNovcica;
    public Vector2 zadnjaPozNovcica;
    public GameObject? Objashnjenje;
    public GameObject? KrajEkran;

    /// <summary>The flier's body and its collider, and its picture that turns to face the way it flies.</summary>
    public Rigidbody2D? body;
    public Collider? bodyCollider;
    public Transform? picture;

    /// <summary>The sparks of a wall point or a candy, and the feathers of the end.</summary>
    public ParticleEmitter? pointBurst, crashBurst;

    private Vector2 formerGravity;
    private int trailLeft;
    private float trailIn;

    protected override void Awake()
    {
        formerGravity = Physics2D.Gravity;
        Physics2D.Gravity = new Vector2(0, Gravity);
        if (mehurici.Length > 2) kojiMehuric = mehurici[2];
        FlierFlags.KrajIgre = false;
        progress = 0;
        ShowProgress();
        brzXosa = 3f;
        brzYosa = 5f;
        if (body != null) body.IsKinematic = true;
        anim?.SetBool(Idle, true);
        PetFlags.UsaoUMiniIgricu = true;
    }

    protected override void OnDestroy() => Physics2D.Gravity = formerGravity;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter)) Tap();
        Trail();
        Timers();
        if (picture != null && body != null && !body.IsKinematic && body.Velocity.X != 0)
            picture.LocalScale = new Vector3(body.Velocity.X < 0 ? -1 : 1, 1, 1);
    }

    private void Tap()
    {
        if (FlierFlags.KrajIgre) return;
        if (!pocniIgru)
        {
            GameFrame.CountPlay("PovecajSpikes");
            progres?.SetActive(true);
            pocniIgru = true;
            if (body != null)
            {
                body.IsKinematic = false;
                body.Velocity = new Vector2(brzXosa, 0);
            }
            if (anim != null)
            {
                anim.Speed = 0.8f;
                anim.SetBool(FacingLeft, true);
            }
            EmitTrail();
            Objashnjenje?.SetActive(false);
            return;
        }
        TapZvuk?.Play();
        anim?.SetBool(Idle, false);
        if (body != null)
        {
            body.Velocity = new Vector2(body.Velocity.X, 0);
            body.AddForce(new Vector2(0, brzYosa), ForceMode2D.Impulse);
        }
        EmitTrail();
    }

    /// <summary>Three bubbles from the tail, a tenth of a second apart and each bigger than the last.</summary>
    private void EmitTrail()
    {
        trailLeft = 3;
        trailIn = 0f;
    }

    private void Trail()
    {
        if (trailLeft == 0 || kojiMehuric == null) return;
        trailIn -= Time.DeltaTime;
        if (trailIn > 0f) return;
        float size = trailLeft == 3 ? 0.6f : trailLeft == 2 ? 0.9f : 1.2f;
        if (rep != null) kojiMehuric.Transform.Position = rep.Position;
        kojiMehuric.StartSize = size;
        kojiMehuric.EndSize = size * 0.4f;
        kojiMehuric.Emit(1);
        trailLeft--;
        trailIn = 0.1f;
    }

    private void ShowProgress()
    {
        if (ProgressTxt != null) ProgressTxt.Text = Count(progress);
    }

    private static string Count(int n) => n < Counts.Length ? Counts[n] : n.ToString(CultureInfo.InvariantCulture);

    private static readonly string[] Counts = Enumerable.Range(0, 1000).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();
}
