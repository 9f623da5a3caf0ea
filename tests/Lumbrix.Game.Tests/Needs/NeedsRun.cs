using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;
using Lumbrix.Game.Tests.Support;

namespace Lumbrix.Game.Tests.Needs;

/// <summary>
/// A headless run of a scene with only the needs HUD, the notification scheduler and stand-ins for
/// the objects the needs model talks to, each noting the messages it gets.
/// </summary>
internal sealed class NeedsRun
{
    public const int SceneNumber = 71;

    /// <summary>Messages received, as "Object.Operation" or "Object.Operation arg".</summary>
    public static readonly List<string> Heard = new();

    public NeedsRun(DateTimeOffset now, Action<IKeyValueStore>? seed = null)
    {
        Heard.Clear();
        var store = new MemoryKeyValueStore();
        Scenario = new Scenario(now, store, extraScenes: [new Scene()]);
        seed?.Invoke(store);
        Notifications = new RecordingNotifications();
        Scenario.World.Services.Register<INotificationService>(Notifications);
    }

    public Scenario Scenario { get; }
    public RecordingNotifications Notifications { get; }
    public World World => Scenario.World;
    public IKeyValueStore Store => Scenario.World.Store;
    public KontrolaEnergija Needs => GameObject.Find(KontrolaEnergija.ObjectName)!.GetComponent<KontrolaEnergija>()!;
    public DateTimeOffset Now => Scenario.Clock.GetUtcNow();

    /// <summary>Builds the scene; the needs start on the first frame.</summary>
    public NeedsRun Start()
    {
        Scenario.Start(SceneNumber);
        return this;
    }

    public NeedsRun Frames(int count)
    {
        Scenario.Frames(count);
        return this;
    }

    public NeedsRun Seconds(double seconds)
    {
        Scenario.Seconds(seconds);
        return this;
    }

    /// <summary>Runs frames until the condition holds, at most the given seconds.</summary>
    public NeedsRun Until(Func<bool> condition, double seconds = 30)
    {
        for (int i = 0; i < seconds * 60 && !condition(); i++) Scenario.Frames(1);
        Assert.True(condition(), "condition not reached in time");
        return this;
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
            new GameObject("LevelKontroler").AddComponent<Listener>();
            new GameObject("Glavni").AddComponent<Listener>();
            new GameObject("KontrolaMacke").AddComponent<Listener>();
            new GameObject("ZvuciSve").AddComponent<Listener>();
            new GameObject("Komunikacija").AddComponent<Listener>();
        }
    }

    /// <summary>Notes each message; the hub's cancel reaches the scheduler as the hub's does.</summary>
    private sealed class Listener : Behaviour
    {
        private void Note(string what) => Heard.Add($"{GameObject.Name}.{what}");

        public void PovecajPoene(int points) => Note($"PovecajPoene {points}");
        public void UpaliSvetlo() => Note("UpaliSvetlo");
        public void EnergijaSpavacaSobaNaPocetku(int sleep) => Note($"EnergijaSpavacaSobaNaPocetku {sleep}");
        public void PodesiDaLiJePrljava() => Note("PodesiDaLiJePrljava");
        public void PustiZvuk(int sound) => Note($"PustiZvuk {sound}");
        public void SkloniChartboost() => Note("SkloniChartboost");

        public void ObrisiStareNotif()
        {
            Note("ObrisiStareNotif");
            NotificationController.instance?.CancelAllNotif();
        }
    }
}

/// <summary>Keeps scheduled reminders by id, as the platform service does.</summary>
internal sealed class RecordingNotifications : INotificationService
{
    public readonly Dictionary<int, LocalNotification> Pending = new();

    public void RegisterChannel(NotificationChannel channel) { }
    public void Schedule(LocalNotification notification) => Pending[notification.Id] = notification;
    public void CancelAll() => Pending.Clear();
    public bool HasPermission => true;
    public void RequestPermission() { }
    public LocalNotification? TakeOpenedNotification() => null;
}
