/*
 * Plays the level system from inside the house: points come from strokes, the B key or messages
 * sent to the level controller, and the results are read from the controller, the level flags, the
 * store and the new-level screen. Most tests begin from a stored level and points through
 * LevelPlayer, then stroke until the level rises. A level rises only when the points exceed what
 * it needs, so a run stored with exactly that many is one point short. Frames must pass between
 * earning points and reading a new level.
 */
using Lumbrix.Engine;
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.services;
using static Lumbrix.Game.kit.UnlockCategory;

namespace Lumbrix.Game.Tests.Levels;

/// <summary>Care raises the level: the points a level needs, the potion, the stored progress and what the new-level screen shows.</summary>
[Collection(GameStatics.Name)]
public class LevelUpTests
{
    [Fact]
    public void A_new_player_needs_more_than_20_points_for_level_2_which_brings_outfit_3_and_glasses_4()
    {
        var run = LevelPlayer.InTheHouse();
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        var levels = run.Levels();
        Assert.Equal((1, 0, "1"), (LevelFlags.level, levels.Poeni, levels.LevelTXT!.Text));

        // Stroking stops at exactly 20, the most level 1 can hold without rising.
        run.StrokeUntil(r => r.Levels().Poeni == 20);
        run.Seconds(10);
        // The bar has eased to full, but a level needs more than its points.
        Assert.Equal(1, LevelFlags.level);
        Assert.False(run.ScreenOpen());
        Assert.InRange(levels.LevelCuttOfMat!.GetFloat(Material.Cutoff), 0.002f, 0.01f);

        // One more point, the 21st, tips the level over.
        run.StrokeToNextLevel();
        Assert.Equal(2, LevelFlags.level);
        Assert.True(run.ScreenOpen());
        Assert.Equal([(Outfits, 3), (Glasses, 4)], levels.Prizes[..levels.PrizeCount]);
        Assert.Equal(("Outfit", "Glasses"), (run.PrizeName(0), run.PrizeName(1)));
        Assert.Equal("2", levels.LevelTXT.Text);
        // The level-up empties the points and gives two potions, all of it already stored.
        Assert.Equal((2, 0, 2), (run.Store.GetInt(LevelKontroler.LevelKey), run.Store.GetInt(LevelKontroler.PointsKey), run.Store.GetInt("BrojPotions")));
        Assert.Contains("DostigaoNoviLevel 2", run.Analytics.Events);
        // The bar starts again from empty, and the house shows the new potion.
        Assert.Equal(1f, levels.LevelCuttOfMat.GetFloat(Material.Cutoff), 2);
        run.Seconds(0.6);
        Assert.Equal("2", run.House.potionsText!.Text);
    }

    [Theory]
    // The level left, then what each slot shows: a picture, or a furniture icon by its number (0 to 3 in slot 0, 4 to 7 in slot 1).
    [InlineData(35, "icon 0", "icon 6")]
    [InlineData(41, "picture", "icon 4")]
    [InlineData(73, "potion", "potion")]
    [InlineData(80, "potion", "potion")]
    public void A_new_level_shows_its_prizes_as_pictures_or_furniture_icons_and_from_74_a_potion_alone(int from, string first, string second)
    {
        // Stored points equal to the need leave the level full but not passed, so the first stroke
        // that pays raises it.
        var run = LevelPlayer.InTheHouse(level: from, points: (int)new LevelKontroler().Needed(from));
        var levels = run.Levels();
        run.StrokeToNextLevel();

        Assert.Equal(from + 1, LevelFlags.level);
        Assert.True(run.ScreenOpen());
        bool potionOnly = first == "potion";
        // Just one of the two panels shows: preMaxa with the prize slots, or posleMaxa for the
        // potion alone.
        Assert.Equal((!potionOnly, potionOnly), (run.Shown(levels.preMaxa), run.Shown(levels.posleMaxa)));
        Assert.Equal(2, run.Store.GetInt("BrojPotions"));
        // The slots belong to the hidden panel here, so there is nothing to read in them.
        if (potionOnly) return;
        Assert.Equal([first, second], [Slot(run, 0), Slot(run, 1)]);
    }

    [Fact]
    public void Level_42_brings_outfit_11_and_the_next_shelf_unit()
    {
        // The prizes are those of the level reached, so level 42 is tested by leaving 41.
        var run = LevelPlayer.InTheHouse(level: 41, points: 750);
        run.StrokeToNextLevel();
        var levels = run.Levels();
        Assert.Equal([(Outfits, 11), (Shelves, 3)], levels.Prizes[..levels.PrizeCount]);
        Assert.Equal(("Outfit", "Shelf"), (run.PrizeName(0), run.PrizeName(1)));
    }

    [Fact]
    public void A_door_prize_is_the_door_picture_tinted_with_that_doors_colour()
    {
        var run = LevelPlayer.InTheHouse(level: 33, points: 600);
        run.StrokeToNextLevel();
        var levels = run.Levels();
        Assert.Equal([(BathroomCarpets, 9), (DoorTints, 9)], levels.Prizes[..levels.PrizeCount]);
        // The prize number is also the index of the colour: door tint 9 takes Boje[9], while the
        // carpet picture stays white, that is, untinted.
        Assert.Equal((Color.White, levels.Boje[9]), (levels.Dobici[0]!.Color, levels.Dobici[1]!.Color));
        // Were colour 9 white, the check above could not tell a tinted door from an untinted one.
        Assert.NotEqual(Color.White, levels.Boje[9]);
    }

    [Fact]
    public void A_thousand_points_at_once_raise_one_level_and_the_rest_is_lost()
    {
        var run = LevelPlayer.InTheHouse();
        // No care pays that much in one go; this is the most any sender could send.
        Messages.Send(LevelKontroler.ObjectName, "PovecajPoene", 1000);
        // Read before any frame runs, while the points are still whole.
        Assert.Equal(1000, run.Levels().Poeni);

        // Ten seconds leave time for further levels, so stopping at 2 with no points shows that
        // the surplus over 20 is not carried on.
        run.Seconds(10);
        Assert.Equal((2, 0), (LevelFlags.level, run.Levels().Poeni));
        Assert.Equal(0, run.Store.GetInt(LevelKontroler.PointsKey));
    }

    /// <summary>
    /// Null runs with the shipped settings file, which leaves the key off. Case does not matter in
    /// "True", but "yes" does not count as true.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("false", 0)]
    [InlineData("True", 500)]
    [InlineData("yes", 0)]
    public void The_B_key_adds_500_points_only_where_the_settings_allow_cheat_keys(string? cheatKeys, int points)
    {
        // A level that needs more than 500, so the points stay to be counted.
        var run = LevelPlayer.InTheHouse(level: 60, cheatKeys: cheatKeys);
        run.Run("key B\nframes 2");
        Assert.Equal(points, run.Levels().Poeni);
    }

    [Fact]
    public void Nothing_counts_while_the_tutorial_runs()
    {
        var run = LevelPlayer.InTheHouse(cheatKeys: "true", tutorialDone: false);
        // The tutorial's first step marks it as running (its steps come with the tutorial itself).
        run.House.aktivantutorijal = true;

        // With cheat keys on, this would add 500 points if the tutorial did not hold them back.
        run.Run("key B");
        // Ends on the run's clock rather than on points, since none are expected.
        run.StrokeUntil(r => r.Now > 12);
        Messages.Send(LevelKontroler.ObjectName, "PovecajTemp");
        run.Seconds(5);
        Assert.Equal((1, 0), (LevelFlags.level, run.Levels().Poeni));
        Assert.False(run.ScreenOpen());

        // The same stroking pays once the flag is down, so it was the flag that held the points
        // back.
        run.House.aktivantutorijal = false;
        run.StrokeUntil(r => r.Levels().Poeni > 0);
    }

    [Theory]
    [InlineData(9, 100)]
    [InlineData(10, 200)]
    [InlineData(60, 200)]
    public void A_boost_adds_100_points_up_to_level_9_and_200_from_10(int level, int points)
    {
        var run = LevelPlayer.InTheHouse(level: level);
        // The points are read with no frame in between, before a level-up could use them.
        Messages.Send(LevelKontroler.ObjectName, "PovecajTemp");
        Assert.Equal(points, run.Levels().Poeni);
    }

    /// <summary>
    /// Names what a prize slot shows, in the words the theory's rows use. The icons lie in one list
    /// of eight, four to a slot, so slot 1 looks at 4 to 7 and its third icon is "icon 6".
    /// </summary>
    private static string Slot(House.HouseRun run, int slot)
    {
        var levels = run.Levels();
        var picture = slot == 0 ? levels.meshSlika1 : levels.meshSlika2;
        var icons = Enumerable.Range(slot * 4, 4).Where(i => run.Shown(levels.ikoniceDelovi[i])).ToList();
        // A slot is right with a picture and no icon, or one icon and no picture. Other mixtures
        // become a text that matches no row and tells in the failure what was shown.
        return (run.Shown(picture), icons) switch
        {
            (true, []) => "picture",
            (false, [var icon]) => $"icon {icon}",
            var other => $"picture {other.Item1} with icons {string.Join(",", other.icons)}",
        };
    }
}
