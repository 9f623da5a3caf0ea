using System.Globalization;
using System.Text;

namespace Lumbrix.Bench.Frames;

/// <summary>
/// The house's scenes as a returning player reaches them, each a script: the steps that set the
/// scene up, then the measured window between the markers. Points are the main camera's world
/// units (it shows 3.2 units of height centred on y 0.6), turned into the window's pixels.
/// </summary>
public static class HouseScenes
{
    public sealed record Scene(string Name, string Setup, Func<Size, int, string> Window);

    public readonly record struct Size(int Width, int Height)
    {
        /// <summary>A world point of the main camera as script pixels from the top left.</summary>
        public string Pixel(double x, double y)
        {
            double perUnit = Height / 3.2;
            return string.Create(CultureInfo.InvariantCulture, $"{Width / 2.0 + x * perUnit:0} {Height / 2.0 - (y - 0.6) * perUnit:0}");
        }

        public override string ToString() => $"{Width}x{Height}";
    }

    /// <summary>The first scene's microphone note and the loading cover, answered; the play room settled.</summary>
    public const string Opening = "waitfor OKDdduggme 30\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1.5\n";

    /// <summary>The seed: a first start (age and consent answered) left by the back key (the question confirmed, which ends the tutorial), then a night's sleep with the reminder question answered.</summary>
    public static readonly string[] Seed =
    [
        "waitfor AgeConfirm 30\nkey Up\nframes 2\ntap AgeConfirm\nwaitfor ConsentAccept\ntap ConsentAccept\n"
            + "waitfor OKDdduggme 30\ntap OKDdduggme\nwaitfor ContinueDuggme 30\ntap ContinueDuggme\nwait 1\nkey Back\nwait 0.5\nkey Enter\nwait 0.5\n",
        Opening + "tap DugmeSpavacaSoba\nwait 1\ntap DuggmeSpavanje\nwaitfor PodsetniciOdbij 5\ntap PodsetniciOdbij\nwait 1\ntap DuggmeSpavanje\nwait 1\n",
    ];

    /// <summary>Finds the food on the first plate once the kitchen shows: dumped to {dir}/probe.json.</summary>
    public const string KitchenProbe = Opening + "tap DugmeKuhinja\nwait 1\ndump {dir}/probe.json\n";

    public static IReadOnlyList<Scene> All(string food) =>
    [
        new("play room idle", "wait 1\n", Still),
        new("belly rub", "press StomakKol\nwait 1\n", Still),
        new("bathroom foam and shower", "tap DugmeKupatilo\nwait 1\n", (size, frames) => Bath(size) + Still(size, frames)),
        new("kitchen, food dragged", "tap DugmeKuhinja\nwait 1\n", (size, frames) => Food(size, food, frames)),
        new("dark bedroom asleep", "tap DugmeSpavacaSoba\nwait 1\ntap DuggmeSpavanje\nwait 2\n", Still),
        new("songs room dancing", "tap PlayMusicDugme\nwait 2.5\n", Still),
    ];

    public static string Script(Scene scene, Size size, int frames) => Opening + scene.Setup + scene.Window(size, frames) + "release\nwait 0.2\n";

    private static string Still(Size size, int frames) =>
        $"dump {GameRun.StartMarker}\nframes {frames}\ndump {GameRun.EndMarker}\n";

    /// <summary>The sponge rubbed over the pet in the tub for three seconds, then the shower held beside the foam.</summary>
    private static string Bath(Size size)
    {
        var s = new StringBuilder("press SundjerKol\n");
        for (int i = 0; i < 180; i++)
        {
            double t = i / 180.0;
            s.Append("move ").Append(size.Pixel(-0.4 + 0.45 * Math.Abs(Math.Sin(t * 9)), 0.4 + 0.6 * t)).Append('\n');
        }
        s.Append("release\nwait 0.5\npress TusKol\n");
        for (int i = 1; i <= 15; i++) s.Append("move ").Append(size.Pixel(0.1 + 0.45 * i / 15, 1.1 + 0.4 * i / 15)).Append('\n');
        return s.Append("wait 1\n").ToString();
    }

    /// <summary>The first plate's food picked up and carried round a circle beside the pet, every frame a move.</summary>
    private static string Food(Size size, string food, int frames)
    {
        var s = new StringBuilder($"press {food}\n");
        for (int i = 1; i <= 20; i++) s.Append("move ").Append(size.Pixel(-0.55 + 1.0 * i / 20, 1.3 - 1.1 * i / 20)).Append('\n');
        s.Append("wait 0.5\ndump ").Append(GameRun.StartMarker).Append('\n');
        for (int i = 0; i < frames; i++)
        {
            double a = i * 0.05;
            s.Append("move ").Append(size.Pixel(0.45 + 0.12 * Math.Cos(a), 0.2 + 0.12 * Math.Sin(a))).Append('\n');
        }
        return s.Append("dump ").Append(GameRun.EndMarker).Append('\n').ToString();
    }
}
