using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// The away card and the care diary in the warm house. What the away card adds to the start of the
/// main scene: the needs read before and after the catch-up, the card built in the current
/// language and its first frame (then taken away again). Opening the diary over the settings with
/// a year of history in the store (a sample every ten minutes, as a store never trimmed would hold
/// it) and with the fourteen days the game keeps, and its first frame.
/// Budgets: the away card under 5 ms; the diary under 50 ms.
/// </summary>
[MemoryDiagnoser]
public class AwayDiaryBench
{
    private World house = null!;
    private GameObject settings = null!;
    private Camera hud = null!;
    private string yearOfSamples = "";
    private string fourteenDays = "";

    [Params("Engleski", "Arapski", "Kineski")]
    public string Language { get; set; } = "Engleski";

    [GlobalSetup]
    public void Setup()
    {
        house = BenchHouse.Warm(s => s.SetString(Languages.StoreKey, Language));
        hud = house.FindAny("HudCamera")!.GetComponent<Camera>()!;
        settings = house.FindAny("SettingsEkran")!;
        settings.SetActive(true);
        var samples = new List<NeedSample>();
        var yearAgo = house.LocalTime.GetUtcNow().UtcDateTime.AddDays(-365);
        for (int i = 0; i < 365 * 144; i++)
            samples.Add(new NeedSample(yearAgo.AddMinutes(10 * i), (byte)(i % 101), (byte)(i * 7 % 101), 40, (byte)(i * 3 % 101), (byte)(i * 5 % 101)));
        yearOfSamples = NeedsHistory.Encode(samples);
        fourteenDays = NeedsHistory.Encode(samples.GetRange(samples.Count - 14 * 144, 14 * 144));
        house.MakeCurrent();
        if (!OpenDiary(yearOfSamples).facts!.Days.Played(DailyNeeds.DayCount - 1))
            throw new InvalidOperationException("The bench's diary shows no history.");
    }

    [Benchmark]
    public void AwayCard()
    {
        house.MakeCurrent();
        var store = house.Store;
        var report = AwayReport.BeforeCatchUp(store);
        report.AfterCatchUp(store);
        var card = AwayCardBuilder.Build(report, new AwayTexts(TextFile.CurrentLanguage()), hud);
        house.Tick(1f / 60f);
        house.DestroyImmediate(card.GameObject);
    }

    [Benchmark]
    public void DiaryWithAYearOfSamples() => OpenDiary(yearOfSamples);

    [Benchmark]
    public void DiaryWithFourteenDays() => OpenDiary(fourteenDays);

    private CareDiary OpenDiary(string history)
    {
        house.MakeCurrent();
        house.Store.SetString(NeedsHistory.Key, history);
        var diary = CareDiary.Open(settings, hud);
        house.Tick(1f / 60f);
        house.DestroyImmediate(diary.GameObject);
        return diary;
    }
}
