using Lumbrix.Engine;

namespace Lumbrix.Game.Tests.Hub;

/// <summary>Records what the hub asks of the advert manager; shows answer <see cref="Answer"/> at once.</summary>
public sealed class RecordingAdverts : IAdvertManager
{
    public List<GameAdInfo> Loads { get; } = new();
    public List<GameAdInfo> Shows { get; } = new();
    public bool Answer { get; set; }

    public void LoadAd(GameAdInfo info) => Loads.Add(info);

    /// <summary>
    /// The request is recorded before the callback runs, so it is kept even when the answer is
    /// false. The callback runs before ShowAd returns, so a test can check its effects on the next
    /// line. Answer is false until a test sets it.
    /// </summary>
    public void ShowAd(GameAdInfo info, Action<bool> shown)
    {
        Shows.Add(info);
        shown(Answer);
    }
}

public sealed class RecordingAnalytics : IAnalyticsSink
{
    public List<string> Events { get; } = new();
    public void LogEvent(string name) => Events.Add(name);
}

public sealed class RecordingScores : IGamesService
{
    public List<(int Board, int Score)> Scores { get; } = new();
    public void PublishScore(int leaderboardIndex, int score) => Scores.Add((leaderboardIndex, score));
}

/// <summary>A link opener that records, and throws from the app calls when told to.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    public List<string> Urls { get; } = new();
    public List<(string Text, Texture? Image, string Name)> Shares { get; } = new();
    public bool Fails { get; set; }

    public void OpenUrl(string url) => Urls.Add(url);
    public void Share(string text, Texture? image, string imageName) => Shares.Add((text, image, imageName));
    /// <summary>
    /// Answers true for any package until Fails is set, then throws, so a test can take both paths
    /// with the same id.
    /// </summary>
    public bool IsAppInstalled(string packageId) => Fails ? throw new InvalidOperationException("no package manager") : true;
    /// <summary>
    /// Throws whatever Fails says, so any caller that returns normally must have caught the
    /// exception.
    /// </summary>
    public void OpenApp(string packageId) => throw new InvalidOperationException("no launch request");
}

public sealed class FixedLocale(string? locale) : IDeviceLocale
{
    public string? Locale { get; } = locale;
}

/// <summary>
/// Only cancellations are counted. Permission is always granted and no opened notification is ever
/// reported, so start-up code meets the plain case without a prompt.
/// </summary>
public sealed class RecordingNotifications : INotificationService
{
    public int Cancels { get; private set; }
    public void RegisterChannel(NotificationChannel channel) { }
    public void Schedule(LocalNotification notification) { }
    public void CancelAll() => Cancels++;
    public bool HasPermission => true;
    public void RequestPermission() { }
    public LocalNotification? TakeOpenedNotification() => null;
}
