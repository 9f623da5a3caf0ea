using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// The overlay screens in the real house (scene 1, the cover gone), warm. A frame with a screen
/// open against the same house with none, idle: the difference is the screen's share (its taps,
/// its wrapped texts, the FAQ's layout). A language change of the house: the stored language
/// switched and every text of the main scene loaded, placed and wrapped again, with the frame that
/// wraps them, less a frame. Budgets: a frame's overlay share under 20 µs and 0 bytes; a language
/// change under 30 ms.
/// </summary>
[MemoryDiagnoser]
public class OverlayBench
{
    public enum Open { Settings, HowToPlay, Faq }

    private static readonly string[] ChangeTo = ["Nemacki", "Tajlandski", "Ruski", "Kineski", "Engleski"];

    private World without = null!;
    private World with = null!;
    private xmlParser texts = null!;
    private int change;

    [Params(Open.Settings, Open.HowToPlay, Open.Faq)]
    public Open Screen { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        without = House();
        with = House();
        with.MakeCurrent();
        texts = with.FindAny(xmlParser.ObjectName)!.GetComponent<xmlParser>()!;
        var switcher = with.FindAny(kontrolaEkrana.ObjectName)!.GetComponent<kontrolaEkrana>()!;
        switcher.UpaliEkran(Screen switch { Open.Settings => 7, Open.HowToPlay => 2, _ => 6 });
        if (Screen == Open.Faq) with.FindAny("FAQEkran")!.GetComponent<FAQ>()!.Toggle(4);
        for (int i = 0; i < 120; i++) with.Tick(1f / 60f);
        if (!with.FindAny(Screen switch { Open.Settings => "SettingsEkran", Open.HowToPlay => "HowToPlayEkran", _ => "FAQEkran" })!.ActiveInHierarchy)
            throw new InvalidOperationException("The screen the bench measures is not open.");
    }

    [Benchmark(Baseline = true)]
    public void FrameWithNoScreen()
    {
        without.MakeCurrent();
        without.Tick(1f / 60f);
    }

    [Benchmark]
    public void FrameWithScreen()
    {
        with.MakeCurrent();
        with.Tick(1f / 60f);
    }

    [Benchmark]
    public void LanguageChange()
    {
        with.MakeCurrent();
        with.Store.SetString(Languages.StoreKey, ChangeTo[change++ % ChangeTo.Length]);
        texts.PromeniJezik();
        with.Tick(1f / 60f);
    }

    private static World House() => BenchHouse.Warm(s => s.SetString(Languages.StoreKey, "Engleski"));
}
