using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

[Collection(GameStatics.Name)]
public class SleepPanelTests
{
    private static string App(int i) => $"net.lumbrix.{new[] { "Piano", "Bubbles", "Colours", "Kitty", "Stars" }[i]}";

    /// <summary>The apps are tried in the order 0, 2, 3, 1, 4; the first the player lacks is the one shown, 0.2 s after the panel.</summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 2)]
    [InlineData(new[] { 0, 2 }, 3)]
    [InlineData(new[] { 0, 2, 3 }, 1)]
    [InlineData(new[] { 0, 1, 2, 3 }, 4)]
    [InlineData(new[] { 1, 4 }, 0)]
    public void The_first_app_not_installed_in_the_checking_order_is_promoted(int[] installed, int shown)
    {
        var run = new SleepPanelRun(RecordingLinks.WithApps(installed.Select(App).ToArray())).Show();
        var entry = run.Entry(shown);

        Assert.Equal(-1, run.Behaviour.prikazanaIgrica);
        Assert.Null(GameObject.Find(entry.Button));
        run.Seconds(0.25);

        Assert.Equal(shown, run.Behaviour.prikazanaIgrica);
        Assert.NotNull(GameObject.Find(entry.Button));
        Assert.Single(PrikaziReklamuSleep.Promocije(run.World.Services.Get<Settings>()), p => GameObject.Find(p!.Button) != null);
        Assert.Equal(1, run.Behaviour.brojacZaNativeAd);
    }

    [Fact]
    public void With_every_app_installed_the_panel_hides_itself_at_once_and_still_counts()
    {
        var run = new SleepPanelRun(RecordingLinks.WithApps(Enumerable.Range(0, 5).Select(App).ToArray())).Show();

        Assert.False(run.Panel.ActiveSelf);
        run.Seconds(0.5);
        Assert.False(run.Panel.ActiveSelf);
        Assert.Equal(-1, run.Behaviour.prikazanaIgrica);
        Assert.Equal(1, run.Behaviour.brojacZaNativeAd);
    }

    [Fact]
    public void Without_the_hub_the_fourth_entry_is_shown_and_nothing_is_asked()
    {
        var apps = RecordingLinks.WithApps();
        var run = new SleepPanelRun(apps, hub: false).Show().Seconds(0.25);

        Assert.Equal(PrikaziReklamuSleep.WithoutHub, run.Behaviour.prikazanaIgrica);
        Assert.Empty(apps.Asked);
    }

    [Fact]
    public void A_tap_on_the_promoted_app_logs_its_key_opens_its_page_and_hides_the_panel()
    {
        var apps = RecordingLinks.WithApps(App(0));
        var run = new SleepPanelRun(apps).Show().Seconds(0.5);
        var entry = run.Entry(2);

        run.Tap(entry.Button);

        Assert.Contains("OtvaraIzbubble:colours", run.Analytics.Events);
        Assert.Equal(["https://lumbrix.example/apps/colours"], apps.Urls);
        Assert.False(run.Panel.ActiveSelf);
        // Hidden, the dream bubbles shrink away, ready to swell again next time.
        Assert.All(run.Behaviour.oblacici, b => Assert.Equal(0.01f, b!.LocalScale.Y, 3));
    }

    [Fact]
    public void Shown_again_the_panel_swells_its_bubbles_and_counts_each_showing()
    {
        var run = new SleepPanelRun(RecordingLinks.WithApps()).Show().Seconds(0.8);
        Assert.All(run.Behaviour.oblacici, b => Assert.Equal(1f, b!.LocalScale.Y, 3));

        run.Panel.SetActive(false);
        run.Show().Seconds(0.8);

        Assert.Equal(2, run.Behaviour.brojacZaNativeAd);
        Assert.All(run.Behaviour.oblacici, b => Assert.Equal(1f, b!.LocalScale.Y, 3));
    }
}
