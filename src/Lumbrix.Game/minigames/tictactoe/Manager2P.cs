/*
 * Runs the two-player game: Update maps a tap or key to a cell or button, and Unesi places the
 * mark of whoever's turn it is, passes the turn and checks for a win or a full board. EndMatch
 * counts and stores the result, and OK leads through NastaviIgru to a cleared board. Igrac1
 * decides both the next mark and the turn sign, and it carries over from one match to the next.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>Tic-tac-toe for two players on one screen: X and O take turns; the results are counted under the "Multi" keys.</summary>
public sealed class Manager2P : Behaviour
{
    /// <summary>
    /// Ordered X wins, O wins, draws; loading, saving and the statistics screen's columns rely on
    /// this order.
    /// </summary>
    public static readonly string[] Keys = ["brojPobedaXMulti", "brojPobedaOMulti", "brojNeresenoMulti"];

    public int[] Stanje = [-1, -1, -1, -1, -1, -1, -1, -1, -1];
    public int[,] mat = new int[3, 3];
    public GameObject?[] PoljaXPolja = new GameObject?[9], PoljaYPolja = new GameObject?[9], Linije = new GameObject?[8];
    public int brojPoteza;
    /// <summary>
    /// True when X is to move, false when O is.
    /// </summary>
    public bool Igrac1 = true;
    public bool PrviIgrac;
    public int brojPobedaX, brojPobedaO, brojNereseno;
    public TextRenderer?[] Rezultati = new TextRenderer?[3];
    public GameObject? Poruka, PobedioText, NereshenoText, PorukaX, PorukaY, TurnZnakX, TurnZnakY;
    public GameObject? GornjiMulti, SingleGornji, Singleplayer, loaderGame;
    public AudioSource? zvukPotez, DugmeZvuk;

    /// <summary>The camera the cells and buttons are hit-tested through.</summary>
    public Camera? camera;

    private readonly ScreenTaps taps = new();
    private bool matchOver, started;

    protected override void Start()
    {
        started = true;
        UcitajStatistiku();
        // Must precede the draw for the opener only in that Resetuj shows the turn as it stands;
        // ShowTurn below shows the drawn one.
        Resetuj(1);
        // Draws 0 to 49 give X the first move, the rest give it to O.
        if (Rng.Range(0, 99) <= 49)
        {
            PrviIgrac = true;
            Igrac1 = true;
        }
        else Igrac1 = false;
        ShowTurn();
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
        if (tapped.Length == 0) tapped = BoardView.KeyTap(Poruka);
        // No input is an empty name, which yields -1 here and matches no case below.
        int cell = BoardView.Cell(tapped);
        if (cell >= 0)
        {
            if (!matchOver && Stanje[cell] == Board.Empty) Unesi(cell, Igrac1 ? Board.X : Board.O);
            return;
        }
        switch (tapped)
        {
            case "OkDugme": NastaviIgru(); break;
            case "1PL": OnePlayer(); break;
            case "ExitDugme":
                DugmeZvuk?.Play();
                SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", GameFrame.EndEvent());
                GameFrame.ReturnToHouse(loaderGame);
                break;
        }
    }


    public void Unesi(int polje, int igrac)
    {
        Stanje[polje] = igrac;
        // The turn passes before the win check, even on the last move. When X wins, Igrac1 is left
        // false, so O opens the next match.
        Igrac1 = igrac == Board.O;
        PromeniPolja();
        brojPoteza++;
        // Lines are tested before the move count, so a win on the ninth mark is not booked as a
        // draw.
        if (ProveriKrajIgre(Board.X)) EndMatch(3);
        else if (ProveriKrajIgre(Board.O)) EndMatch(1);
        else if (brojPoteza >= 9) EndMatch(2);
        else ShowTurn();
    }

    public bool ProveriKrajIgre(int vrednost) => BoardView.Line(Stanje, vrednost, Linije);

    public void PromeniPolja()
    {
        BoardView.Marks(Stanje, PoljaXPolja, PoljaYPolja);
        zvukPotez?.Play();
    }

    /// <summary>
    /// Result 3 is an X win, 1 an O win and anything else a draw, the same codes BoardView.Message
    /// takes.
    /// </summary>
    private void EndMatch(int result)
    {
        NeedsFlags.brojOdigranihPartija++;
        matchOver = true;
        if (result == 3) brojPobedaX++;
        else if (result == 1) brojPobedaO++;
        else brojNereseno++;
        BoardView.Totals(Rezultati, brojPobedaX, brojPobedaO, brojNereseno);
        SacuvajStatistiku();
        BoardView.Message(result, Poruka, PobedioText, NereshenoText, PorukaX, PorukaY);
    }

    public void NastaviIgru()
    {
        // Ignores OK while a match is still running, so the board cannot be wiped midway.
        if (!matchOver) return;
        Poruka?.SetActive(false);
        Resetuj(1);
    }

    /// <summary>
    /// The argument is not read; it matches the value that the single-player game sends with its
    /// message. Neither the counters nor Igrac1 change, so whoever was due to move opens the new
    /// board.
    /// </summary>
    public void Resetuj(int tez)
    {
        Board.Clear(Stanje);
        brojPoteza = 0;
        matchOver = false;
        BoardView.HideAll(PoljaXPolja);
        BoardView.HideAll(PoljaYPolja);
        BoardView.HideAll(Linije);
        BoardView.Totals(Rezultati, brojPobedaX, brojPobedaO, brojNereseno);
        ShowTurn();
    }

    private void ShowTurn()
    {
        TurnZnakX?.SetActive(Igrac1);
        TurnZnakY?.SetActive(!Igrac1);
    }

    public void UcitajStatistiku()
    {
        var store = GameObject.World.Store;
        // A missing first key makes all three start at zero in the store before they are read.
        if (!store.HasKey(Keys[0]))
            foreach (var key in Keys) store.SetInt(key, 0);
        brojPobedaX = store.GetInt(Keys[0]);
        brojPobedaO = store.GetInt(Keys[1]);
        brojNereseno = store.GetInt(Keys[2]);
        BoardView.Totals(Rezultati, brojPobedaX, brojPobedaO, brojNereseno);
    }

    public void SacuvajStatistiku()
    {
        var store = GameObject.World.Store;
        store.SetInt(Keys[0], brojPobedaX);
        store.SetInt(Keys[1], brojPobedaO);
        store.SetInt(Keys[2], brojNereseno);
    }

    private void OnePlayer()
    {
        DugmeZvuk?.Play();
        Poruka?.SetActive(false);
        GornjiMulti?.SetActive(false);
        Singleplayer?.SetActive(true);
        SingleGornji?.SetActive(true);
        // Single player restarts at level 1, whatever level it was left at; the next message then
        // reloads its counters and redraws the totals.
        Singleplayer?.SendMessage("Resetuj", 1);
        Singleplayer?.SendMessage("UcitajStatistiku");
        GameObject.SetActive(false);
    }
}
