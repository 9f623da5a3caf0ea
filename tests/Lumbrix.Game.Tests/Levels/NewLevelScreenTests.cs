/*
 * Drives the new-level screen from its opening to its closing in the house scene. Most tests start
 * from LevelledUp, which strokes past the first level's points and hands back the run with the
 * moment the screen opened, so later sounds and effects can be timed from it. They then close the
 * screen by its button or the Back key, or quit midway, and check that the two static flags raised
 * with the screen have dropped and that the house takes taps again.
 */
using Lumbrix.Engine;
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Levels;

/// <summary>The new-level screen as a player meets it: its fanfare and stars, and the ways it closes.</summary>
[Collection(GameStatics.Name)]
public class NewLevelScreenTests
{
    /// <summary>Strokes one point past level 1's 20, lets go, and returns when the screen opens.</summary>
    private static (HouseRun Run, double Opened) LevelledUp()
    {
        // One more point than the 20 given here is needed, so the first counted stroke brings the
        // level.
        var run = LevelPlayer.InTheHouse(points: 20);
        run.StrokeUntil(r => r.Levels().Poeni > 20);
        double opened = run.Until(r => r.ScreenOpen(), within: 5, what: "the new-level screen");
        return (run, opened);
    }

    [Fact]
    public void The_screen_opens_with_the_fanfare_then_the_chime_twice_and_a_hundred_stars_for_three_seconds()
    {
        var (run, opened) = LevelledUp();
        var sounds = run.Obj(ObjectNames.ZvuciSve).GetComponent<ZvuciSve>()!;
        Assert.True(sounds.Zvuci[NoviLevel.FanfareSound]!.IsPlaying);
        // Both flags go up with the screen; the closing tests below rely on both coming down
        // again.
        Assert.True(LevelUpFlags.OtvorenLevel && PetFlags.DaLiJeUDressUPSoba);
        var stars = run.Obj(NoviLevelBuilder.StarsName);
        Assert.Equal(ZvezdiceEfekti.Stars, stars.GetComponent<ParticleEmitter>()!.AliveCount);

        var chimes = new List<double>();
        var chime = sounds.Zvuci[NoviLevel.PrizeSound]!;
        // A value of -1 means the chime was silent in the frame before.
        float last = -1;
        // Stops at 2.9 seconds, while the stars are still due; the 0.2 seconds run afterwards
        // cross the three-second mark at which they vanish.
        while (run.Now < opened + 2.9)
        {
            run.Frames(1);
            // A start is a frame where the chime plays after silence, or where its play position
            // has jumped back. The second case matters because the chime may still be sounding
            // from 1.3 seconds when it is started again at 1.6.
            if (chime.IsPlaying && (last < 0 || chime.Time < last)) chimes.Add(run.Now - opened);
            last = chime.IsPlaying ? chime.Time : -1;
        }
        Assert.Collection(chimes, t => Assert.Equal(1.3, t, 0.05), t => Assert.Equal(1.6, t, 0.05));
        Assert.True(run.Shown(stars));
        run.Seconds(0.2);
        Assert.False(run.Shown(stars));
        Assert.True(run.ScreenOpen());
    }

    [Fact]
    public void The_close_button_plays_the_closing_and_three_quarters_of_a_second_later_the_screen_is_gone_and_the_hub_told()
    {
        var (run, _) = LevelledUp();
        // The hub's advert slots, as its start-up loads them, so the advert it is asked for shows.
        run.Hub.LoadAdsOnStart();
        // The kitchen button is tapped under the open screen and must do nothing; the same tap
        // after the closing does change the room, which proves the screen was what held it.
        run.Run("tap DugmeKuhinja");
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        int adverts = run.Adverts.Shows.Count;

        run.Run($"tap {NoviLevel.CloseButton}");
        double closed = run.Now;
        // At 0.7 seconds the closing is still running, so the screen, the flag and the advert
        // count must be unchanged. The wait of at most 0.2 more covers the end at 0.75.
        run.Until(r => r.Now >= closed + 0.7);
        Assert.True(run.ScreenOpen() && LevelUpFlags.OtvorenLevel);
        Assert.Equal(adverts, run.Adverts.Shows.Count);
        run.Until(r => !r.ScreenOpen(), within: 0.2);
        Assert.False(LevelUpFlags.OtvorenLevel || PetFlags.DaLiJeUDressUPSoba);
        Assert.Equal(adverts + 1, run.Adverts.Shows.Count);

        run.Run("tap DugmeKuhinja\nwait 1");
        Assert.Equal(Rooms.Kitchen, run.House.trenutnaSoba);
    }

    [Fact]
    public void The_back_key_closes_the_screen_but_first_takes_away_an_advert_over_it()
    {
        var (run, _) = LevelledUp();
        Messages.Send(ObjectNames.Komunikacija, "ChartboostPrikazan", "");

        // The first press is spent on the advert: its flag drops and the screen stays. Only the
        // second press reaches the screen.
        run.Run("key Back\nwait 1");
        Assert.False(HubFlags.Chartboost);
        Assert.True(run.ScreenOpen());

        run.Run("key Back\nwait 1");
        Assert.False(run.ScreenOpen());
        Assert.Equal(Rooms.PlayRoom, run.House.trenutnaSoba);
        // The press that closes the screen must not also reach the house and raise its quit
        // question.
        Assert.False(run.Shown(QuitQuestionName));
    }

    [Fact]
    public void Quitting_during_the_closing_leaves_the_new_level_kept_and_nothing_open_at_the_next_start()
    {
        var (run, _) = LevelledUp();
        // 0.3 seconds falls inside the three-quarter-second closing, so the quit cuts it off
        // before the screen is gone.
        run.Run($"tap {NoviLevel.CloseButton}\nwait 0.3");
        GameStatics.Exclusive(run.World.Quit);

        var next = new GameRun(store: run.Store).Begin();
        next.Run("frames 3\nwait 1");
        // The continue button is tapped only if this start shows it; the checks below need the
        // house itself.
        if (next.Shown("ContinueDuggme")) next.Run("tap ContinueDuggme\nframes 2");
        next.Run("wait 1");

        Assert.Equal(2, LevelFlags.level);
        Assert.False(next.Shown(NoviLevelBuilder.ScreenName));
        Assert.False(LevelUpFlags.OtvorenLevel || PetFlags.DaLiJeUDressUPSoba);
        Assert.Equal("2", next.World.FindActive(LevelHudBuilder.NumberName)!.GetComponent<TextRenderer>()!.Text);
        // A working room change shows that no leftover of the cut-off closing still blocks the
        // house.
        next.Run("tap DugmeKuhinja\nwait 1");
        Assert.True(next.Shown("KuhinjaStanje"));
    }

    [Fact]
    public void A_level_reached_while_the_screen_is_open_starts_it_over_for_the_newer_level_and_one_close_ends_it()
    {
        var run = LevelPlayer.InTheHouse(cheatKeys: "true");
        run.Run("key B");
        run.Until(r => r.ScreenOpen(), within: 2, what: "level 2");
        // Pressed without closing level 2's screen, so level 3 arrives on top of it.
        run.Run("key B");
        run.Until(r => LevelFlags.level == 3, within: 2, what: "level 3");
        run.Frames(2);

        var levels = run.Levels();
        Assert.True(run.ScreenOpen());
        Assert.Equal("Level 3", levels.LevelCongradTxt!.Text);
        // Only the first PrizeCount entries belong to this level, so the rest of Prizes is left
        // out of the comparison.
        Assert.Equal([(UnlockCategory.Tablecloths, 9), (UnlockCategory.FurColours, 3)], levels.Prizes[..levels.PrizeCount]);
        run.Run($"tap {NoviLevel.CloseButton}\nwait 1");
        Assert.False(run.ScreenOpen() || LevelUpFlags.OtvorenLevel || PetFlags.DaLiJeUDressUPSoba);
    }

    private const string QuitQuestionName = "QuitQuestion";
}
