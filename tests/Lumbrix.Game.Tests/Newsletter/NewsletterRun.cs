using System.Collections.Concurrent;
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>The house with the newsletter form opened the player's way, every log line kept, and readers for the form.</summary>
internal sealed class NewsletterRun
{
    public HouseRun Run { get; }
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <param name="serviceAddress">The "newsletterUrl" setting; null leaves it as the build ships it (empty).</param>
    public NewsletterRun(string? serviceAddress = null, string language = "Engleski")
    {
        Run = new HouseRun(store: s => s.SetString("jezik", language));
        Run.World.LogSink = LogLines.Enqueue;
        var values = Settings.Load([Path.Combine(Resources.Root, "settings.json")]);
        var merged = new Dictionary<string, string>();
        foreach (var key in new[] { NewsletterLists.AddressSetting }.Concat(NewsletterLists.OwnLists.Append(NewsletterLists.SharedList).Select(l => NewsletterLists.ListSetting + l)))
            merged[key] = values.Get(key);
        if (serviceAddress != null) merged[NewsletterLists.AddressSetting] = serviceAddress;
        Run.World.Services.Register(new Settings(merged));
        Run.Run("tap DugmeSettings\nframes 2\ntap DugmmeShareContact\nframes 2\ntap 0Subscribe\nframes 2\nwait 0.1");
    }

    public EmailSubscription Form => Run.Obj(NewsletterBuilder.ScreenName).GetComponent<EmailSubscription>()!;
    public TextField NameField => Form.nameField!;
    public TextField EmailField => Form.emailField!;
    public bool IsOpen => Run.Shown(Run.Obj(NewsletterBuilder.ScreenName));
    public string Note => Form.note is { GameObject.ActiveSelf: true } note ? note.Text : "";

    /// <summary>Focuses the name field, types the name, tabs to the address and types it.</summary>
    public NewsletterRun Fill(string name, string email)
    {
        Run.Run($"tap {EmailSubscription.NameButton}\ntype \"{name}\"\nkey Tab\ntype \"{email}\"");
        return this;
    }

    public NewsletterRun Script(string script)
    {
        Run.Run(script);
        return this;
    }

    /// <summary>Runs frames while the sign-up is on its way, in real time, as the answer comes over the network.</summary>
    public NewsletterRun UntilAnswered(double seconds = 10)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (Form.IsSending)
        {
            Assert.True(DateTime.UtcNow < end, "no answer in time");
            Run.Frames(1);
            Thread.Sleep(2);
        }
        Run.Frames(2);
        return this;
    }

    /// <summary>Neither what was typed as the name nor as the address is in any log line.</summary>
    public void AssertLogHolds(params string[] typed)
    {
        Assert.NotEmpty(LogLines);
        foreach (var line in LogLines)
            foreach (var secret in typed)
                Assert.DoesNotContain(secret, line, StringComparison.OrdinalIgnoreCase);
    }
}
