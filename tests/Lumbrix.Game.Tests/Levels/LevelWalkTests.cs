/*
 * Plays the house scene through long stretches of levelling and across restarts. The walk uses the
 * cheat key to reach one level after another, inspects the prizes on the new-level screen and
 * closes it before the next. The restart test writes points by pausing and quitting, then begins a
 * second run over the same store. The damaged-store cases begin with odd stored numbers and check
 * what the game makes of them. Level state is read from the static LevelFlags, so a new run must
 * have begun before its level is read.
 */
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Levels;

/// <summary>Long runs of levels: every level up to the last unlock, and the progress a restart keeps.</summary>
[Collection(GameStatics.Name)]
public class LevelWalkTests
{
    [Fact]
    public void Every_level_from_2_to_73_presents_exactly_two_prizes_each_shown_once_and_named()
    {
        var run = LevelPlayer.InTheHouse(cheatKeys: "true");
        var levels = run.Levels();
        var seen = new HashSet<(UnlockCategory, int)>();
        for (int level = 2; level <= 73; level++)
        {
            // Just enough presses of B to pass the level's points, so no press counts towards the next.
            int presses = (int)levels.Needed(level - 1) / LevelKontroler.CheatPoints + 1;
            // Integer division plus one always lands just past the target: a need of exactly two
            // presses' worth gives three, since reaching the number is not enough.
            for (int i = 0; i < presses; i++) run.Run("key B");
            run.Until(r => LevelFlags.level == level && r.ScreenOpen(), within: 10, what: $"level {level}");

            Assert.True(levels.PrizeCount == 2, $"level {level} presents {levels.PrizeCount} prizes");
            for (int slot = 0; slot < 2; slot++)
            {
                var picture = slot == 0 ? levels.meshSlika1 : levels.meshSlika2;
                // Slot 0 owns icons 0 to 3 and slot 1 owns icons 4 to 7.
                int icons = Enumerable.Range(slot * 4, 4).Count(i => run.Shown(levels.ikoniceDelovi[i]));
                // The comparison binds tighter than ^, so a slot passes with its picture or with
                // exactly one icon, but not with both.
                Assert.True(run.Shown(picture) ^ icons == 1, $"level {level}, slot {slot}: a picture and {icons} icons");
                Assert.False(string.IsNullOrEmpty(run.PrizeName(slot)), $"level {level}, slot {slot} has no name");
                Assert.True(seen.Add(levels.Prizes[slot]), $"level {level} presents {levels.Prizes[slot]} again");
            }
            run.Run($"tap {NoviLevel.CloseButton}");
            run.Until(r => !r.ScreenOpen(), within: 2, what: $"level {level} closed");
        }
        // Levels 2 to 73 are 72 levels with two prizes each, 144 different prizes in all.
        Assert.Equal(2 * 72, seen.Count);
    }

    [Fact]
    public void Points_are_stored_when_the_game_goes_to_the_background_and_at_quit_and_a_restart_goes_on_from_them()
    {
        var run = LevelPlayer.InTheHouse(level: 3, points: 10);
        run.StrokeUntil(r => r.Levels().Poeni == 14);
        run.Run("pause");
        Assert.Equal(14, run.Store.GetInt(LevelKontroler.PointsKey));
        run.Run("resume");
        // Two more points after the resume make the stored 14 stale, so the 16 read below shows
        // that quitting stores as well.
        run.StrokeUntil(r => r.Levels().Poeni == 16);
        GameStatics.Exclusive(run.World.Quit);
        Assert.Equal((3, 16), (run.Store.GetInt(LevelKontroler.LevelKey), run.Store.GetInt(LevelKontroler.PointsKey)));

        // Handing the old store to a new run is what makes this a restart: nothing else is passed
        // on.
        var next = new GameRun(store: run.Store).Begin();
        next.Until(r => r.World.FindActive(LevelKontroler.ObjectName) != null, within: 5, what: "the house");
        next.Frames(2);
        var levels = next.World.FindActive(LevelKontroler.ObjectName)!.GetComponent<LevelKontroler>()!;
        Assert.Equal((3, 16, "3"), (LevelFlags.level, levels.Poeni, levels.LevelTXT!.Text));
    }

    [Theory]
    // A store some other program damaged: the level starts from 1 and the points from 0 at worst.
    [InlineData(0, 5, 1, 5)]
    [InlineData(-4, -30, 1, 0)]
    [InlineData(250, 30, 250, 30)]
    public void A_damaged_stored_level_or_points_start_from_the_first_level_and_no_points(int storedLevel, int storedPoints, int level, int points)
    {
        // A level below 1 becomes 1 and negative points become 0, each judged by itself: (0, 5)
        // keeps its 5 points. Level 250, far past the last unlock, is kept as it is.
        var run = LevelPlayer.InTheHouse(level: storedLevel, points: storedPoints);
        run.Seconds(1);
        Assert.Equal((level, points), (LevelFlags.level, run.Levels().Poeni));
        Assert.False(run.ScreenOpen());
    }
}
