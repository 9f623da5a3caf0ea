using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Needs;

/// <summary>
/// A scene with only the needs HUD, the notification scheduler and stand-ins for the objects the
/// needs model talks to, each noting the messages it gets.
/// </summary>
internal sealed class NeedsRun : Scenario<NeedsRun>
{
    public const int SceneNumber = 71;

    public NeedsRun(DateTimeOffset now, Action<IKeyValueStore>? seed = null) : base(now, Prepared(seed), scenes: [new Scene()]) { }

    public KontrolaEnergija Needs => GameObject.Find(KontrolaEnergija.ObjectName)!.GetComponent<KontrolaEnergija>()!;

    /// <summary>The local clock's instant.</summary>
    public DateTimeOffset Instant => Clock.GetUtcNow();

    /// <summary>Builds the scene; the needs start on the first frame.</summary>
    public NeedsRun Start() => Start(SceneNumber);

    private static IKeyValueStore Prepared(Action<IKeyValueStore>? seed)
    {
        var store = new MemoryKeyValueStore();
        seed?.Invoke(store);
        return store;
    }

    public static string Stamp(DateTimeOffset instant) => TimestampText.Write(instant.UtcDateTime, TimeZoneInfo.Utc);

    /// <summary>The five values and the five stamps, as the game leaves them.</summary>
    public static Action<IKeyValueStore> Stored(int sleep, int play, int food, int cleanliness, DateTimeOffset stamps,
        string? leftAsleep = "ne", int dressing = 40) => s =>
    {
        s.SetInt("EnergijaSpavacaSoba", sleep);
        s.SetInt("EnergijaSobaIgra", play);
        s.SetInt("EnergijaSobaDress", dressing);
        s.SetInt("EnergijaKuhinja", food);
        s.SetInt("EnergijaKupatilo", cleanliness);
        foreach (var key in new[] { "StaroVremeSpavacaSoba", "StaroVremeSobaIgra", "StaroVremeSobaDress", "StaroVremeKuhinja", "StaroVremeKupatilo" })
            s.SetString(key, Stamp(stamps));
        if (leftAsleep != null) s.SetString("OstavljenDaSpava", leftAsleep);
    };

    private sealed class Scene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            NeedsHudBuilder.Build();
            new GameObject("Notifikacije").AddComponent<NotificationController>();
            foreach (var name in new[] { "LevelKontroler", "Glavni", "KontrolaMacke", "ZvuciSve", "Komunikacija" })
                MessageRecorder.Make(name, "PovecajPoene", "UpaliSvetlo", "EnergijaSpavacaSobaNaPocetku", "PodesiDaLiJePrljava",
                    "PustiZvuk", "SkloniChartboost", "ObrisiStareNotif");
        }
    }
}
