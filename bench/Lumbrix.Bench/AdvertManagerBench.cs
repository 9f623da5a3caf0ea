using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Bench;

/// <summary>
/// The advert manager's frame over the engine's own: four slots loaded and waiting, and the same
/// with the puppy's rewarded show on the screen (its dog dancing, its countdown running).
/// Budget: under 20 µs and 0 bytes allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class AdvertManagerBench
{
    private World idle = null!;
    private World showing = null!;

    [GlobalSetup]
    public void Setup()
    {
        idle = Loaded();
        showing = Loaded();
        var manager = AdsManager.Instance!;
        var rewarded = manager._allGameAds.Values.First(ad => ad.GameAdInfo.adType == AdType.RewardedVideo);
        manager.ShowAd(rewarded.GameAdInfo, _ => { });
        Frames(showing, 120);
        if (showing.FindActive("HouseAdvert") == null) throw new InvalidOperationException("The bench's rewarded show is not on the screen.");
    }

    [Benchmark(Baseline = true)]
    public void Waiting() => idle.Tick(1f / 60f);

    [Benchmark]
    public void ShowOnScreen() => showing.Tick(1f / 60f);

    /// <summary>A world with the advert manager in front of house adverts that load at once, its four slots loaded.</summary>
    private static World Loaded()
    {
        var world = new World();
        var settings = new Settings([new(HouseAdvertProvider.LoadSecondsSetting, "0")]);
        world.Services.Register(settings);
        world.Services.Register<IAdvertProvider>(new HouseAdvertProvider(settings));
        world.Scenes.Register(new AdvertScene());
        world.Scenes.LoadNow(0);
        Frames(world, 2);
        var manager = AdsManager.Instance!;
        foreach (var (unit, type) in new[] { ("1", AdType.RewardedVideo), ("2", AdType.Interstitial), ("3", AdType.Interstitial), ("4", AdType.AppOpenAd) })
            manager.LoadAd(new GameAdInfo("lx-pub-1024202612240001/100000000" + unit, type, 60));
        Frames(world, 10);
        if (!manager._allGameAds.Values.All(ad => ad.IsAdLoaded())) throw new InvalidOperationException("The bench's adverts did not load.");
        return world;
    }

    private static void Frames(World world, int count)
    {
        for (int i = 0; i < count; i++) world.Tick(1f / 60f);
    }

    private sealed class AdvertScene : ISceneBuilder
    {
        public int Number => 0;

        public void Build(World world)
        {
            var o = new GameObject("Main Camera") { Tag = "MainCamera" };
            o.AddComponent<Camera>().OrthographicSize = 5f;
            new GameObject(AdsManager.ObjectName).AddComponent<AdsManager>();
        }
    }
}
