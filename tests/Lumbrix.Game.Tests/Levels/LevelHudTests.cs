/*
 * Reads the level bar through its material's cutoff, which runs against the fill: 1 is an empty
 * bar and 0.002 a full one. One test follows the easing for a single frame and then lets the bar
 * settle. The other compares the panel's screen rectangle with that of the tutorial's skip button.
 */
using Lumbrix.Engine;
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.Tests.Layout;

namespace Lumbrix.Game.Tests.Levels;

/// <summary>The level on the HUD: its number, and the bar that eases towards the share of the level's points gathered.</summary>
[Collection(GameStatics.Name)]
public class LevelHudTests
{
    private static float Cutoff(House.HouseRun run) => run.Levels().LevelCuttOfMat!.GetFloat(Material.Cutoff);

    /// <summary>
    /// The shares follow from the points a level needs: 10 of 20 at level 1, 275 of 550 at level
    /// 30, 400 of 1600 at level 90.
    /// </summary>
    [Theory]
    // Level, stored points, the share of the level's points they are, the bar's cutoff once settled.
    [InlineData(1, 0, 0f, 1f)]
    [InlineData(1, 10, 0.5f, 0.5f)]
    [InlineData(1, 20, 1f, 0.002f)]
    [InlineData(30, 275, 0.5f, 0.5f)]
    [InlineData(90, 400, 0.25f, 0.75f)]
    public void The_bar_eases_two_percent_of_the_way_each_frame_and_never_cuts_below_its_floor(int level, int points, float share, float settled)
    {
        var run = new House.HouseRun(intoHouse: false, store: s =>
        {
            s.SetInt(LevelKontroler.LevelKey, level);
            s.SetInt(LevelKontroler.PointsKey, points);
        });
        run.Until(r => r.World.FindActive(LevelKontroler.ObjectName) != null, within: 5, what: "the house");
        run.Frames(2);
        float before = 1 - Cutoff(run);
        run.Frames(1);
        // Each frame closes 2% of the gap that is left: with a share of 0.5, a fill of 0 goes to
        // 0.01 and then to 0.0198.
        Assert.Equal(before + (share - before) * 0.02f, 1 - Cutoff(run), 5);

        run.Seconds(10);
        Assert.Equal(settled, Cutoff(run), 3);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Levels().LevelTXT!.Text);
    }

    [Fact]
    public void The_panel_keeps_clear_of_the_tutorials_skip_button()
    {
        var run = LevelPlayer.InTheHouse(tutorialDone: false);
        var skip = run.House.dugmeSkipTutorijal!;
        // Switched on by hand, so the check does not depend on when the tutorial shows it.
        skip.SetActive(true);
        run.Frames(1);
        var panel = RoomCheck.LevelPanel(run.World);
        var button = ScreenRect.OfCollider(run.World, skip.GetComponent<Collider>()!);
        Assert.False(panel.Overlaps(button), $"{button} covers {panel}");
    }
}
