/*
 * Fills the statistics table from the stored counters and zeroes them on request. Keys and table
 * cells are matched by position alone: three keys to a row, in the order of Rows. The resets
 * change the store and these texts, while each game picks up the zeros when it next loads its
 * counters.
 */
using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>"Start": fills the statistics screen's six rows from the store and resets them.</summary>
public sealed class StartScript : Behaviour
{
    public TextRenderer?[] Total = new TextRenderer?[3], Easy = new TextRenderer?[3], Medium = new TextRenderer?[3],
        Hard = new TextRenderer?[3], Expert = new TextRenderer?[3], TwoPlayers = new TextRenderer?[3];
    public GameObject? Statistika, Themes, SvePocetak;

    /// <summary>
    /// Must follow the order of AllKeys: totals, four levels, two players.
    /// </summary>
    private TextRenderer?[][] Rows => [Total, Easy, Medium, Hard, Expert, TwoPlayers];

    private static string[] AllKeys => [.. Manager.Keys, .. Manager2P.Keys];

    public void PrikaziStatistiku()
    {
        var store = GameObject.World.Store;
        var keys = AllKeys;
        var rows = Rows;
        // Key 7, brojPobedaOMedium, goes to row 7 / 3 = 2 (Medium), column 7 % 3 = 1 (O wins).
        for (int i = 0; i < keys.Length; i++) Set(rows[i / 3][i % 3], store.GetInt(keys[i]));
        Statistika?.SetActive(true);
    }

    public void ResetujStatistiku1() => Reset(Manager.Keys, 0);

    /// <summary>
    /// The two-player keys fill row 5, after the five single-player rows.
    /// </summary>
    public void ResetujStatistiku2() => Reset(Manager2P.Keys, 5);

    private void Reset(string[] keys, int firstRow)
    {
        var store = GameObject.World.Store;
        var rows = Rows;
        for (int i = 0; i < keys.Length; i++)
        {
            store.SetInt(keys[i], 0);
            Set(rows[firstRow + i / 3][i % 3], 0);
        }
    }

    public void ZatvoriThemeMenu()
    {
        Themes?.SetActive(false);
        SvePocetak?.SetActive(true);
    }

    public void Ocenio() => GameObject.World.Store.SetString("ocenio", "1");

    private static void Set(TextRenderer? text, int value)
    {
        if (text != null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
