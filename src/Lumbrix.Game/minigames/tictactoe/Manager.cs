/*
 * Runs the single-player game: a tap or key becomes a name in Update, Tapped turns it into a move
 * or a button action, and Unesi places the player's X. Unless that ends the match, ComputerTurn
 * locks input, waits, and lets BotIgra answer. Both sides finish through EndMatch, after which
 * only OK, a different level or a switch to two players starts a new board. Stanje, brojPoteza,
 * matchOver and mozeDaIgra must change together, and ClearBoard resets the first three but not
 * mozeDaIgra.
 */
using System.Collections;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>
/// Tic-tac-toe against the computer: the player is X, the computer O at four levels. Results are
/// counted per level and in total and stored at every match's end; five wins at a level raise it.
/// </summary>
public sealed partial class Manager : Behaviour
{
    public const float ThinkSeconds = 0.5f;

    public int[] Stanje = [-1, -1, -1, -1, -1, -1, -1, -1, -1];
    public int[,] mat = new int[3, 3];
    public GameObject?[] PoljaXPolja = new GameObject?[9], PoljaYPolja = new GameObject?[9], Linije = new GameObject?[8];
    public int Tezina = 1;
    public int brojPoteza;
    /// <summary>
    /// False while the computer's answer is pending and after a match ends; together with matchOver
    /// it guards the cells.
    /// </summary>
    public bool mozeDaIgra = true;
    public bool BotPrvi, BotPobedio;
    /// <summary>
    /// Wins since the level last changed by a win streak or a button; the fifth raises the level
    /// below 4.
    /// </summary>
    public int brojPobedaNaTezini;
    public int brojIgara;
    public bool Igrac1 = true;
    public int brojPobedaX, brojPobedaO, brojNereseno;
    public int brojPobedaXEasy, brojPobedaOEasy, brojNeresenoEasy;
    public int brojPobedaXMedium, brojPobedaOMedium, brojNeresenoMedium;
    public int brojPobedaXHard, brojPobedaOHard, brojNeresenoHard;
    public int brojPobedaXExpert, brojPobedaOExpert, brojNeresenoExpert;
    public TextRenderer?[] Rezultati = new TextRenderer?[3];
    public GameObject? Poruka, PobedioText, NereshenoText, PorukaX, PorukaY;
    public GameObject? Obelezi;
    public GameObject?[] Tezine = new GameObject?[4];
    public AudioSource? zvukPotez, zvukPobedioSi, zvukIzgubioSi, DugmeZvuk, ZvukEasy, ZvukMedium, ZvukHard;
    public GameObject? GornjiSingle, GornjiMulti, Multiplayer, loaderGame;

    /// <summary>The camera the cells and buttons are hit-tested through.</summary>
    public Camera? camera;

    /// <summary>Played on a drawn match, which has no sound of its own otherwise.</summary>
    public AudioSource? drawSound;

    /// <summary>The widths of the four difficulty buttons, which the marker under the chosen one takes.</summary>
    public float[] levelWidths = [1.2f, 1.2f, 1.2f, 1.2f];

    private readonly ScreenTaps taps = new();
    /// <summary>
    /// Until Start has run, started keeps OnEnable from loading the counters a second time.
    /// </summary>
    private bool matchOver, started;

    protected override void Start()
    {
        started = true;
        UcitajStatistiku();
        ClearBoard();
        // Draws 0 to 29 let the computer open the first match; Resetuj uses the same share for
        // later ones.
        if (Rng.Range(0, 99) <= 29)
        {
            BotPrvi = true;
            BotIgra();
        }
        PlaceMarker(Tezina);
    }

    protected override void OnEnable()
    {
        taps.Forget();
        // Back from the statistics screen, whose resets this game must not write over.
        if (started) UcitajStatistiku();
    }

    protected override void Update()
    {
        string tapped = taps.Read(camera);
        // Keys are read only when no tap was found, so a tap wins when both come in one frame.
        if (tapped.Length == 0) tapped = BoardView.KeyTap(Poruka);
        if (tapped.Length > 0) Tapped(tapped);
    }


    private void Tapped(string name)
    {
        int cell = BoardView.Cell(name);
        if (cell >= 0)
        {
            if (mozeDaIgra && Igrac1 && Stanje[cell] == Board.Empty && !matchOver) Unesi(cell, Board.X);
            return;
        }
        switch (name)
        {
            case "OkDugme": NastaviIgru(); break;
            case "Easy": ChooseLevel(1, ZvukEasy); break;
            case "Medium": ChooseLevel(2, ZvukMedium); break;
            case "Hard": ChooseLevel(3, null); break;
            case "Expert": ChooseLevel(4, ZvukHard); break;
            case "2PL": TwoPlayers(); break;
            case "ExitDugme": Exit(); break;
        }
    }

    /// <summary>
    /// The caller must have checked that the cell is free and the match is running, as nothing is
    /// checked here.
    /// </summary>
    public void Unesi(int polje, int igrac)
    {
        Stanje[polje] = igrac;
        PromeniPolja();
        brojPoteza++;
        // Only X is tested because X has just moved. The win comes before the full-board test, so
        // a ninth mark that completes a line is a win and not a draw.
        if (ProveriKrajIgre(Board.X)) EndMatch(3);
        else if (brojPoteza >= 9) EndMatch(2);
        else StartCoroutine(ComputerTurn());
    }

    private IEnumerator ComputerTurn()
    {
        // Blocks further taps during the pause, or the player could place a second X before the
        // computer answers.
        mozeDaIgra = false;
        yield return new WaitForSeconds(ThinkSeconds);
        BotIgra();
        // After a deciding computer move the lock stays on until the next match is started.
        if (!matchOver) mozeDaIgra = true;
    }

    public void BotIgra()
    {
        // A full board changes nothing: no sound, no move counted.
        if (!PlaceComputerMark()) return;
        PromeniPolja();
        brojPoteza++;
        if (ProveriKrajIgre(Board.O))
        {
            BotPobedio = true;
            EndMatch(1);
        }
        else if (brojPoteza >= 9) EndMatch(2);
    }

    public bool ProveriKrajIgre(int vrednost) => BoardView.Line(Stanje, vrednost, Linije);

    public void PromeniPolja()
    {
        BoardView.Marks(Stanje, PoljaXPolja, PoljaYPolja);
        zvukPotez?.Play();
    }

    public void NastaviIgru()
    {
        if (!matchOver) return;
        Poruka?.SetActive(false);
        brojIgara++;
        if (GameObject.Find(ObjectNames.Komunikacija) != null) SendMessage(ObjectNames.Komunikacija, "Reklame", "KrajMiniIgrice6");
        // Resetuj may let the computer open, but one mark on an empty board cannot end the match,
        // so unlocking afterwards is sound.
        Resetuj(Tezina);
        mozeDaIgra = true;
    }

    public void Resetuj(int tez)
    {
        // A computer turn still waiting would otherwise put its mark on the new board.
        StopAllCoroutines();
        ClearBoard();
        PlaceMarker(tez);
        Tezina = tez;
        // The computer opens after its own win, or else on a draw below 30. BotPobedio has to be
        // read here before the next line clears it.
        bool opens = Rng.Range(0, 99) < 30 || BotPobedio;
        BotPobedio = false;
        BotPrvi = false;
        if (opens)
        {
            BotPrvi = true;
            BotIgra();
        }
        ShowTotals();
    }

    private void ClearBoard()
    {
        Board.Clear(Stanje);
        brojPoteza = 0;
        matchOver = false;
        BoardView.HideAll(PoljaXPolja);
        BoardView.HideAll(PoljaYPolja);
        BoardView.HideAll(Linije);
    }

    private void PlaceMarker(int level)
    {
        // The level must be 1 to 4, since it indexes both four-entry arrays less one.
        if (Obelezi == null || Tezine[level - 1] is not { } button) return;
        var at = button.Transform.Position;
        Obelezi.Transform.Position = new Vector3(at.X, Obelezi.Transform.Position.Y, Obelezi.Transform.Position.Z);
        var scale = Obelezi.Transform.LocalScale;
        // The marker is 0.6 wider than the button: a width of 1.2 gives an X scale of 1.8.
        Obelezi.Transform.LocalScale = scale with { X = levelWidths[level - 1] + 0.6f };
    }

    private void ChooseLevel(int level, AudioSource? sound)
    {
        // Tapping the current level does nothing, so it neither restarts a match nor closes the
        // message.
        if (Tezina == level) return;
        sound?.Play();
        Poruka?.SetActive(false);
        Resetuj(level);
        brojPobedaNaTezini = 0;
        mozeDaIgra = true;
    }

    private void TwoPlayers()
    {
        DugmeZvuk?.Play();
        // Leaving during the computer's pause would keep this false, and the Resetuj sent on the
        // way back does not set it.
        mozeDaIgra = true;
        Poruka?.SetActive(false);
        GornjiSingle?.SetActive(false);
        Multiplayer?.SetActive(true);
        GornjiMulti?.SetActive(true);
        Multiplayer?.SendMessage("Resetuj", 1);
        Multiplayer?.SendMessage("UcitajStatistiku");
        // Comes last, once the other game is active and has its messages.
        GameObject.SetActive(false);
    }

    private void Exit()
    {
        DugmeZvuk?.Play();
        SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", GameFrame.EndEvent());
        GameFrame.ReturnToHouse(loaderGame);
    }
}
