/*
 * Turns a chosen kind of platform into a concrete layout for one band. Each selector takes g, the
 * height where the band starts, narrows or widens a random draw by that height, and then either
 * places platforms one by one or hands a ready pattern to Shape. The limits here are compared with
 * g, which is 15 above the height the player has reported, while the choice of kind uses the
 * reported height itself. Draws count on Rng.Range including its upper bound.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The pattern selectors: which shape of each kind a band gets, by its height and a draw.</summary>
public sealed partial class KontrolaPlatformi
{
    private void OrdinarySelector(float g)
    {
        // The window of the draw slides upward with height, dropping easy layouts and adding
        // special ones. Below 100 only Dense can come; from 250 to 300 the window 25 to 149 gives
        // special patterns 50 chances in 125; from 350 on they take 200 in 250.
        var (from, to) = g < 100 ? (0, 24) : g < 155 ? (0, 74) : g < 250 ? (25, 99) : g < 300 ? (25, 149) : g < 350 ? (50, 199) : (50, 299);
        int r = Rng.Range(from, to);
        if (r <= 24) Dense(g);
        else if (r <= 49) NormalRows(g);
        else if (r <= 74)
        {
            for (int i = 0; i < 3; i++) Place(Obicne, RandomColumn(), g + 1.5f * i, 7);
        }
        else if (r <= 99)
        {
            Place(Obicne, RandomColumn(), g, 1);
            Place(Obicne, RandomColumn(), g + 2, 5);
            Place(Obicne, RandomColumn(), g + 4, 8);
        }
        else Shape(Patterns.Special[Rng.Range(0, Patterns.Special.Length - 1)], g);
    }

    private void Dense(float g)
    {
        for (int i = 0; i < 5; i++)
        {
            float y = g + i;
            // One platform goes in each pair of columns (0-1, 2-3, 4-5), so a row never doubles up
            // and five rows fill the 5 units of a band.
            Place(Obicne, Column(Rng.Range(0, 1)), y, Rng.Range(-1, 0));
            Place(Obicne, Column(Rng.Range(2, 3)), y, -1);
            Place(Obicne, Column(Rng.Range(4, 5)), y, Rng.Range(-1, 0));
        }
    }

    private void NormalRows(float g)
    {
        for (int i = 0; i < 5; i++)
        {
            // One platform falls in the left three columns and one in the right three, and both
            // carry the row's code, 1 to 5.
            Place(Obicne, Column(Rng.Range(0, 2)), g + i, i + 1);
            Place(Obicne, Column(Rng.Range(3, 5)), g + i, i + 1);
        }
    }

    private void FakeSelector(float g)
    {
        int r = Rng.Range(0, 74);
        if (r <= 24)
        {
            for (int i = 0; i < 6; i++)
            {
                // Each half-unit step pairs a fake platform with an ordinary one, so no height has
                // only a fake.
                Place(Lazne, RandomColumn(), g + 0.5f * i, 0);
                Place(Obicne, RandomColumn(), g + 0.5f * i, 0);
            }
        }
        else Shape(r <= 49 ? Patterns.FakeX : Patterns.FakeHeart, g);
    }

    private void SwitchSelector(float g)
    {
        // Below 200 there is no draw and the column pattern is certain. The zigzag joins at 200
        // and the up-down pattern at 350.
        int r = g < 200 ? 0 : Rng.Range(0, g < 350 ? 1 : 2);
        Shape(r == 0 ? Patterns.SwitchColumn : r == 1 ? Patterns.SwitchZigzag : Patterns.SwitchUpDown, g);
    }

    private void UpDownSelector(float g)
    {
        // The range only grows, so earlier layouts stay possible but become rarer: the two single
        // platforms fall from certain below 275 to 50 in 75, and to 50 in 500 from 450 on.
        int n = g < 275 ? 50 : g < 315 ? 75 : g < 350 ? 100 : g < 400 ? 250 : g < 450 ? 350 : 500;
        int r = Rng.Range(0, n - 1);
        if (r <= 49)
        {
            Place(GoreDole, RandomColumn(), g + 0.5f, 0);
            Place(GoreDole, RandomColumn(), g + 2.5f, 0);
            return;
        }
        Shape(r <= 99 ? Patterns.UpDownRows : r <= 199 ? Patterns.UpDownLeftRight : r <= 249 ? Patterns.UpDownZigzag
            : r <= 299 ? Patterns.UpDownX : r <= 349 ? Patterns.UpDownHeart : r <= 399 ? Patterns.UpDownE
            : r <= 449 ? Patterns.UpDownBox : Patterns.UpDownF, g);
    }

    private void LeftRightSelector(float g)
    {
        // The window slides here too. At g = 200 it is 10 to 49, so two singles have 15 chances in
        // 40 and the diamond 25; from 215 on the singles are gone.
        var (from, to) = g < 175 ? (0, 24) : g < 215 ? (10, 49) : (40, 99);
        int r = Rng.Range(from, to);
        if (r <= 24)
        {
            Place(LevoDesno, Column(Rng.Range(1, 4)), g, 0);
            Place(LevoDesno, Column(Rng.Range(1, 4)), g + 2.5f, 0);
            return;
        }
        Shape(r <= 49 ? Patterns.LeftRightDiamond : r <= 74 ? Patterns.LeftRightOpenDiamond : Patterns.LeftRightColumn, g);
    }

    private void LeftRight2Selector(float g) => Shape(Rng.Range(0, 99) <= 49 ? Patterns.LeftRight2Plain : Patterns.LeftRight2Fakes, g);

    private void VanishingSelector(float g)
    {
        int n = g < 75 ? 50 : g < 215 ? 75 : g < 250 ? 100 : g < 300 ? 150 : g < 350 ? 200 : 300;
        int r = Rng.Range(0, n - 1);
        if (r <= 24)
        {
            // Nine platforms half a unit apart cover g to g + 4, and those at i = 1, 4 and 7 carry
            // code 1.
            for (int i = 0; i < 9; i++) Place(Nestajajuce, RandomColumn(), g + 0.5f * i, i is 1 or 4 or 7 ? 1 : 0);
        }
        else if (r <= 49)
        {
            for (int i = 0; i < 5; i++) Place(Nestajajuce, RandomColumn(), g + i, i == 2 ? 1 : 0);
        }
        else Shape(r <= 74 ? Patterns.VanishingFrame : r <= 149 ? Patterns.VanishingHeart : r <= 249 ? Patterns.VanishingX : Patterns.VanishingZigzag, g);
    }

    private float RandomColumn() => Column(Rng.Range(0, 5));
}
