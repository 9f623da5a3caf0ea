using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Support;

/// <summary>Records what the game asks of the advert manager; shows answer <see cref="Answer"/> at once.</summary>
public sealed class RecordingAdverts : IAdvertManager
{
    public List<GameAdInfo> Loads { get; } = new();
    public List<GameAdInfo> Shows { get; } = new();
    public bool Answer { get; set; }

    public void LoadAd(GameAdInfo info) => Loads.Add(info);

    public void ShowAd(GameAdInfo info, Action<bool> shown)
    {
        Shows.Add(info);
        shown(Answer);
    }
}

/// <summary>Records every event that reaches the sink (names, and names with their parameters) and every user property.</summary>
public sealed class RecordingAnalytics : IAnalyticsSink
{
    public List<string> Events { get; } = new();
    public List<(string Name, AnalyticsParameter[] Parameters)> Detailed { get; } = new();
    public List<(string Name, string Value)> Properties { get; } = new();
    public bool IsAvailable { get; set; } = true;

    public void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        Events.Add(name);
        Detailed.Add((name, parameters.ToArray()));
    }

    public void SetUserProperty(string name, string value) => Properties.Add((name, value));
}

/// <summary>
/// A local games profile in memory: scores are kept by board with the clock's date, achievements
/// unlock once. Signing in succeeds at once while signed in; otherwise, once told
/// <see cref="AsksThePlayer"/>, it asks the game's prompt, and until then it declines without a word
/// (a machine with no games account), so scenes that sign in on the way are not held up by the card.
/// </summary>
public sealed class RecordingScores : IGamesService
{
    private readonly HashSet<string> unlocked = new();

    public const string PlayerName = "Tester";

    public List<(string Board, long Score, DateTimeOffset Date)> Scores { get; } = new();
    public List<string> Achievements { get; } = new();
    public int Prompts { get; private set; }
    public bool IsAuthenticated { get; set; }
    public bool AsksThePlayer { get; set; }

    public void Authenticate(ISignInPrompt prompt, Action<bool> done)
    {
        if (IsAuthenticated || !AsksThePlayer)
        {
            done(IsAuthenticated);
            return;
        }
        Prompts++;
        prompt.Ask(PlayerName, yes =>
        {
            IsAuthenticated = yes;
            done(yes);
        });
    }

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(string leaderboardId, long score)
    {
        if (IsAuthenticated) Scores.Add((leaderboardId, score, World.Current.LocalTime.GetUtcNow()));
    }

    public void ReportAchievement(string achievementId, double percent, Action<bool> unlockedNow)
    {
        if (!IsAuthenticated) return;
        Achievements.Add(achievementId);
        unlockedNow(unlocked.Add(achievementId));
    }

    public void LoadTopScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded) =>
        loaded(Scores.Where(s => s.Board == leaderboardId).OrderByDescending(s => s.Score).Take(10)
            .Select((s, i) => new LeaderboardEntry(i + 1, s.Score, PlayerName, s.Date, IsLocalPlayer: true)).ToList());
}

/// <summary>
/// A link opener that records what it is asked. Every app counts as installed unless the opener
/// was made <see cref="WithApps"/>; the app calls throw when <see cref="Fails"/> is set, and no
/// app is ever launched.
/// </summary>
public sealed class RecordingLinks : ILinkOpener
{
    private readonly string[]? installed;

    public RecordingLinks() { }

    private RecordingLinks(string[] installed) => this.installed = installed;

    /// <summary>An opener on which only these app ids are installed.</summary>
    public static RecordingLinks WithApps(params string[] installed) => new(installed);

    public List<string> Urls { get; } = new();
    public List<string> Asked { get; } = new();
    public List<(string Text, Texture? Image, string Name)> Shares { get; } = new();
    public bool Fails { get; set; }

    public void OpenUrl(string url) => Urls.Add(url);
    public void Share(string text, Texture? image, string imageName) => Shares.Add((text, image, imageName));

    public bool IsAppInstalled(string packageId)
    {
        if (Fails) throw new InvalidOperationException("no package manager");
        Asked.Add(packageId);
        return installed == null || installed.Contains(packageId);
    }

    public void OpenApp(string packageId) => throw new InvalidOperationException("no launch request");
}

public sealed class FixedLocale(string? locale) : IDeviceLocale
{
    public string? Locale { get; } = locale;
}

/// <summary>Keeps scheduled reminders by id, as the platform service does, and counts cancels and permission requests.</summary>
public sealed class RecordingNotifications : INotificationService
{
    public Dictionary<int, LocalNotification> Pending { get; } = new();
    public List<LocalNotification> Scheduled { get; } = new();
    public int Cancels { get; private set; }
    public int Requests { get; private set; }
    public bool HasPermission { get; set; } = true;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification)
    {
        Scheduled.Add(notification);
        Pending[notification.Id] = notification;
    }

    public void CancelAll()
    {
        Cancels++;
        Pending.Clear();
    }

    public void RequestPermission() => Requests++;
    public LocalNotification? TakeOpenedNotification() => null;
}

/// <summary>A microphone that only notes what it is asked.</summary>
public sealed class RecordingMicrophone : IMicrophone
{
    public List<string> Calls { get; } = new();
    public IReadOnlyList<string> Devices { get; } = ["mic0", "mic1"];

    public void GetDeviceCaps(string device, out int minFreq, out int maxFreq) => (minFreq, maxFreq) = (0, 0);

    public AudioClip? Start(string device, bool loop, int lengthSec, int frequency)
    {
        Calls.Add($"start {device} {lengthSec} s at {frequency} Hz");
        return null;
    }

    public void End(string device) => Calls.Add($"end {device}");
    public bool IsRecording(string device) => false;
    public int GetPosition(string device) => 0;
}
