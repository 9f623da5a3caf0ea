using System.Collections;
using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.rps;

/// <summary>
/// Rock-paper-scissors with the dog on "PapirKamenMakaze", over the play room: the player's
/// choice (a button, or the keys 1, 2, 3) starts a timed game in which the dog counts, shows its
/// own random choice and acts the outcome out. While the overlay shows, the pet itself and its
/// listener step aside for the dog figure; closing it, even mid-game, gives them back. The wins,
/// draws and losses of this visit are counted on the board and nowhere else.
/// </summary>
public sealed class PapirKamenMakaze : Behaviour
{
    public const string ObjectName = "PapirKamenMakaze";

    public const int Paper = 1, Rock = 2, Scissors = 3;

    // The dog's poses ("MackaAnimacija") and the game's sounds.
    private const int Waiting = 50, PlayerChose = 51, DogWins = 55, DogLoses = 56, Draw = 57;
    private const int ChosenSound = 34, WinSound = 35, LoseSound = 36, DrawSound = 37;

    private static readonly Key[] ChoiceKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public GameObject? Slushanje;
    public GameObject? KontrolaMackeGame;
    public Animator? KucheAnim;
    public GameObject? PKMDugmici;
    public GameObject?[] IgracIkonice = [];
    public GameObject?[] KucheIkonice = [];

    /// <summary>The counters on the board: the player's wins, the draws, the dog's wins.</summary>
    public TextRenderer?[] Tally = [];

    private Coroutine? game;
    private readonly int[] counts = new int[3];

    /// <summary>True while a game runs: no second one starts.</summary>
    public bool Playing => game != null;

    /// <summary>The outcome for the player: 1 a win, 0 a draw, −1 a loss.</summary>
    public static int Outcome(int player, int dog) =>
        player == dog ? 0 : (player, dog) is (Paper, Rock) or (Rock, Scissors) or (Scissors, Paper) ? 1 : -1;

    protected override void OnEnable()
    {
        PetFlags.aktivnidodatniekrani = true;
        Slushanje?.SetActive(false);
        KontrolaMackeGame?.SetActive(false);
        Pose(Waiting);
        Array.Clear(counts);
        ShowTally();
    }

    protected override void OnDisable()
    {
        StopGame();
        HideIcons();
        PKMDugmici?.SetActive(true);
        KontrolaMackeGame?.SetActive(true);
        PetFlags.aktivnidodatniekrani = false;
    }

    protected override void Update()
    {
        for (int i = 0; i < ChoiceKeys.Length; i++)
            if (Input.GetKeyDown(ChoiceKeys[i])) Odabir(i + 1);
    }

    /// <summary>The player chose paper (1), rock (2) or scissors (3).</summary>
    public void Odabir(int izbor)
    {
        if (Playing || izbor is < Paper or > Scissors) return;
        game = StartCoroutine(Game(izbor));
    }

    private IEnumerator Game(int player)
    {
        PKMDugmici?.SetActive(false);
        Icon(IgracIkonice, player);
        Pose(PlayerChose);
        Sound(ChosenSound);
        yield return new WaitForSeconds(1f);

        int dog = Rng.Range(Paper, Scissors);
        Pose(PlayerChose + dog);
        yield return new WaitForSeconds(0.4f);

        Icon(KucheIkonice, dog);
        yield return new WaitForSeconds(1f);

        int outcome = Outcome(player, dog);
        if (outcome == 0)
        {
            Pose(Draw);
            Sound(DrawSound);
        }
        else if (outcome > 0)
        {
            Sound(WinSound);
            Pose(DogLoses);
        }
        else
        {
            Sound(LoseSound);
            Pose(DogWins);
        }
        counts[1 - outcome]++;
        ShowTally();
        yield return new WaitForSeconds(1f);

        HideIcons();
        PKMDugmici?.SetActive(true);
        // Ready for the next round.
        Pose(Waiting);
        game = null;
    }

    private void StopGame()
    {
        StopCoroutine(game);
        game = null;
    }

    private void Pose(int pose) => KucheAnim?.SetInteger("MackaAnimacija", pose);

    private static void Sound(int sound) => SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", sound);

    private static void Icon(GameObject?[] icons, int choice)
    {
        if ((uint)(choice - 1) < (uint)icons.Length) icons[choice - 1]?.SetActive(true);
    }

    private void HideIcons()
    {
        foreach (var icon in IgracIkonice) icon?.SetActive(false);
        foreach (var icon in KucheIkonice) icon?.SetActive(false);
    }

    private void ShowTally()
    {
        for (int i = 0; i < Tally.Length && i < counts.Length; i++)
            if (Tally[i] is { } text) text.Text = counts[i].ToString(CultureInfo.InvariantCulture);
    }
}
