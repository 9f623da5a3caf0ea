/*
 * Checks how the needs change while the game runs: the steady decay, recovery in sleep, and the
 * gains from stroking, feeding, washing and the potion. Tests act as the rest of the game would,
 * by setting a PetFlags switch or sending a message to Dugmici, then run frames and read the store
 * and the KontrolaEnergija component. For food and washing the model clears the flag itself when
 * the gain is complete, so waiting for that marks the end of one item or wash.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Needs;

[Collection(GameStatics.Name)]
public class StepTests
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Stamps equal the clock, so nothing is aged at the start and the tests begin from exactly
    /// these values.
    /// </summary>
    private static NeedsRun Started(int sleep = 95, int play = 60, int food = 90, int cleanliness = 25) =>
        new NeedsRun(Noon, NeedsRun.Stored(sleep, play, food, cleanliness, Noon)).Start().Frames(1);

    [Fact]
    public void Each_meter_steps_once_per_due_second_of_the_needs_clock()
    {
        var run = Started();

        // Due at whole seconds 60, 120 and 180 (sleep), 120 (food), 180 (cleanliness); play not before 240.
        run.Seconds(185);

        Assert.Equal((95 - 3, 60, 90 - 1, 25 - 1), (run.Store.GetInt("EnergijaSpavacaSoba"), run.Store.GetInt("EnergijaSobaIgra"),
            run.Store.GetInt("EnergijaKuhinja"), run.Store.GetInt("EnergijaKupatilo")));
        Assert.Equal("89%", run.Needs.energijaKuhinjaText!.Text);
        Assert.Equal(["KontrolaMacke.PodesiDaLiJePrljava"], run.Heard.Where(h => h.StartsWith("KontrolaMacke")));
    }

    /// <summary>
    /// Sleep gains five points from 95, while four one-point payments are expected. The 60 seconds
    /// run past the moment 100 is reached, so a light message repeated at full sleep would be
    /// counted.
    /// </summary>
    [Fact]
    public void Asleep_the_pet_gains_a_point_per_recovery_step_and_the_light_goes_on_once_at_100()
    {
        var run = Started();
        PetFlags.DaliSpava = true;

        run.Seconds(60);

        Assert.Equal(100, run.Store.GetInt("EnergijaSpavacaSoba"));
        Assert.Equal(4, run.Heard.Count(h => h == "LevelKontroler.PovecajPoene 1"));
        Assert.Equal(1, run.Heard.Count(h => h == "Glavni.UpaliSvetlo"));
    }

    [Fact]
    public void Stroking_the_belly_adds_four_play_points_every_two_seconds()
    {
        var run = Started(play: 30);
        PetFlags.SobaZaIgruiKadJeMazis = true;

        run.Seconds(10);

        // Due at seconds 0 (armed from the start), 2, 4, 6, 8 and 10.
        Assert.Equal(30 + 6 * 4, run.Store.GetInt("EnergijaSobaIgra"));
        // A step pays one point to the level, not the four it adds to play.
        Assert.Equal(6, run.Heard.Count(h => h == "LevelKontroler.PovecajPoene 1"));
    }

    /// <summary>
    /// One item lifts food to the next band, 15 points apart from 16 to 91, and the last is cut off
    /// at 100. The count of items still wanted falls by one with it, from 7 to 0.
    /// </summary>
    [Fact]
    public void Seven_food_items_from_5_lift_the_meter_band_by_band_to_100()
    {
        var run = Started(food: 5);
        PetFlags.Kuhinja = true;
        var reached = new List<int>();
        var left = new List<int>();

        for (int item = 0; item < 7; item++)
        {
            PetFlags.PojeoHranu = true;
            // The next item may be given only once this one is finished, or two would run into one
            // rise.
            run.Until(_ => !PetFlags.PojeoHranu);
            reached.Add(run.Store.GetInt("EnergijaKuhinja"));
            left.Add(PetFlags.kolikoDaJede);
        }

        Assert.Equal([16, 31, 46, 61, 76, 91, 100], reached);
        Assert.Equal([6, 5, 4, 3, 2, 1, 0], left);
        Assert.Equal(100f, run.Needs.energijaKuhinja);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 3f)]
    public void A_long_frame_that_jumps_over_a_band_trigger_still_stops_at_the_band(float frame)
    {
        // Starting at 11 puts the trigger 14 between two long frames, 11 and 15. The value must
        // still settle on 16, as it does with short frames.
        var run = Started(food: 11);
        PetFlags.Kuhinja = true;
        PetFlags.PojeoHranu = true;

        // At 1/3 s a frame adds 4 points: 11 to 15 passes the trigger 14 without landing on it.
        for (int i = 0; i < 600 && PetFlags.PojeoHranu; i++) run.World.Tick(frame);

        Assert.Equal(16, run.Store.GetInt("EnergijaKuhinja"));
        Assert.Equal(16f, run.Needs.energijaKuhinja);
    }

    [Fact]
    public void Cleanliness_40_is_washed_to_70_then_to_100()
    {
        var run = Started();
        var needs = run.Needs;
        // Set in the model and not through the store, which was already read at the start. One
        // wash adds 30, so 40 becomes 70, and the second wash ends at 100.
        needs.energijaKupatilo = 40;
        PetFlags.DaLiJeUKupatilo = true;
        Messages.Send("Dugmici", "IzracnajEnergijuKupatila");

        PetFlags.DaLiJeOkupana = true;
        run.Until(_ => !PetFlags.DaLiJeOkupana);
        int first = run.Store.GetInt("EnergijaKupatilo");
        PetFlags.DaLiJeOkupana = true;
        run.Until(_ => !PetFlags.DaLiJeOkupana);

        Assert.Equal((70, 100), (first, run.Store.GetInt("EnergijaKupatilo")));
        Assert.Equal("100%", needs.energijaKupatiloText!.Text);
    }

    [Fact]
    public void A_potion_fills_sleep_smoothly_from_30_to_exactly_100()
    {
        var run = Started();
        var needs = run.Needs;
        needs.energijaSpavacaSoba = 30;
        var effect = needs.efekatPotion!;

        Messages.Send("Dugmici", "PopioPotion");
        Assert.True(effect.ActiveSelf);
        // Half a second in, the value must be strictly between start and end, which rules out a
        // jump to 100. The exact 100 at the end rules out overshoot.
        run.Seconds(0.5);
        float halfway = needs.energijaSpavacaSoba;
        run.Until(_ => !effect.ActiveSelf, 10);

        Assert.InRange(halfway, 31, 99);
        Assert.Equal(100f, needs.energijaSpavacaSoba);
        Assert.Equal(100, run.Store.GetInt("EnergijaSpavacaSoba"));
        Assert.Equal("100%", needs.energijaSpavacaSobaText!.Text);
        Assert.Contains("ZvuciSve.PustiZvuk 48", run.Heard);
    }

    /// <summary>
    /// Mood flags react below 10 and not at 10. A row puts one need at 9 or 10 and the others at
    /// 50, so a change can come from that need alone.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 50, false)]
    [InlineData(50, 10, 50, false)]
    [InlineData(50, 50, 10, false)]
    [InlineData(9, 50, 50, true)]
    [InlineData(50, 9, 50, true)]
    [InlineData(50, 50, 9, true)]
    public void Exactly_10_leaves_the_mood_flags_as_they_were(int cleanliness, int food, int sleep, bool changes)
    {
        var run = Started();
        var needs = run.Needs;
        needs.energijaKupatilo = cleanliness;
        needs.energijaKuhinja = food;
        // Of the flags seeded next, DaLiHoceDaSpava alone depends on the row: true in the sleep
        // rows, false in the cleanliness and food rows. With one fixed value, some rows could set
        // a flag to what it already was and hide the change.
        needs.energijaSpavacaSoba = sleep;
        // The opposite of what any of the low values would set.
        (PetFlags.DaliHoceDaSeIgra, PetFlags.DaLiHoceDaSpava, PetFlags.TraziDaSeKupa, PetFlags.GladnaMacka,
            PetFlags.SpavaJojSe) = (true, cleanliness > 10 && food > 10, false, false, false);
        var before = Flags();

        run.Frames(1);

        Assert.Equal(!changes, before == Flags());
    }

    /// <summary>
    /// Returned as a tuple, which compares by value, so one differing flag makes the before and
    /// after states unequal.
    /// </summary>
    private static (bool, bool, bool, bool, bool) Flags() => (PetFlags.DaliHoceDaSeIgra, PetFlags.DaLiHoceDaSpava,
        PetFlags.TraziDaSeKupa, PetFlags.GladnaMacka, PetFlags.SpavaJojSe);
}
