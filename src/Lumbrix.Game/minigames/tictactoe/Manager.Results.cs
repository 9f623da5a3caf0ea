/*
 * Books the outcome of a single-player match and keeps its 15 counters in step with the store.
 * EndMatch adds one to the total and to the current level's counter, may raise the level, then
 * shows the totals, saves and opens the message. Loading and saving go through a flat array, so
 * Keys, Counters and SetCounters must keep the same order.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>The end of a single-player match and the 15 stored counters.</summary>
public sealed partial class Manager
{
    public static readonly string[] Levels = ["Easy", "Medium", "Hard", "Expert"];

    /// <summary>The 15 keys: the totals, then each level's, each as X wins, O wins, draws.</summary>
    public static readonly string[] Keys =
    [
        "brojPobedaX", "brojPobedaO", "brojNereseno",
        "brojPobedaXEasy", "brojPobedaOEasy", "brojNeresenoEasy",
        "brojPobedaXMedium", "brojPobedaOMedium", "brojNeresenoMedium",
        "brojPobedaXHard", "brojPobedaOHard", "brojNeresenoHard",
        "brojPobedaXExpert", "brojPobedaOExpert", "brojNeresenoExpert",
    ];

    /// <summary>Result 1 the computer won, 2 a draw, 3 the player won.</summary>
    private void EndMatch(int result)
    {
        NeedsFlags.brojOdigranihPartija++;
        matchOver = true;
        mozeDaIgra = false;
        // The column within each group of three: result 3 gives 0 (X wins), 1 gives 1 (O wins), 2
        // gives 2 (draw).
        int kind = result == 3 ? 0 : result == 1 ? 1 : 2;
        if (result == 1) zvukIzgubioSi?.Play();
        if (result == 3) zvukPobedioSi?.Play();
        if (result == 2) drawSound?.Play();
        var counters = Counters();
        counters[kind]++;
        // Group 0 holds the totals, so level n starts at 3 * n: a draw at level 2 raises index 8,
        // brojNeresenoMedium. This runs before the level can rise, so the fifth win still counts
        // for the level it was won at.
        counters[3 * Level + kind]++;
        SetCounters(counters);
        if (result == 3)
        {
            brojPobedaNaTezini++;
            // The five wins need not be in a row, since a loss or draw leaves the count alone. The
            // marker moves to the new level when the next match is reset.
            if (Tezina < 4 && brojPobedaNaTezini >= 5)
            {
                Tezina++;
                brojPobedaNaTezini = 0;
            }
        }
        ShowTotals();
        SacuvajStatistiku();
        BoardView.Message(result, Poruka, PobedioText, NereshenoText, PorukaX, PorukaY);
    }

    public void UcitajStatistiku()
    {
        var store = GameObject.World.Store;
        // The first key stands for the whole set: without it, all 15 counters are written as zero.
        if (store.HasKey(Keys[0]))
        {
            var counters = new int[Keys.Length];
            for (int i = 0; i < Keys.Length; i++) counters[i] = store.GetInt(Keys[i]);
            SetCounters(counters);
        }
        else
        {
            SetCounters(new int[Keys.Length]);
            SacuvajStatistiku();
        }
        ShowTotals();
    }

    public void SacuvajStatistiku()
    {
        var store = GameObject.World.Store;
        var counters = Counters();
        for (int i = 0; i < Keys.Length; i++) store.SetInt(Keys[i], counters[i]);
    }

    private void ShowTotals() => BoardView.Totals(Rezultati, brojPobedaX, brojPobedaO, brojNereseno);

    private int[] Counters() =>
    [
        brojPobedaX, brojPobedaO, brojNereseno,
        brojPobedaXEasy, brojPobedaOEasy, brojNeresenoEasy,
        brojPobedaXMedium, brojPobedaOMedium, brojNeresenoMedium,
        brojPobedaXHard, brojPobedaOHard, brojNeresenoHard,
        brojPobedaXExpert, brojPobedaOExpert, brojNeresenoExpert,
    ];

    private void SetCounters(int[] c)
    {
        (brojPobedaX, brojPobedaO, brojNereseno) = (c[0], c[1], c[2]);
        (brojPobedaXEasy, brojPobedaOEasy, brojNeresenoEasy) = (c[3], c[4], c[5]);
        (brojPobedaXMedium, brojPobedaOMedium, brojNeresenoMedium) = (c[6], c[7], c[8]);
        (brojPobedaXHard, brojPobedaOHard, brojNeresenoHard) = (c[9], c[10], c[11]);
        (brojPobedaXExpert, brojPobedaOExpert, brojNeresenoExpert) = (c[12], c[13], c[14]);
    }
}
