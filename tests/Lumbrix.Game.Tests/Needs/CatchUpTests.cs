/*
 * Checks how the needs catch up with time spent away, both on a cold start and on resume. NeedsRun
 * seeds a store with values and stamps and sets the clock; the needs start on the first frame,
 * compare stamp and clock, and write the results back to the store, the HUD and the static flags.
 * Awake, the values fall with the minutes away; asleep, sleep rises instead and the gain is paid
 * as points. Messages to other objects end up in run.Heard.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Needs;

[Collection(GameStatics.Name)]
public class CatchUpTests
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.Zero);

    private static int Stored(NeedsRun run, string key) => run.Store.GetInt(key);
    private static bool Shown(string name) => GameObject.Find(name) != null;

    [Fact]
    public void Cold_start_two_hours_after_leaving_the_pet_awake()
    {
        var run = new NeedsRun(Noon, NeedsRun.Stored(sleep: 80, play: 60, food: 90, cleanliness: 25, Noon.AddHours(-2))).Start().Frames(1);

        // The start ages all four stored values by 120 minutes.
        Assert.Equal(0, Stored(run, "EnergijaSpavacaSoba"));
        // Bounded at 0: bath loses a point per 3 minutes, so 120 minutes would take 40 from 25.
        // Sleep loses one a minute, 120 from 80, and stops at 0 too.
        Assert.Equal(0, Stored(run, "EnergijaKupatilo"));
        Assert.Equal(90 - 60, Stored(run, "EnergijaKuhinja"));
        Assert.Equal(60 - 30, Stored(run, "EnergijaSobaIgra"));
        Assert.Equal(40, Stored(run, "EnergijaSobaDress"));
        var needs = run.Needs;
        Assert.Equal(("0%", "30%", "30%", "0%", "40%"), (needs.energijaSpavacaSobaText!.Text, needs.energijaSobazaIgranjeText!.Text,
            needs.energijaKuhinjaText!.Text, needs.energijaKupatiloText!.Text, needs.energijaSobaDressText!.Text));
        // The cutoff is the empty share of the bar, 1 - value / 100, so 0 gives 1 and 30 gives
        // 0.7.
        Assert.Equal(1f, needs.spavacaSobaCutof!.GetFloat(Material.Cutoff));
        Assert.Equal(0.7f, needs.kuhinjaCutof!.GetFloat(Material.Cutoff), 5);
        Assert.True(PetFlags.SpavaJojSe);
        Assert.True(PetFlags.TraziDaSeKupa);
        Assert.True(Shown("EnergijaSpavacaMalo") && !Shown("EnergijaSpavacaDobro"));
        Assert.True(Shown("EnergijaIgraDobro") && !Shown("EnergijaIgraMalo"));
        // The low icon does not start at the same value for all needs: at 30 the kitchen shows it
        // while play still shows the good one.
        Assert.True(Shown("EnergijaKupatiloMalo") && Shown("EnergijaKuhinjaMalo") && Shown("EnergijaDressDobro"));

        // The start message is delayed, so it is awaited here. The exact list also shows that no
        // points were paid for a pet left awake.
        run.Seconds(0.6);
        Assert.Equal(["Glavni.EnergijaSpavacaSobaNaPocetku 0"], run.Heard);
    }

    /// <summary>
    /// 20 seconds give 2 points, 95 to 97. 7200 seconds would give 720, but the value stops at 100,
    /// so the 5 that were missing are added and paid.
    /// </summary>
    [Theory]
    [InlineData(20, 97, 2)]
    [InlineData(7200, 100, 5)]
    public void Cold_start_after_leaving_the_pet_asleep_adds_a_point_per_10_seconds_and_pays_what_was_missing(
        int secondsAway, int sleep, int points)
    {
        var run = new NeedsRun(Noon, NeedsRun.Stored(95, 60, 90, 25, Noon.AddSeconds(-secondsAway), leftAsleep: "da")).Start().Frames(1);

        Assert.Equal(sleep, Stored(run, "EnergijaSpavacaSoba"));
        Assert.Equal([$"LevelKontroler.PovecajPoene {points}"], run.Heard);
    }

    [Fact]
    public void Resume_after_the_pet_slept_in_the_background()
    {
        var run = new NeedsRun(Noon, NeedsRun.Stored(30, 60, 90, 70, Noon)).Start().Seconds(1);
        PetFlags.DaliSpava = true;
        // Differs from the 30 in memory on purpose: 300 seconds add 30 points, and 70 comes out
        // only if resume starts from the stored 40.
        run.Store.SetInt("EnergijaSpavacaSoba", 40);
        run.Heard.Clear();

        // Five seconds more: frame times add up a little short of whole seconds.
        run.Run("pause\nwait 305\nresume");

        Assert.Equal(70, Stored(run, "EnergijaSpavacaSoba"));
        Assert.Equal("70%", run.Needs.energijaSpavacaSobaText!.Text);
        Assert.Contains("LevelKontroler.PovecajPoene 30", run.Heard);
        // Gives a delayed start message time to arrive, since on a cold start it comes within 0.6
        // s. Resume must not send it.
        run.Seconds(1);
        Assert.DoesNotContain(run.Heard, h => h.StartsWith("Glavni.EnergijaSpavacaSobaNaPocetku"));
    }

    [Theory]
    [InlineData(false, 0, 30, 0, 30)]
    [InlineData(true, 95, 60, 25, 90)]
    public void Resume_two_hours_later_ages_the_needs_except_during_the_tutorial(bool tutorial, int sleep, int play, int cleanliness, int food)
    {
        var run = new NeedsRun(Noon, NeedsRun.Stored(95, 60, 90, 25, Noon)).Start().Frames(1);
        NeedsFlags.tutorijalUklj = tutorial;

        // 7230 seconds are two hours plus half a minute of margin, short of the next step of any
        // need. Sleep and bath reach 0, play loses 30 and food 60.
        run.Run("pause\nwait 7230\nresume");

        Assert.Equal((sleep, play, cleanliness, food), (Stored(run, "EnergijaSpavacaSoba"), Stored(run, "EnergijaSobaIgra"),
            Stored(run, "EnergijaKupatilo"), Stored(run, "EnergijaKuhinja")));
        // The model must agree with the store, or the next save would bring the old values back.
        var needs = run.Needs;
        Assert.Equal((sleep, play, cleanliness, food), ((int)needs.energijaSpavacaSoba, (int)needs.energijaSobaIgra,
            needs.energijaKupatilo, (int)needs.energijaKuhinja));
    }

    [Theory]
    [InlineData("future", "ne")]
    [InlineData("future", "da")]
    [InlineData("missing", "ne")]
    [InlineData("unreadable", "da")]
    public void A_stamp_in_the_future_or_none_at_all_counts_as_no_time_away(string stamp, string leftAsleep)
    {
        var run = new NeedsRun(Noon, s =>
        {
            NeedsRun.Stored(95, 60, 90, 25, Noon.AddHours(3), leftAsleep)(s);
            // Removing the sleep stamp alone is enough, because the other needs are aged by it
            // too.
            if (stamp == "missing") s.DeleteKey("StaroVremeSpavacaSoba");
            if (stamp == "unreadable") s.SetString("StaroVremeSpavacaSoba", "later");
        }).Start().Frames(1);

        Assert.Equal((95, 60, 90, 25), (Stored(run, "EnergijaSpavacaSoba"), Stored(run, "EnergijaSobaIgra"),
            Stored(run, "EnergijaKuhinja"), Stored(run, "EnergijaKupatilo")));
        Assert.DoesNotContain(run.Heard, h => h.StartsWith("LevelKontroler"));
    }

    [Fact]
    public void Food_aged_to_zero_makes_the_pet_hungry_for_eight_then_seven_items()
    {
        var run = new NeedsRun(Noon, NeedsRun.Stored(80, 60, 90, 70, Noon)).Start().Frames(1);
        var needs = run.Needs;
        needs.energijaKuhinja = 45;
        // The kitchen is aged by the sleep room's stamp: two hours cost 60 points, so 45 ends at 0
        // and not below.
        run.Store.SetString("StaroVremeSpavacaSoba", NeedsRun.Stamp(run.Instant.AddHours(-2)));

        needs.PodesiKadPalisIgricuKuhinja();

        Assert.Equal(0, needs.energijaKuhinja);
        Assert.True(PetFlags.GladnaMacka);
        Assert.Equal(8, PetFlags.kolikoDaJede);
        run.Frames(1);
        Assert.Equal(7, PetFlags.kolikoDaJede);
    }

    [Fact]
    public void Finished_mini_games_pay_five_play_points_each_instead_of_aging()
    {
        var run = new NeedsRun(Noon, NeedsRun.Stored(80, 60, 90, 70, Noon.AddHours(-2)));
        // Set before Start because the needs read both on their first frame. Three games pay 3 *
        // 5, so play goes from 60 to 75; aging would have left 30. Both are cleared afterwards, so
        // the games are not paid twice.
        PetFlags.UsaoUMiniIgricu = true;
        NeedsFlags.brojOdigranihPartija = 3;

        run.Start().Frames(1);

        Assert.Equal(75, Stored(run, "EnergijaSobaIgra"));
        Assert.Contains("LevelKontroler.PovecajPoene 15", run.Heard);
        Assert.Equal(0, NeedsFlags.brojOdigranihPartija);
        Assert.False(PetFlags.UsaoUMiniIgricu);
    }
}
