/*
 * Checks the care diary and the record of needs behind it. The first two tests fill a store, open
 * the diary through the settings and compare its facts and visible texts with what was stored. The
 * last two play visits to the house with LeavingRun on one shared store and read the samples back
 * through NeedsHistory. Time there is the run's clock, which the tests move by hand, so minutes
 * and weeks pass without being played.
 */
using Lumbrix.Engine;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Leaving;
using Lumbrix.Game.Tests.Needs;

namespace Lumbrix.Game.Tests.Diary;

/// <summary>The care diary, opened from the settings: the player's record with the pet, and the needs sampled at each start and every ten minutes.</summary>
[Collection(GameStatics.Name)]
public class CareDiaryTests
{
    /// <summary>
    /// Collects the texts of all renderers under the named object, which has to be active:
    /// FindActive's result is used without a null check.
    /// </summary>
    private static List<string> Texts(Scenario<HouseRun> run, string name)
    {
        var renderers = new List<TextRenderer>();
        run.World.FindActive(name)!.GetComponentsInChildren(renderers);
        return renderers.Select(t => t.Text).ToList();
    }

    [Fact]
    public void It_opens_from_the_settings_with_the_stored_record_and_closes_back_to_them()
    {
        var run = new HouseRun(store: s =>
        {
            // A first visit two days and three hours ago has to read as 3 days together, not 2.
            s.SetString("VremePrvogUlaza", NeedsRun.Stamp(Scenario.DefaultStart.AddDays(-2).AddHours(-3)));
            s.SetInt("TrenutniLevel", 3);
            s.SetInt("TrenutniPoeni", 47);
            s.SetInt("DiaryFed", 12);
            s.SetInt("PoeniBroj", 1234);
            s.SetInt("brojPobedaX", 4);
        });
        run.Run("tap DugmeSettings\nwait 1\ntap DugmeDnevnik\nwait 0.5");
        Assert.True(run.Shown(CareDiary.ObjectName));

        var diary = run.World.FindActive(CareDiary.ObjectName)!.GetComponent<CareDiary>()!.facts!;
        Assert.Equal((3, 3, 47, 12), (diary.DaysTogether, diary.Level, diary.Points, diary.Counts[(int)CareAction.Fed]));
        var texts = Texts(run, CareDiary.ObjectName);
        // The stored 1234 is shown with a thousands separator.
        Assert.Contains("1,234", texts);
        Assert.Contains("Tic-tac-toe wins", texts);
        // The start of the house sampled the needs once: today has a value, the days before none.
        Assert.True(diary.Days.Played(DailyNeeds.DayCount - 1));
        Assert.False(diary.Days.Played(0));
        // With a single sample the day's mean is that sample itself.
        Assert.Equal(90f, diary.Days.Mean(DailyNeeds.DayCount - 1, Need.Food));

        run.Run("key Escape\nwait 0.3");
        Assert.False(run.Shown(CareDiary.ObjectName));
        Assert.True(run.Shown("SettingsEkran"), "the back key closed only the diary");
        run.Run("tap DugmeDnevnik\nwait 0.3\ntap CareDiaryClose\nwait 0.3");
        Assert.False(run.Shown(CareDiary.ObjectName));
        Assert.True(run.Shown("SettingsEkran"));

        // Closing the settings while the diary is up takes the diary too; it does not come back with them.
        run.Run("tap DugmeDnevnik\nwait 0.3");
        // Switched off directly, without the back key, to show that the diary does not depend on
        // its own way of closing.
        run.World.FindActive("SettingsEkran")!.SetActive(false);
        run.Run("frames 2\ntap DugmeSettings\nwait 1");
        Assert.True(run.Shown("SettingsEkran"));
        // FindAny is used because the diary must be gone altogether, not just hidden, or it would
        // return with the settings.
        Assert.Null(run.World.FindAny(CareDiary.ObjectName));
    }

    /// <summary>A published score shows its place beside the game's best; a game with nothing published shows the best alone.</summary>
    [Fact]
    public void A_game_with_a_published_score_shows_its_leaderboard_place()
    {
        var run = new HouseRun(store: s =>
        {
            s.SetInt("HighScoreFlappy", 80);
            s.SetInt("PoeniBroj", 1234);
        });
        // Signed in and with scores reported before the diary opens, since the diary is filled
        // from what is there at that moment.
        run.Scores.IsAuthenticated = true;
        var flappy = Lumbrix.Game.kit.GamesIds.LeaderboardIds()[0];
        run.Scores.ReportScore(flappy, 95);
        run.Scores.ReportScore(flappy, 80);
        run.Run("tap DugmeSettings\nwait 1\ntap DugmeDnevnik\nwait 0.5");

        var texts = Texts(run, CareDiary.ObjectName);
        // The row pairs the best of 80 with the place on the board, although 95 was reported too.
        Assert.Contains("80 · #1", texts);
        // Nothing was published for this score, so its text is the bare number with no place after
        // it.
        Assert.Contains("1,234", texts);
    }

    [Fact]
    public void The_needs_are_sampled_at_each_start_and_every_ten_minutes_of_the_clock()
    {
        var store = new Engine.Storage.MemoryKeyValueStore();
        // All needs are stamped at Morning and the house is entered an hour later, so the first
        // sample should read sleep 80 - 60 = 20, play 60 - 15 = 45, food 70 - 30 = 40 and
        // cleanliness 50 - 20 = 30, with dressing still 40.
        NeedsRun.Stored(sleep: 80, play: 60, food: 70, cleanliness: 50, stamps: LeavingRun.Morning, dressing: 40)(store);
        store.SetString("PrviPut", "sad");
        store.SetString("tutorijal", "sad");

        var first = LeavingRun.IntoTheHouse(store, LeavingRun.Morning.AddHours(1));
        var samples = NeedsHistory.Read(store);
        Assert.Single(samples);
        // The sample holds the values the catch-up stored: an hour takes 60 sleep, 30 food, 20 cleanliness, 15 play.
        Assert.Equal((20, 45, 40, 40, 30), (samples[0][Need.Sleep], samples[0][Need.Play], samples[0][Need.Dressing], samples[0][Need.Food], samples[0][Need.Cleanliness]));

        // Nine minutes fall short of the interval and one more reaches it, so the pair pins the
        // second sample to ten minutes. The frames after each jump give the house a chance to
        // notice the new time.
        first.Clock.Advance(TimeSpan.FromMinutes(9));
        first.Frames(2);
        Assert.Single(NeedsHistory.Read(store));
        first.Clock.Advance(TimeSpan.FromMinutes(1));
        first.Frames(2);
        Assert.Equal(2, NeedsHistory.Read(store).Count);
        var closed = LeavingRun.CloseTheWindow(first);

        // Only three minutes after closing, so the interval cannot explain this third sample; the
        // start itself takes it.
        LeavingRun.IntoTheHouse(store, closed.AddMinutes(3));
        Assert.Equal(3, NeedsHistory.Read(store).Count);
    }

    [Fact]
    public void Starts_over_three_weeks_leave_only_the_last_fourteen_days_in_the_store()
    {
        var store = new Engine.Storage.MemoryKeyValueStore();
        NeedsRun.Stored(sleep: 80, play: 60, food: 70, cleanliness: 50, stamps: LeavingRun.Morning, dressing: 40)(store);
        store.SetString("PrviPut", "sad");
        store.SetString("tutorijal", "sad");
        // Visits on days 0 to 20, each closed at once, so every day leaves one sample, taken at
        // its start.
        for (int day = 0; day < 21; day++)
            LeavingRun.CloseTheWindow(LeavingRun.IntoTheHouse(store, LeavingRun.Morning.AddDays(day)));

        // Turns each sample back into its day number by counting whole days since the first
        // morning, both in UTC.
        var days = NeedsHistory.Read(store).Select(s => (s.Utc - LeavingRun.Morning.UtcDateTime).Days).ToList();
        // Of 21 days the last fourteen are 7 to 20; the exact list also shows that no day is
        // missing or sampled twice.
        Assert.Equal(Enumerable.Range(7, 14), days);
    }
}
