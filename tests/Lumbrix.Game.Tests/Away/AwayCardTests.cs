/*
 * Starts the game on a store left by an earlier session and checks when the away card appears,
 * which figures it shows and how it closes. Returning prepares the store, ComeBackAfter moves the
 * start past Morning by the given minutes and taps the loading cover away, and the tests then look
 * for the card in the running world. LookAfterFirstTests needs no running game: it writes five
 * needs to a store and asks AwayReport for its advice.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Startup;
using static Lumbrix.Game.Tests.Leaving.LeavingRun;

namespace Lumbrix.Game.Tests.Away;

/// <summary>A player who comes back after a while is told, over the house, what happened to each need.</summary>
[Collection(GameStatics.Name)]
public class AwayCardTests
{
    /// <summary>A returning player's store: the tutorial long done, the needs as the last session left them.</summary>
    private static MemoryKeyValueStore Returning(bool tutorialDone = true)
    {
        var store = new MemoryKeyValueStore();
        // Stored gives back a step that writes the values, so it still has to be called with the
        // store.
        Tests.Needs.NeedsRun.Stored(sleep: 30, play: 40, food: 60, cleanliness: 70, stamps: Morning, dressing: 40)(store);
        store.SetString("PrviPut", "sad");
        store.SetInt("rate", 4);
        if (tutorialDone) store.SetString("tutorijal", "sadsadasdsad");
        return store;
    }

    /// <summary>The game closed at <see cref="LeavingRun.Morning"/> and started again that many minutes later, past the loading cover.</summary>
    private static GameRun ComeBackAfter(IKeyValueStore store, double minutes)
    {
        var run = IntoTheHouse(store, Morning.AddMinutes(minutes));
        run.Run("waitfor ContinueDuggme 10\ntap ContinueDuggme\nwait 0.5");
        return run;
    }

    private static AwayCard? CardOf(GameRun run) => run.World.FindActive(AwayCard.ObjectName)?.GetComponent<AwayCard>();

    /// <summary>
    /// Part minutes do not count up: 10.9 minutes away still brings no card, 11 does.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10.9, false)]
    [InlineData(11, true)]
    [InlineData(7 * 60 + 12, true)]
    public void The_card_shows_only_after_more_than_ten_minutes_closed(double minutes, bool shown)
    {
        var run = ComeBackAfter(Returning(), minutes);
        Assert.Equal(shown, run.Shown(AwayCard.ObjectName));
    }

    [Fact]
    public void Its_figures_are_the_stored_needs_before_and_after_the_catch_up()
    {
        var store = Returning();
        // Read before the game starts, because the catch-up at the start overwrites these same
        // stored values.
        var left = Stored(store);

        var run = IntoTheHouse(store, Morning.AddMinutes(11));
        // What the catch-up stored: sleep one a minute, food one in two, cleanliness one in three, play one in four.
        var aged = Stored(store);
        // The order is sleep, play, dressing, food, cleanliness. Eleven minutes take 11, 11/4 = 2,
        // 0, 11/2 = 5 and 11/3 = 3 in whole steps, so dressing stays at 40.
        Assert.Equal((19, 38, 40, 55, 67), aged);
        run.Run("waitfor ContinueDuggme 10\ntap ContinueDuggme\nwait 0.5");

        var report = CardOf(run)!.report!;
        Assert.Equal([left.Sleep, left.Play, left.Dressing, left.Food, left.Cleanliness], report.Before);
        Assert.Equal([aged.Sleep, aged.Play, aged.Dressing, aged.Food, aged.Cleanliness], report.After);
        Assert.Equal(11, (int)report.Away.TotalMinutes);
        var renderers = new List<TextRenderer>();
        run.World.FindActive(AwayCard.ObjectName)!.GetComponentsInChildren(renderers);
        var texts = renderers.Select(t => t.Text).ToList();
        Assert.Contains("You were away 11 min", texts);
        Assert.Contains("Food  60 \u2192 55", texts);
        Assert.Contains("Sleep  30 \u2192 19", texts);
        Assert.Contains("Put your puppy to bed first!", texts);
    }

    [Fact]
    public void A_tutorial_left_unfinished_starts_again_without_the_card()
    {
        // Two hours would be long enough for the card, so the unfinished tutorial is what keeps it
        // away; the five seconds leave time for a late one.
        var run = ComeBackAfter(Returning(tutorialDone: false), 120);
        run.Run("wait 5");
        Assert.False(run.Shown(AwayCard.ObjectName));
        Assert.True(run.Shown("DugmmeSkip"), "the tutorial runs");
    }

    [Fact]
    public void A_return_from_a_mini_game_is_no_absence()
    {
        var run = ComeBackAfter(Returning(), 30);
        run.Run("key Enter\nwait 0.5");
        // Twenty minutes would bring the card after a closed game. Here the game kept running and
        // izIgrica is set before the scene loads, so the time must not count as an absence.
        run.Clock.Advance(TimeSpan.FromMinutes(20));
        OverlayFlags.izIgrica = true;
        run.World.Scenes.LoadScene(1);
        run.Run("wait 3");
        Assert.False(run.Shown(AwayCard.ObjectName));
    }

    [Theory]
    [InlineData("tap AwayCardOk")]
    [InlineData("tap AwayCardWall")]
    [InlineData("key Enter")]
    [InlineData("key Escape")]
    public void A_tap_Enter_or_Escape_closes_it_and_the_house_stays(string close)
    {
        var run = ComeBackAfter(Returning(), 60);
        // Without this check the test would pass even if the card had never opened.
        Assert.True(run.Shown(AwayCard.ObjectName));

        run.Run(close + "\nwait 0.5");

        Assert.False(run.Shown(AwayCard.ObjectName));
        Assert.False(run.Shown("QuitQuestion"), "the back key closed only the card");
        Assert.True(run.Shown("Glavni"));
    }
}

/// <summary>Which need the card says to look after first.</summary>
public class LookAfterFirstTests
{
    /// <summary>
    /// The figures stand for sleep, play, dressing, food and cleanliness. Dressing is passed over
    /// even at 0 or 5, and 50 is not low enough to name a need, so the last case expects none. In
    /// the third case four needs tie at 20 and food wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 40, 40, 20, 60 }, Need.Food)]
    [InlineData(new[] { 30, 40, 5, 60, 60 }, Need.Sleep)]
    [InlineData(new[] { 20, 20, 40, 20, 20 }, Need.Food)]
    [InlineData(new[] { 20, 60, 40, 60, 20 }, Need.Cleanliness)]
    [InlineData(new[] { 60, 10, 0, 70, 80 }, Need.Play)]
    [InlineData(new[] { 50, 50, 0, 50, 50 }, null)]
    public void The_lowest_need_the_player_can_raise_ties_going_to_food_then_cleanliness(int[] after, Need? expected)
    {
        var world = new World(new MemoryKeyValueStore());
        for (int i = 0; i < after.Length; i++) world.Store.SetInt(StoredNeedValues.Keys[i], after[i]);
        // Nothing changes the store between the two calls, so before and after hold the same
        // figures and the case tests the choice alone.
        var report = AwayReport.BeforeCatchUp(world.Store);
        report.AfterCatchUp(world.Store);
        Assert.Equal(expected, report.LookAfterFirst);
    }
}
