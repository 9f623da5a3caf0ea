/*
 * Checks the dream that appears over the sleeping pet: which one comes next, how its bubbles grow
 * and shrink, and where a tap on it leads. The first three tests use SleepPanelRun, a bedroom
 * without the rest of the house, and switch the panel on and off to stand for sleeps. The last
 * uses HouseRun, because a tapped dream changes room, music and the pet's sleep there. The place
 * in the dream order lives in the key-value store, so runs that share a store continue each
 * other's order.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

[Collection(GameStatics.Name)]
public class SleepPanelTests
{
    private static IEnumerable<GameObject> Tiles(SleepPanelRun run) => run.Behaviour.listaIgrica.Select(t => t!);

    /// <summary>One dream per sleep, 0.2 s after the panel, in the order 0, 2, 3, 1, 4 and round again; the order goes on in the next run.</summary>
    [Fact]
    public void Each_sleep_dreams_the_next_place_in_order_and_a_restart_goes_on_from_there()
    {
        var store = new MemoryKeyValueStore();
        var run = new SleepPanelRun(store: store);
        // Before the first sleep no dream is chosen, which the behaviour shows as -1.
        Assert.Equal(-1, run.Behaviour.prikazanaIgrica);
        var shown = new List<int>();
        // Six sleeps are one more than the five dreams, so the last one shows the order starting
        // again at 0.
        for (int sleep = 0; sleep < 6; sleep++)
        {
            run.Show();
            // Only one frame has passed since the panel came up, less than the 0.2 s delay, so no
            // tile may be visible yet.
            Assert.All(Tiles(run), t => Assert.False(run.Shown(t)));
            run.Seconds(0.25);
            shown.Add(run.Behaviour.prikazanaIgrica);
            Assert.Single(Tiles(run), run.Shown);
            Assert.True(run.Shown(PrikaziReklamuSleep.Dreams[run.Behaviour.prikazanaIgrica].Button));
            // Hiding the panel ends this sleep; the next Show then counts as a new one and moves
            // the order on.
            run.Panel.SetActive(false);
            run.Frames(1);
        }
        Assert.Equal([0, 2, 3, 1, 4, 0], shown);
        Assert.Equal(6, run.Behaviour.brojacZaNativeAd);

        // A new run on the same store is the seventh sleep. Six sleeps ended on 0, so 2 follows;
        // an order kept only in memory would give 0 here.
        var again = new SleepPanelRun(store: store).Show().Seconds(0.25);
        Assert.Equal(2, again.Behaviour.prikazanaIgrica);
    }

    [Fact]
    public void The_dream_asks_nothing_of_the_hub_and_shows_with_or_without_it()
    {
        var withHub = new SleepPanelRun().Show().Seconds(0.25);
        Assert.Equal(0, withHub.Behaviour.prikazanaIgrica);
        Assert.Empty(withHub.Links.Asked);

        var alone = new SleepPanelRun(hub: false).Show().Seconds(0.25);
        Assert.Equal(0, alone.Behaviour.prikazanaIgrica);
    }

    [Fact]
    public void Shown_again_the_panel_swells_its_bubbles_and_tapped_it_logs_the_dream_and_shrinks_them()
    {
        // 0.8 s covers the delay and the whole growth, so the bubbles have reached full size.
        var run = new SleepPanelRun().Show().Seconds(0.8);
        Assert.All(run.Behaviour.oblacici, b => Assert.Equal(1f, b!.LocalScale.Y, 3));

        // Consent is stored before the tap, since the test goes on to expect an analytics event.
        run.Store.SetInt(GDPRController.ConsentKey, 1);
        run.Tap(PrikaziReklamuSleep.Dreams[0].Button);

        Assert.Contains("OtvaraIzbubble:piano", run.Analytics.Events);
        Assert.False(run.Panel.ActiveSelf);
        Assert.Empty(run.Links.Urls);
        // Hidden, the dream bubbles shrink away, ready to swell again next time.
        Assert.All(run.Behaviour.oblacici, b => Assert.Equal(0.01f, b!.LocalScale.Y, 3));
        run.Show().Seconds(0.8);
        Assert.All(run.Behaviour.oblacici, b => Assert.Equal(1f, b!.LocalScale.Y, 3));
    }

    /// <summary>In the house: the dream of this sleep is tapped, and the player is in that place with the pet awake.</summary>
    [Theory]
    [InlineData(0, "piano", 8, 0)]
    [InlineData(1, "rps", 7, 0)]
    [InlineData(2, "wardrobe", 2, 0)]
    [InlineData(3, "carols", 6, 0)]
    [InlineData(4, "minigames", 0, 0)]
    public void A_tapped_dream_takes_the_player_to_its_place_and_wakes_the_pet(int place, string key, int room, int backRoom)
    {
        var run = new HouseRun(store: s =>
        {
            s.SetString("AskNotif", "aaa");
            // Seeding the stored position lets one sleep reach the wanted dream; from a fresh
            // store the last would need five.
            s.SetInt(PrikaziReklamuSleep.NextDreamKey, place);
        });
        // The final half second outlasts the 0.2 s delay, so prikazanaIgrica already names this
        // sleep's dream when it is read below.
        run.Run("tap DugmeSpavacaSoba\nframes 1\ntap DuggmeSpavanje\nwait 0.5");
        Assert.True(PetFlags.DaliSpava);
        var panel = run.House.nativeAdGame!.GetComponent<PrikaziReklamuSleep>()!;
        var dream = PrikaziReklamuSleep.Dreams[panel.prikazanaIgrica];
        Assert.Equal(key, dream.Key);

        run.Store.SetInt(GDPRController.ConsentKey, 1);
        run.Run($"tap {dream.Button}\nframes 2");

        Assert.Contains("OtvaraIzbubble:" + key, run.Analytics.Events);
        Assert.Equal(room, run.House.trenutnaSoba);
        Assert.Equal(backRoom, run.House.prethodnaSoba);
        Assert.False(PetFlags.DaliSpava);
        Assert.False(run.House.kontrolaZvuka!.Zvuci[glavniEkran.SleepLoop]!.IsPlaying);
        Assert.False(run.Shown(run.House.nativeAdGame));
        // Comparing two truths checks both directions: song 1 plays in room 6, and in none of the
        // other places.
        Assert.Equal(room == 6, run.House.trenutnaPesma == 1);
        // The minigames row ends in room 0, so the room number alone would not show that its
        // screen opened; the other rows check that it stays closed.
        Assert.Equal(key == "minigames", run.Shown("MiniGamesEkran"));
    }
}
