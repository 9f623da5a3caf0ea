/*
 * Plays the real game without a window up to its house, age screen, consent form and no-connection
 * dialog, and measures the texts it then shows. House and FirstScene each reset the game's static
 * state, fill a store in memory, register services, load the first scene and play a short script.
 * The tests walk the text renderers of the resulting world and pass them to Check, which collects
 * problems in a list, so one failure names every bad text of a language. HouseRuns keeps one
 * finished house per language, because getting there is the slow part.
 */
using System.Numerics;
using Lumbrix.Automation;
using Lumbrix.CommandLine;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.kit;
using Lumbrix.Game.shell;
using Lumbrix.Hosting;
using Lumbrix.Platform.Text;

namespace Lumbrix.Platform.Tests.Text;

/// <summary>
/// Runs reset and change static fields of the game's assembly, so two at once would spoil each
/// other; nothing runs in parallel with this collection.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameRunCollection
{
    public const string Name = "Runs of the game (its class-wide flags are shared)";

    /// <summary>Read before any game code ran, so each reset puts back the declared values.</summary>
    public static readonly StaticStateRegistry Registry = new(typeof(GameScenes).Assembly);
}

/// <summary>The house in each language, run once and kept for every test that measures it.</summary>
public sealed class HouseRuns
{
    private readonly Dictionary<string, World> houses = [];

    /// <summary>
    /// Builds the house at the first request for a language and hands out the same world later, so
    /// what one test changes in it stays for the next. Other worlds may have been made since, hence
    /// MakeCurrent on each call.
    /// </summary>
    public World In(string language)
    {
        if (!houses.TryGetValue(language, out var world)) houses[language] = world = HouseTextFitTests.House(language);
        world.MakeCurrent();
        return world;
    }
}

/// <summary>
/// Every text of the house in every language whose main file exists, measured with the desktop's
/// real fonts: the game into the house as a player gets there, then each text laid out as the
/// window lays it out. A translated text has a box and fits it without shrinking out of reading
/// size; a text without a box is the same in every language (a number, the game's name).
/// </summary>
[Collection(GameRunCollection.Name)]
public class HouseTextFitTests : IClassFixture<ShapingFixture>, IClassFixture<HouseRuns>
{
    /// <summary>Below this a shrunk text is hard to read: the box is too small for it, or the text too long.</summary>
    private const float SmallestScale = 0.6f;

    private readonly ShapingFixture fonts;
    private readonly HouseRuns houses;

    public HouseTextFitTests(ShapingFixture fonts, HouseRuns houses)
    {
        this.fonts = fonts;
        this.houses = houses;
    }

    /// <summary>
    /// Looks for the files beside the test binaries. A language without its main file gets no test
    /// case instead of a failing one.
    /// </summary>
    private static string[] WithFiles() =>
        [.. Languages.Names.Where(language => File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "Lokalizacija", language + ".xml")))];

    public static IEnumerable<object[]> LanguagesWithFiles() => WithFiles().Select(language => new object[] { language });

    [Fact]
    public void Most_languages_have_their_files_already()
    {
        // The test covers whichever files exist; English and most others must be among them.
        Assert.Contains("Engleski", WithFiles());
        // Guards the theories below, which would otherwise quietly cover fewer languages if the
        // files were not copied to the output.
        Assert.True(WithFiles().Length >= 18, string.Join(", ", WithFiles()));
    }

    [Theory]
    [MemberData(nameof(LanguagesWithFiles))]
    public void No_house_text_overflows_its_box(string language)
    {
        var world = houses.In(language);
        var problems = new List<string>();
        // Counted so that a house that came up empty fails instead of passing with nothing
        // measured.
        int measured = 0;
        foreach (var r in world.Rendering.InDrawOrder.OfType<TextRenderer>())
        {
            if (string.IsNullOrWhiteSpace(r.Text) || r.BoxWidth <= 0) continue;
            measured++;
            Check(r, PathOf(r.GameObject), problems);
        }
        Assert.True(measured >= 8, $"only {measured} texts with boxes in the house");
        Assert.True(problems.Count == 0, $"{language}:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void A_text_without_a_box_is_the_same_in_every_language()
    {
        // Collects, for each object path, the distinct texts seen over all languages. A path
        // showing 12 everywhere ends with one entry; one showing two different words ends with two
        // and is reported. Objects with equal paths share a set, so differing texts among them are
        // reported too.
        var shown = new Dictionary<string, HashSet<string>>();
        foreach (string language in WithFiles())
        {
            var world = houses.In(language);
            foreach (var r in world.Rendering.InDrawOrder.OfType<TextRenderer>())
            {
                if (string.IsNullOrWhiteSpace(r.Text) || r.BoxWidth > 0) continue;
                string path = PathOf(r.GameObject);
                if (!shown.TryGetValue(path, out var texts)) shown[path] = texts = [];
                texts.Add(r.Text);
            }
        }
        var translated = shown.Where(p => p.Value.Count > 1).Select(p => $"{p.Key}: {string.Join(" | ", p.Value)}").ToArray();
        Assert.True(translated.Length == 0, "translated texts without a box:\n" + string.Join("\n", translated));
    }

    [Theory]
    [MemberData(nameof(LanguagesWithFiles))]
    public void Every_tooltip_fits_its_label(string language)
    {
        var world = houses.In(language);
        // The label joins the current world, so the house must have been made current first. Its
        // text is then found by its parent, which tells it from the other texts of the house.
        var label = new TooltipLabel(new GameObject("Proba"), new UiLayer(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 0));
        var text = world.Rendering.InDrawOrder.OfType<TextRenderer>().Single(t => t.Transform.Parent == label.Root.Transform);
        var problems = new List<string>();
        // A language without tooltips of its own is measured with those of the default language.
        var tips = TooltipTexts.Read(language) ?? TooltipTexts.Read(Languages.Default)!;
        foreach (var (name, tip) in tips)
        {
            // Set comes before the measuring, since it gives the label its text and a box sized
            // for it. A scale of 0.8 passes the general check but is reported here as an estimate
            // 1.25 times too narrow.
            label.Set(tip, language == "Tajlandski" ? "thai" : "normal");
            var layout = Check(text, name, problems);
            // The pill is sized from an estimate of the width: the real text must need at most a little shrinking.
            if (layout.Scale < 0.9f) problems.Add($"{name} \"{tip.Text}\": the estimate is {1 / layout.Scale:F2} times too narrow");
        }
        Assert.NotEmpty(tips);
        Assert.True(problems.Count == 0, $"{language}:\n" + string.Join("\n", problems));
    }

    /// <summary>A new player's age screen and consent form, and the no-connection dialog of a machine without the network.</summary>
    [Theory]
    [MemberData(nameof(LanguagesWithFiles))]
    public void No_consent_or_connection_text_overflows_its_box(string language)
    {
        var problems = new List<string>();
        int measured = 0;
        // Looks only at the system layer and skips blank texts and those made of digits and
        // hyphens, such as an age. A text without a box stops the test at once, because Check has
        // nothing to hold it against.
        void CheckShown(World world)
        {
            foreach (var r in world.Rendering.InDrawOrder.OfType<TextRenderer>())
            {
                if (r.GameObject.Layer != UiLayer.SystemLayer || string.IsNullOrWhiteSpace(r.Text) || r.Text.All(c => char.IsDigit(c) || c == '-')) continue;
                Assert.True(r.BoxWidth > 0, $"{PathOf(r.GameObject)} has no box");
                measured++;
                Check(r, PathOf(r.GameObject), problems);
            }
        }

        var (gate, host) = FirstScene(language, offline: false);
        CheckShown(gate);
        // The consent form appears only after the age is confirmed; the assertion after it makes
        // sure the tap landed before the form is measured.
        host.Play(ScriptParser.Parse("key Up\nframes 2\ntap AgeConfirm\nframes 2\n", Directory.GetCurrentDirectory()));
        Assert.NotNull(gate.FindActive("ConsentForm"));
        CheckShown(gate);
        // This resets the game's static state for a second world, so the first one has to be
        // measured completely before.
        var (offline, _) = FirstScene(language, offline: true);
        Assert.NotNull(offline.FindActive("NoNetworkDialog"));
        CheckShown(offline);

        Assert.True(measured >= 12, $"only {measured} texts measured");
        Assert.True(problems.Count == 0, $"{language}:\n" + string.Join("\n", problems));
    }

    /// <summary>
    /// Starts the game with nothing stored but the language, so it meets a player who has given
    /// neither age nor consent, and returns the host too for playing on. The offline flag goes to
    /// the network service.
    /// </summary>
    private static (World World, HeadlessHost Host) FirstScene(string language, bool offline)
    {
        GameRunCollection.Registry.Reset();
        var store = new MemoryKeyValueStore();
        store.SetString("jezik", language);
        var world = new World(store, new SteppedTimeProvider(new DateTimeOffset(2026, 12, 24, 10, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc), 1);
        world.Services.Register(new LaunchSettings(MicrophonePreset.Absent, language, Mute: true));
        world.Services.Register<INetworkStatus>(new Lumbrix.Platform.Services.DesktopNetworkStatus(_ => { }, offline));
        GameScenes.RegisterAll(world.Scenes);
        var host = new HeadlessHost(new RunContext(world, new AppOptions { Headless = true }, GameRunCollection.Registry, script: null));
        world.Scenes.LoadNow(GameScenes.First);
        host.Play(ScriptParser.Parse("frames 3\n", Directory.GetCurrentDirectory()));
        return (world, host);
    }

    /// <summary>
    /// Lays the text out afresh as its renderer asks and adds up to two problems: one for overflow,
    /// one for too much shrinking. The layout is returned for callers with a stricter limit.
    /// </summary>
    private TextLayout Check(TextRenderer r, string where, List<string> problems)
    {
        var layout = new TextLayout();
        layout.Update(r, fonts.Shaper);
        float size = r.CharacterSize * layout.Scale;
        // Layout sizes are in units of the character size. A width of 10 at size 0.5 and scale 0.8
        // is drawn 4 wide, and a box of 4 lets it reach 4.004 to allow for rounding. The height
        // counts only if the box limits it.
        var drawn = new Vector2(layout.Width, layout.Height) * size;
        string what = $"{where} \"{r.Text.Replace("\n", "\\n")}\"";
        if (drawn.X > r.BoxWidth * 1.001f || (r.BoxHeight > 0 && drawn.Y > r.BoxHeight * 1.001f))
            problems.Add($"{what}: {drawn.X:F2} × {drawn.Y:F2} in a box of {r.BoxWidth:F2} × {r.BoxHeight:F2}");
        if (layout.Scale < SmallestScale) problems.Add($"{what}: shrunk to {layout.Scale:P0} to fit {r.BoxWidth:F2} × {r.BoxHeight:F2}");
        return layout;
    }

    /// <summary>
    /// Joins the names from the root down, as in Root/Panel/Label, so that a problem can be traced
    /// to its object.
    /// </summary>
    private static string PathOf(GameObject o) => o.Transform.Parent is { } p ? PathOf(p.GameObject) + "/" + o.Name : o.Name;

    /// <summary>A player whose tutorial is over, in the house, in <paramref name="language"/>.</summary>
    internal static World House(string language)
    {
        // The static state is reset before the world is built, so that nothing left by an earlier
        // run reaches the new one.
        GameRunCollection.Registry.Reset();
        var store = new MemoryKeyValueStore();
        store.SetString("PrviPut", "sad");
        store.SetInt("prviput", 1);
        store.SetString("jezik", language);
        store.SetString(glavniEkran.TutorialKey, "sad");
        store.SetString("zavrsioCeoTut", "aaa");
        store.SetInt("userAgePrefsKey", 30);
        store.SetInt("analyticsConsent", 1);
        foreach (var key in new[] { "EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo" }) store.SetInt(key, 90);

        var clock = new SteppedTimeProvider(new DateTimeOffset(2026, 12, 24, 10, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        var world = new World(store, clock, 1);
        // The services are registered before the first scene loads, so that its objects find them
        // from their first frame.
        world.Services.Register(new LaunchSettings(MicrophonePreset.Absent, language, Mute: true));
        world.Services.Register<IAdvertProvider>(new Game.services.HouseAdvertProvider(new Settings([new(Game.services.HouseAdvertProvider.FailLoadsSetting, "true")])));
        world.Services.Register<IGamesService>(new Lumbrix.Platform.Services.DesktopGamesService(null, clock, _ => { }));
        world.Services.Register<ILinkOpener>(new Lumbrix.Platform.Services.DesktopLinkOpener(_ => { }));
        world.Services.Register<IDeviceLocale>(new Lumbrix.Platform.Services.DesktopLocale(_ => null));
        world.Services.Register<IMicrophonePermission>(new Game.services.DesktopMicrophonePermission());
        GameScenes.RegisterAll(world.Scenes);

        var host = new HeadlessHost(new RunContext(world, new AppOptions { Headless = true }, GameRunCollection.Registry, script: null));
        world.Scenes.LoadNow(GameScenes.First);
        host.Frame();
        host.Play(ScriptParser.Parse("frames 3\nwait 1\n", Directory.GetCurrentDirectory()));
        // The button is tapped only when it is there, as the script could not tap a missing one.
        if (world.FindActive("ContinueDuggme") != null) host.Play(ScriptParser.Parse("tap ContinueDuggme\nframes 2\n", Directory.GetCurrentDirectory()));
        // If the house was not reached this throws before HouseRuns stores the world, so no
        // half-started game is kept for other tests.
        Assert.NotNull(world.FindAny(glavniEkran.ObjectName));
        return world;
    }
}
