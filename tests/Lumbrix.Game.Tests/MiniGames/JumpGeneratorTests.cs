/*
 * Drives Jump's platform generator and item placer directly through their own methods and checks
 * what lands in the scene. Climb builds a JumpRun, freezes the dog and empties the platform pools;
 * its Call lets some frames pass, invokes the generator for one height and returns the positions
 * newly filled in each pool. Call sees only children that turn active, so the tests clear or
 * recycle pools between calls. Fixed seeds make the runs repeatable, and the tests of random odds
 * accept a count within four standard deviations of its expected value.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.minigames.jump;

namespace Lumbrix.Game.Tests.Games;

/// <summary>The platform generator of the real scene, called as the climbing dog calls it, on a seeded random source.</summary>
[Collection(GameStatics.Name)]
public class JumpGeneratorTests
{
    /// <summary>The highest an ordinary bounce lifts the dog.</summary>
    private static readonly float Reach = Pudla.Bounce * Pudla.Bounce / (2f * -Pudla.Gravity);

    private sealed class Climb
    {
        public readonly JumpRun Run;
        public readonly KontrolaPlatformi G;
        public readonly PlatformPool[] Pools;

        public Climb(int seed)
        {
            Run = new JumpRun(seed: seed);
            // The dog stays put: the test calls the generator as the dog would.
            Run.Dog.Enabled = false;
            // A kinematic body is not pulled down by gravity, so the dog does not drop onto the
            // death line while Call lets frames pass.
            Run.Body.IsKinematic = true;
            G = Run.Generator;
            // Obicne stays first: the gap-step test skips the first pool to check that the others
            // got nothing.
            Pools = [G.Obicne!, G.Lazne!, G.LevoDesno!, G.LevoDesno2!, G.Lazne2!, G.Prekidaci!, G.GoreDole!, G.Nestajajuce!];
            // The starting platforms are already laid at this point. They are sent back so that
            // the pools hold only what the test's own calls place.
            foreach (var pool in Pools) JumpRun.Clear(pool);
        }

        /// <summary>
        /// The spring pool stays first: the item-code test skips it to check that the other kinds
        /// stay empty.
        /// </summary>
        public PlatformPool[] ItemPools => [Run.Items.FederiHolder1!, Run.Items.EliseHolder1!, Run.Items.TrampolineHolder1!,
            Run.Items.RaketeHolder1!, Run.Items.DupliHolder1!, Run.Items.StitoviHolder1!, Run.Items.MonsteriHolder1!];

        /// <summary>One call after the guard time; what each pool got, by pool.</summary>
        public Dictionary<PlatformPool, List<Vector3>> Call(float visina, int frames = 7)
        {
            // The frames run before the snapshot is taken, so nothing they change is mistaken for
            // the generator's work.
            Run.Frames(frames);
            var all = Pools.Concat(ItemPools).ToArray();
            var before = all.ToDictionary(p => p, p => Active(p));
            G.Presao5Metra(visina);
            // Compares objects, not positions: a child already active before the call is left out
            // even if the call moved it.
            return all.ToDictionary(p => p, p => Active(p).Except(before[p]).Select(o => o.Transform.Position).ToList());
        }

        /// <summary>
        /// Switches off everything below the given height, as if the climb had left it behind. The
        /// long climb needs this because Call counts a platform again only after it has been
        /// inactive.
        /// </summary>
        public void Recycle(float below)
        {
            foreach (var pool in Pools.Concat(ItemPools))
            {
                var t = pool.GameObject.Transform;
                for (int i = 0; i < t.ChildCount; i++)
                    if (t.GetChild(i).Position.Y < below) t.GetChild(i).GameObject.SetActive(false);
            }
        }

        private static List<GameObject> Active(PlatformPool pool)
        {
            var list = new List<GameObject>();
            var t = pool.GameObject.Transform;
            for (int i = 0; i < t.ChildCount; i++)
                if (t.GetChild(i).GameObject.ActiveSelf) list.Add(t.GetChild(i).GameObject);
            return list;
        }
    }

    [Theory]
    [InlineData(0, 75, "Obicne", "Lazne LevoDesno Prekidaci GoreDole Nestajajuce LevoDesno2")]
    [InlineData(75, 125, "Obicne Lazne LevoDesno", "Prekidaci GoreDole Nestajajuce LevoDesno2")]
    [InlineData(125, 166, "Obicne Lazne LevoDesno Prekidaci", "GoreDole Nestajajuce LevoDesno2")]
    public void Each_height_band_opens_its_own_patterns(int from, int to, string seen, string never)
    {
        var climb = new Climb(seed: 3);
        var used = new HashSet<string>();
        for (int i = 0; i < 300; i++)
        {
            // Sweeps the band six times in 50 even steps and stops short of its upper end. From 0
            // to 75 the step is 1.5 and the last height 73.5, so no call reaches the next band.
            float visina = from + (to - from) * (i % 50) / 50f;
            foreach (var (pool, placed) in climb.Call(visina))
                if (placed.Count > 0) used.Add(pool.GameObject.Name);
            foreach (var pool in climb.Pools) JumpRun.Clear(pool);
        }
        foreach (var name in seen.Split(' ')) Assert.Contains(name, used);
        foreach (var name in never.Split(' ')) Assert.DoesNotContain(name, used);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void A_second_call_within_a_tenth_of_a_second_places_nothing(int frames, bool places)
    {
        // The first call comes after the default seven frames and must place platforms. The second
        // follows after 5 frames, still inside the guard time, or after 7, just past it.
        var climb = new Climb(seed: 1);
        Assert.NotEmpty(climb.Call(0)[climb.G.Obicne!]);
        var second = climb.Call(5, frames);
        Assert.Equal(places, second.Values.Any(v => v.Count > 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_gap_step_two_steps_are_empty_unless_flying_and_the_third_lays_column_5(bool flying)
    {
        var climb = new Climb(seed: 7);
        float visina = 200;
        while (climb.G.PrethodnaPlatforma != 5)
        {
            // Climbs until the generator reports pattern 5 as its last. Past 265 the height passed
            // is folded back into the band from 200 up to 265, for example 270 becomes 200 + 270 %
            // 65 = 210, so the search can go on without leaving that band. The assertion above the
            // call stops an endless search.
            visina += 5;
            Assert.True(visina < 20000, "no gap step came");
            climb.Call(visina > 265 ? 200 + visina % 65 : visina);
            foreach (var pool in climb.Pools) JumpRun.Clear(pool);
        }
        Assert.Equal(2, climb.G.PomeranjeBrojka);
        if (flying) climb.Run.Dog.ElisaUkljucena = true;
        var next = climb.Call(210);
        if (flying)
        {
            // In flight the gap is filled at once: one platform 2 above the height passed, 210 + 2
            // = 212, then the column at 15, 16.5 and 18 above it. The countdown of empty steps
            // drops straight to 0.
            var placed = next[climb.G.Obicne!].OrderBy(p => p.Y).ToList();
            Assert.Equal(4, placed.Count);
            Assert.Equal(new Vector3(climb.G.PozicijeX[2], 212, 0), placed[0]);
            Assert.Equal([225f, 226.5f, 228f], placed.Skip(1).Select(p => p.Y));
            Assert.Equal(0, climb.G.PomeranjeBrojka);
            climb.Run.Dog.ElisaUkljucena = false;
        }
        else
        {
            Assert.All(next.Values, v => Assert.Empty(v));
            Assert.All(climb.Call(215).Values, v => Assert.Empty(v));
        }
        // Both cases end alike: the column stands 15, 16.5 and 18 above 220, and the remembered
        // pattern returns to 0 so the gap is over.
        var third = climb.Call(220);
        Assert.Equal([new(2.342651f, 235, 0), new(2.342651f, 236.5f, 0), new(2.342651f, 238, 0)], third[climb.G.Obicne!].OrderBy(p => p.Y));
        Assert.All(climb.Pools.Skip(1), p => Assert.Empty(third[p]));
        Assert.Equal(0, climb.G.PrethodnaPlatforma);
    }

    [Fact]
    public void Item_code_minus_1_never_carries_an_item_and_minus_2_always_a_spring()
    {
        var climb = new Climb(seed: 2);
        var items = climb.ItemPools;
        for (int i = 0; i < 200; i++)
        {
            // Goes straight to the pool, past the generator, so the code in the last argument
            // alone decides about the item. Item choice is random, hence the many repeats.
            climb.G.Obicne!.NamestiNaPoziciji(new Vector3(0, 40, 0), -1);
            Assert.All(items, p => Assert.Empty(JumpRun.Placed(p)));
            JumpRun.Clear(climb.G.Obicne);
        }
        for (int i = 0; i < 50; i++)
        {
            climb.G.Obicne!.NamestiNaPoziciji(new Vector3(1, 1200, 0), -2);
            Assert.Equal([new Vector3(1, 1200 + GenerishiPomociIMonstere.SpringLift, 0)], JumpRun.Placed(climb.Run.Items.FederiHolder1));
            Assert.All(items.Skip(1), p => Assert.Empty(JumpRun.Placed(p)));
            JumpRun.Clear(climb.G.Obicne);
            JumpRun.Clear(climb.Run.Items.FederiHolder1);
        }
    }

    // Counted over many placements: the share lies within four standard deviations of its odds.
    [Theory]
    [InlineData(50f, GenerishiPomociIMonstere.Spring, 1.0)]
    [InlineData(50f, GenerishiPomociIMonstere.Propeller, 0.3)]
    [InlineData(1200f, GenerishiPomociIMonstere.Spring, 25.0 / 80)]
    [InlineData(1200f, GenerishiPomociIMonstere.Monster, 25.0 / 80)]
    [InlineData(1200f, GenerishiPomociIMonstere.DoublePoints, 2.0 / 80)]
    [InlineData(1200f, GenerishiPomociIMonstere.MagnetKind, 0.0)]
    public void Items_of_one_kind_come_with_the_odds_of_their_height(float y, int kind, double odds)
    {
        var climb = new Climb(seed: 5);
        const int n = 4000;
        int got = 0;
        for (int i = 0; i < n; i++)
        {
            // Each pass asks for one kind at one height and clears the pools, so every count adds
            // a single independent trial.
            climb.Run.Items.PostaviTacnoProcenat(kind, new Vector3(0, y, 0));
            foreach (var pool in climb.ItemPools)
            {
                got += JumpRun.Placed(pool).Count;
                JumpRun.Clear(pool);
            }
        }
        AssertShare(got, n, odds);
    }

    [Theory]
    [InlineData(50f, 10.0 / 200, 8.0 / 200, 4.0 / 200, 6.0 / 200, 3.0 / 200)]
    [InlineData(1200f, 10.0 / 900, 8.0 / 900, 4.0 / 900, 6.0 / 900, 3.0 / 900)]
    public void A_random_item_is_rarer_higher_up(float y, double spring, double propeller, double trampoline, double rocket, double doubled)
    {
        var climb = new Climb(seed: 9);
        var items = climb.Run.Items;
        PlatformPool[] pools = [items.FederiHolder1!, items.EliseHolder1!, items.TrampolineHolder1!, items.RaketeHolder1!, items.DupliHolder1!];
        var counts = new int[pools.Length];
        const int n = 30000;
        for (int i = 0; i < n; i++)
        {
            // The kind is left to the random choice here. A spring's odds of 10 in 200 at height
            // 50 give about 1500 of 30000, and 10 in 900 at height 1200 about 333.
            items.PostaviNesto(new Vector3(0, y, 0));
            for (int k = 0; k < pools.Length; k++)
            {
                counts[k] += JumpRun.Placed(pools[k]).Count;
                JumpRun.Clear(pools[k]);
            }
        }
        double[] odds = [spring, propeller, trampoline, rocket, doubled];
        for (int k = 0; k < pools.Length; k++) AssertShare(counts[k], n, odds[k]);
    }

    private static void AssertShare(int got, int n, double odds)
    {
        // Standard deviation of a count of n independent trials. For n = 4000 and odds 25/80 the
        // mean is 1250 and sigma about 29.3, so 1133 to 1367 pass. With odds of 0 or 1 sigma is 0,
        // and the half on each side leaves only the exact count.
        double sigma = Math.Sqrt(n * odds * (1 - odds));
        Assert.InRange(got, n * odds - 4 * sigma - 0.5, n * odds + 4 * sigma + 0.5);
    }

    [Fact]
    public void Climbed_to_2000_twenty_seeded_runs_leave_no_gap_a_bounce_cannot_cross_outside_the_gaps_made_on_purpose()
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            var climb = new Climb(seed);
            var platforms = new List<(float Low, float High)>();
            var springs = new List<Vector3>();
            var gapSteps = new List<float>();
            float previous = 0;
            for (float visina = 5; visina <= 2000; visina += 5)
            {
                // Each step first sends back what lies more than 10 below the last height, then
                // calls the generator one step behind visina, so the heights passed run from 0 to
                // 1995.
                climb.Recycle(previous - 10);
                var placed = climb.Call(previous);
                foreach (var (pool, spots) in placed)
                {
                    // Fake platforms do not hold every dog and items are no footing, so neither
                    // may close a gap.
                    if (pool == climb.G.Lazne || pool == climb.G.Lazne2 || climb.ItemPools.Contains(pool)) continue;
                    // A platform that moves up and down is kept as the span it covers; the others
                    // get a span of zero height.
                    float bob = pool == climb.G.GoreDole ? PlatformArt.BobSpan : 0f;
                    platforms.AddRange(spots.Select(p => (p.Y - bob, p.Y + bob)));
                }
                springs.AddRange(placed[climb.Run.Items.FederiHolder1!]);
                // This state right after a call means a gap step has just been chosen, with two
                // empty steps to come. The height noted is where the intended gap begins.
                if (climb.G.PomeranjeBrojka == 2 && climb.G.PrethodnaPlatforma == 5) gapSteps.Add(previous + KontrolaPlatformi.BandAbove);
                previous = visina;
            }
            var sorted = platforms.OrderBy(p => p.Low).ToList();
            Assert.True(sorted[^1].Low > 2000, $"seed {seed}: the top platform is at {sorted[^1].Low}");
            float top = sorted[0].High;
            for (int i = 1; i < sorted.Count; i++)
            {
                float gap = sorted[i].Low - top;
                bool onPurpose = gapSteps.Any(g => top >= g - 0.01f && top <= g + 5f);
                // A spring sits SpringLift above its platform, so taking the lift off its height
                // finds the platform it belongs to. From there the dog may rise 21 * 21 / 40 =
                // 11.025 instead of Reach.
                bool sprung = springs.Any(s => MathF.Abs(s.Y - GenerishiPomociIMonstere.SpringLift - top) < 0.01f);
                if (!onPurpose) Assert.True(gap <= (sprung ? 21f * 21f / 40f : Reach), $"seed {seed}: a gap of {gap:F2} above {top:F2}");
                // Keeps the highest point so far, because a platform with a wide span can reach
                // above the next one in the order of low ends.
                top = MathF.Max(top, sorted[i].High);
            }
        }
    }
}
