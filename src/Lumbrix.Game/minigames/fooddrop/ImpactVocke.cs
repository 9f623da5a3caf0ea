using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>
/// Where falling food ends: the catcher's mouth (eats good food for a point, and a spoiled piece
/// ends the game) or the ground (good food there is a miss, and the eighth miss ends the game).
/// The score and the best are shared by both.
/// </summary>
public sealed class ImpactVocke : Behaviour
{
    public const string BestKey = "HighScoreVocke";
    public const string GoodFalling = "OkVocke2";
    public const int MissesAllowed = 7;
    public const float MouthOpen = 0.2f;
    private static readonly string[] MissTexts = ["0/8", "1/8", "2/8", "3/8", "4/8", "5/8", "6/8", "7/8"];

    public static int Score;
    public static int High;

    public bool Majmun = true;
    public AudioSource? PojeoZvuk, UmroZvuk;
    public GameObject? HUD, Vocke, Kontrola, ZadnjiEkran;
    public Transform? OkVockeHolder, PokvareneVockeHolder;
    public int misses;
    public TextRenderer? missText;
    public bool Poginuo;
    public GameObject? Otvorena, Zatvorena;
    public TextRenderer? ScoreText, HighScoreText;

    /// <summary>The score shown in play, the sound of food hitting the ground, and the bursts a piece leaves where it ends.</summary>
    public TextRenderer? liveScore;
    public AudioSource? thudSound;
    public GameObject[] bursts = [];

    private int nextBurst;
    private float closeIn;

    protected override void Start()
    {
        Score = 0;
        if (!Majmun)
        {
            High = GameObject.World.Store.GetInt(BestKey, 0);
            if (HighScoreText != null) HighScoreText.Text = High.ToString(CultureInfo.InvariantCulture);
        }
        PetFlags.UsaoUMiniIgricu = true;
    }

    protected override void Update()
    {
        if (closeIn <= 0f) return;
        closeIn -= Time.DeltaTime;
        if (closeIn > 0f) return;
        Otvorena?.SetActive(false);
        Zatvorena?.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Poginuo || (Kontrola != null && !Kontrola.ActiveSelf)) return;
        var piece = other.GameObject;
        if (piece.GetComponent<VockaAktivirana>() == null) return;
        bool good = piece.Transform.Parent?.Name == GoodFalling;
        var at = piece.Transform.Position;
        piece.SetActive(false);
        piece.Transform.SetParent(good ? OkVockeHolder : PokvareneVockeHolder, false);
        PetFlags.PoceoDaIgraMiniIgricu = true;
        if (Majmun) Eat(good, at);
        else Land(good, at);
    }

    private void Eat(bool good, Vector3 at)
    {
        Zatvorena?.SetActive(false);
        Otvorena?.SetActive(true);
        closeIn = MouthOpen;
        if (!good)
        {
            Caught();
            return;
        }
        PojeoZvuk?.Play();
        Score++;
        if (liveScore != null) liveScore.Text = Shown(Score);
        Burst(at);
    }

    private void Land(bool good, Vector3 at)
    {
        Burst(at);
        if (!good) return;
        thudSound?.Play();
        misses++;
        if (misses > MissesAllowed)
        {
            Poginuo = true;
            UmroZvuk?.Play();
            Dead();
            End();
        }
        else if (missText != null) missText.Text = MissTexts[misses];
    }

    private void Caught()
    {
        UmroZvuk?.Play();
        Poginuo = true;
        End();
        Dead();
    }

    private void End()
    {
        Kontrola?.SetActive(false);
        ZadnjiEkran?.SetActive(true);
        Vocke?.SetActive(false);
        if (missText != null) missText.Text = "";
    }

    /// <summary>The best only rises; the hub hears the best, not this game's score.</summary>
    public void Dead()
    {
        if (High < Score)
        {
            GameObject.World.Store.SetInt(BestKey, Score);
            High = Score;
        }
        SendMessage(ObjectNames.Komunikacija, "SkorZaFoodDrop", High);
        if (HighScoreText != null) HighScoreText.Text = High.ToString(CultureInfo.InvariantCulture);
        if (ScoreText != null) ScoreText.Text = Score.ToString(CultureInfo.InvariantCulture);
        HUD?.SetActive(false);
    }

    /// <summary>Each score's text is made once, so a point in play allocates nothing after its first time.</summary>
    private static string Shown(int score)
    {
        if (score >= shownScores.Length) return score.ToString(CultureInfo.InvariantCulture);
        return shownScores[score] ??= score.ToString(CultureInfo.InvariantCulture);
    }

    private static readonly string?[] shownScores = new string?[1000];

    private void Burst(Vector3 at)
    {
        if (bursts.Length == 0) return;
        var burst = bursts[nextBurst];
        nextBurst = (nextBurst + 1) % bursts.Length;
        burst.SetActive(false);
        burst.Transform.Position = at;
        burst.SetActive(true);
    }
}
