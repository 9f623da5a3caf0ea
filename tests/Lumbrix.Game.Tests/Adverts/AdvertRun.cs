using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Adverts;

/// <summary>
/// The game from its first scene with a real advert manager in front of <paramref name="provider"/>
/// (the house adverts by default, loading in 1.5 s), a player past the tutorial on a later start (the second).
/// </summary>
public sealed class AdvertRun : Scenario<AdvertRun>
{
    public AdvertRun(IAdvertProvider? provider = null, int? age = null, bool failLoads = false, bool intoHouse = true)
        : base(store: Prepared(age))
    {
        var settings = new Settings([new(HouseAdvertProvider.FailLoadsSetting, failLoads ? "true" : "false")]);
        World.Services.Register(settings);
        Provider = provider ?? new HouseAdvertProvider(settings);
        World.Services.Register(Provider);
        Begin();
        AnswerConsent();
        Run("frames 3");
        if (intoHouse)
        {
            Run("wait 1");
            if (World.FindActive(LoaderMainScene.ContinueButton) != null) Run("tap ContinueDuggme\nframes 2");
        }
    }

    public IAdvertProvider Provider { get; }

    public AdsManager Manager => AdsManager.Instance ?? throw new InvalidOperationException("No advert manager.");

    public BaseAd Ad(GameAdInfo? slot) => Manager._allGameAds[slot!.adUnitID];

    /// <summary>A house advert is on the screen.</summary>
    public bool AdvertUp => Shown(HouseAdvertScreen.ObjectName);

    public int Potions => Store.GetInt(WatchedVideoDijalog.PotionsKey);

    private static IKeyValueStore Prepared(int? age)
    {
        var s = new MemoryKeyValueStore();
        s.SetString("PrviPut", "sad");
        s.SetInt("prviput", 1);
        s.SetInt("rate", 1);
        s.SetString("jezik", "Engleski");
        s.SetString(glavniEkran.TutorialKey, "sad");
        s.SetString("zavrsioCeoTut", "aaa");
        s.SetInt(WatchedVideoDijalog.PotionsKey, 3);
        foreach (var key in new[] { "EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo" }) s.SetInt(key, 90);
        if (age is int a) s.SetInt(GDPRController.AgeKey, a);
        s.SetInt(GDPRController.ConsentKey, 1);
        return s;
    }
}

/// <summary>A provider the test answers by hand, from the main thread or from another one.</summary>
public sealed class ManualProvider : IAdvertProvider
{
    public List<(AdFormat Format, string Unit, IAdvertListener Listener)> Loads { get; } = new();
    public AdRequestConfiguration? Configuration { get; private set; }

    public void Initialize(AdRequestConfiguration configuration) => Configuration = configuration;

    public void Load(AdFormat format, string adUnitId, IAdvertListener listener) => Loads.Add((format, adUnitId, listener));

    public IAdvertListener Latest(AdFormat format) => Loads.Last(l => l.Format == format).Listener;

    /// <summary>An advert that only counts its shows and destroys.</summary>
    public sealed class Advert : IProvidedAdvert
    {
        public int Shows { get; private set; }
        public int Destroys { get; private set; }
        public string AdapterClassName => "TestAdapter";
        public void Show() => Shows++;
        public void Destroy() => Destroys++;
    }
}
