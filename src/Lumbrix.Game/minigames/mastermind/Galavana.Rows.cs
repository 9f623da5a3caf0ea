/*
 * Sets up the hidden code, scores each full row and settles the streak when a code ends. Start
 * restores the points and fills kombinacija, and KrajLinije compares the row with a copy of it,
 * pays for a solved code and draws the pegs. Both endings reveal the board and leave the rest to
 * EndLater, which after a delay writes the store and shows the matching card. A solved code keeps
 * the streak for the next Start, a missed one sets it to 0.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>The board's code, the answer to each row, the points and the two ends of a code.</summary>
public sealed partial class Galavana
{
    public const string StreakKey = "skor", BestKey = "high", SolvedKey = "pobede";
    public const int MaxPoints = 999999;
    public const string RevealClip = "AnimacijaZaTablu";
    public const float EndDelay = 2f;

    /// <summary>Points for solving in row 1..8.</summary>
    public static readonly int[] RowBonus = [0, 200, 100, 75, 50, 30, 20, 15, 10];

    protected override void Start()
    {
        var store = GameObject.World.Store;
        if (store.HasKey(StreakKey)) poeni = store.GetInt(StreakKey);
        else store.SetInt(StreakKey, 0);
        ShowPoints();
        if (store.HasKey("challenge") && store.GetInt("challenge") == 1)
        {
            // A stored challenge code is used once: it is clamped to valid colours and copied
            // first, because the lines below clear the flag and overwrite the stored colours with
            // random ones.
            for (int i = 0; i < Places; i++) kombinacija[i] = Math.Clamp(store.GetInt("boja" + (i + 1)), 0, Colours - 1);
            store.SetInt("challenge", 0);
            for (int i = 0; i < Places; i++) store.SetInt("boja" + (i + 1), Rng.Range(0, Colours - 1));
        }
        else
            for (int i = 0; i < Places; i++) kombinacija[i] = Rng.Range(0, Colours - 1);
        if (TatkoZaKombinaciju != null && prefabovi != null)
            for (int i = 0; i < Places; i++)
                MastermindArt.Ball(TatkoZaKombinaciju, kombinacija[i]).Transform.LocalPosition = new Vector3(i * 1.588f - 0.526f, 9.808f, 0);
        // The solved counter is first written when a code is solved, so the explanation comes up
        // at each start until then.
        if (!store.HasKey(SolvedKey)) explanation?.SetActive(true);
    }

    /// <summary>Answers a full row: black pegs for right colours in the right place, then white ones for right colours elsewhere.</summary>
    public void KrajLinije()
    {
        if (!Array.TrueForAll(postavljeno, p => p)) return;
        indekslinija++;
        // Score overwrites both arrays with its marks, so it gets a copy of the code; the row in
        // boje is used up.
        Array.Copy(kombinacija, temp, Places);
        (iznakipoz, samoznak) = Score(boje, temp);
        if (iznakipoz == Places)
        {
            // The row number is already raised and counts from 1. Solving in row 3 after 20
            // seconds gives 75 + 10000 / 400 = 100 points.
            poeni += RowBonus[Math.Clamp(indekslinija, 1, Rows)] + TimeBonus(Time.SinceStart - loadedAt);
            GameObject.World.Store.SetInt(StreakKey, poeni);
            ShowPoints();
            // Clearing kraj lets the ending start only once.
            if (kraj)
            {
                kraj = false;
                Solved();
            }
        }
        Feedback(indekslinija, iznakipoz, samoznak);
        iznakipoz = samoznak = 0;
        Array.Fill(postavljeno, false);
        Array.Clear(Zabrisanje);
    }

    /// <summary>
    /// Black and white pegs of a row against the code. The places counted are marked in both
    /// (the code's with 100, the row's with 200), so a colour is never counted twice.
    /// </summary>
    public static (int Black, int White) Score(int[] row, int[] code)
    {
        // With four places, row 1 1 2 3 against code 1 2 1 4 gives one black for the first place,
        // then two whites, as the second 1 and the 2 find their match elsewhere.
        int black = 0, white = 0;
        for (int i = 0; i < Places; i++)
            if (row[i] == code[i])
            {
                black++;
                code[i] = 100;
                row[i] = 200;
            }
        // Whites wait until all blacks are marked, or a colour could be spent on a white before
        // its exact match was seen. The marks 100 and 200 differ, so two used places never match
        // each other, and a row place marked 200 finds no second partner in the inner loop.
        for (int j = 0; j < Places; j++)
            for (int k = 0; k < Places; k++)
                if (row[j] == code[k])
                {
                    white++;
                    code[k] = 100;
                    row[j] = 200;
                }
        return (black, white);
    }

    /// <summary>10000 / t² for the whole seconds t since the scene was loaded; 0 at 0. Counted wide, so a day-long game gives 0, not a wrapped square.</summary>
    public static int TimeBonus(float seconds)
    {
        // Fractions are cut off, so a time under one second counts as 0. 3 seconds give 10000 / 9
        // = 1111, 100 give 1, and from 101 on the result is 0.
        long t = (long)Math.Max(0f, seconds);
        return t == 0 ? 0 : (int)(10000L / (t * t));
    }

    private void Feedback(int row, int black, int white)
    {
        if (ParentZaTackice == null) return;
        float y0 = tackica1y + razlikavelikay * (row - 1);
        // Black pegs come first, then white. They fill two columns: the first two share the line
        // shifted by razlikamalay, later ones sit on the row's base line.
        for (int i = 0; i < black + white && i < Places; i++)
        {
            var maker = i < black ? CrnaTackaPrefab : BelaTackaPrefab;
            if (maker == null) continue;
            var peg = maker(ParentZaTackice, i < black);
            float x = tackica1x + (i % 2 == 1 ? razlikamalax : 0f);
            float y = i < 2 ? y0 + razlikamalay : y0;
            peg.Transform.LocalPosition = new Vector3(x, y, 0);
        }
    }

    private void Solved()
    {
        Reveal();
        StartCoroutine(EndLater(solved: true));
    }

    private void Missed()
    {
        Reveal();
        StartCoroutine(EndLater(solved: false));
    }

    private void Reveal() => Tabla?.GetComponent<Animator>()?.Play(RevealClip);

    private IEnumerator EndLater(bool solved)
    {
        yield return new WaitForSeconds(EndDelay);
        DugmeOK?.SetActive(false);
        var store = GameObject.World.Store;
        // The cap comes before the points are compared, shown or stored, so neither card nor store
        // gets more than MaxPoints.
        poeni = Math.Min(poeni, MaxPoints);
        int best = store.GetInt(BestKey);
        if (solved)
        {
            KrajHolder?.SetActive(true);
            Sound(4);
            store.SetInt(SolvedKey, store.GetInt(SolvedKey) + 1);
            store.SetInt(StreakKey, poeni);
            // The card shows the better of best and streak, but this branch leaves BestKey as it
            // is; the miss branch writes it.
            int shown = Math.Max(best, poeni);
            Set(HighScoreText, shown);
            SendMessage(ObjectNames.Komunikacija, "SkorZaMastermind", shown);
            Set(ScoreText, poeni);
            yield break;
        }
        KrajHolder2?.SetActive(true);
        Sound(5);
        // A tie keeps the old best. With no best stored yet, even 0 points are written as the
        // first one.
        if (store.HasKey(BestKey) && best >= poeni) Set(missedBest, best);
        else
        {
            Set(missedBest, poeni);
            store.SetInt(BestKey, poeni);
            SendMessage(ObjectNames.Komunikacija, "SkorZaMastermind", poeni);
        }
        Set(missedScore, poeni);
        store.SetInt(StreakKey, 0);
    }

    private void ShowPoints() => Set(skor, poeni);

    private static void Set(TextRenderer? text, int value)
    {
        if (text != null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
