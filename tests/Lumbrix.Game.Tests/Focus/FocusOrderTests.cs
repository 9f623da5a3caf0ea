using Lumbrix.Game.kit;

namespace Lumbrix.Game.Tests.Focus;

/// <summary>Which buttons the ring visits and in what order: the topmost screen's only, rows from the top, each row in the language's reading direction.</summary>
[Collection(GameStatics.Name)]
public sealed class FocusOrderTests
{
    [Theory]
    [InlineData("Engleski", false)]
    [InlineData("Arapski", true)]
    public void The_ring_reads_the_settings_screen_row_by_row_in_the_languages_direction(string language, bool rightToLeft)
    {
        var run = KeyboardRun.Returning(language);
        Assert.Contains("DugmeSettings", run.StopNames);
        Assert.Contains("StomakKol", run.StopNames);
        run.Press("DugmeSettings");

        // The settings screen covers the house: none of the house's buttons, nor the pet, is a stop.
        var names = run.StopNames;
        Assert.Contains("SettingsDuugmmeClose", names);
        Assert.Contains("DownloadPiano", names);
        Assert.DoesNotContain("DugmeSettings", names);
        Assert.DoesNotContain("StomakKol", names);
        Assert.DoesNotContain("SettingsEkranBlokada", names);

        var stops = run.Ring.Stops;
        int sideBySide = 0;
        for (int i = 1; i < stops.Count; i++)
        {
            var before = stops[i - 1].Box;
            var now = stops[i].Box;
            if (now.Center.Y < before.Bottom) continue;
            sideBySide++;
            Assert.True(rightToLeft ? now.Center.X < before.Center.X : now.Center.X > before.Center.X,
                $"{stops[i].Target.Name} follows {stops[i - 1].Target.Name} against the reading direction");
        }
        // The row of six places to play is read along.
        Assert.True(sideBySide >= 5);

        // Tab walks that order and comes round; Shift+Tab walks it back.
        string first = run.Focused;
        int at = Array.IndexOf(names, first);
        run.Run("key Tab");
        Assert.Equal(names[(at + 1) % names.Length], run.Focused);
        run.Run("keydown Shift\nkey Tab\nkey Tab\nkeyup Shift");
        Assert.Equal(names[(at - 1 + names.Length) % names.Length], run.Focused);
    }

    [Fact]
    public void The_arrows_go_to_the_nearest_button_that_way_on_the_screen()
    {
        var run = KeyboardRun.Returning();
        run.TabTo("DugmeKuhinja");
        run.Run("key Right");
        Assert.Equal("DugmeKupatilo", run.Focused);
        run.Run("key Left\nkey Left");
        Assert.Equal("DugmeSobaIgra", run.Focused);
        float bar = FocusedBox(run).Center.Y;
        run.Run("key Up");
        Assert.True(FocusedBox(run).Bottom > bar, $"up from the bar went to {run.Focused}");
        run.Run("key Down");
        Assert.Equal(bar, FocusedBox(run).Center.Y, 1);
    }

    [Fact]
    public void Down_at_the_end_of_what_shows_scrolls_the_game_list_on_and_the_lowest_game_starts_from_the_keys()
    {
        var run = KeyboardRun.Returning();
        run.Press("MoreGamesDugme");
        // The header and footer strips that hold taps back from the list are no buttons.
        Assert.DoesNotContain("Blok", run.StopNames);
        run.TabTo("JumpIgra");
        var visited = new List<string>();
        for (int i = 0; i < 12 && run.Focused != "XOIgra"; i++)
        {
            run.Run("key Down\nwait 0.8");
            visited.Add(run.Focused);
        }
        Assert.Equal("XOIgra", run.Focused);
        Assert.Contains("SpikesIgra", visited);
        run.Run("key Right");
        Assert.Equal("SmashIgra", run.Focused);
        run.Run("key Enter");
        run.Until(r => r.World.Scenes.ActiveScene == Lumbrix.Game.minigames.MiniGames.Smash, what: "Smash");
    }

    private static ScreenBox FocusedBox(KeyboardRun run)
    {
        var stops = run.Ring.Stops;
        for (int i = 0; i < stops.Count; i++)
            if (stops[i].Target == run.Ring.Focused) return stops[i].Box;
        throw new InvalidOperationException("the ring stands on nothing");
    }
}
