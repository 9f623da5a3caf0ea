using System.Diagnostics;
using System.Text.Json;
using Lumbrix.E2E.Tests.Support;

namespace Lumbrix.E2E.Tests.Game;

/// <summary>Runs alone: the keys xdotool types go to whichever window has the focus, and other windowed runs open windows of their own.</summary>
[CollectionDefinition(nameof(NewsletterKeyboardTests), DisableParallelization = true)]
public sealed class AloneAtTheKeyboard;

/// <summary>
/// The newsletter form typed into with a real keyboard: X key events (xdotool) reach the window,
/// the characters the keyboard layout makes land in the field, Backspace deletes instead of going
/// back, Ctrl+V pastes the X clipboard (xclip) and Tab moves to the address. What is typed is
/// never in a dump: the fields' placeholders, shown only while a field is empty, tell the tale.
/// </summary>
[Collection(nameof(NewsletterKeyboardTests))]
public class NewsletterKeyboardTests
{
    private const string Opening = """
        waitfor AgeConfirm 30
        key Up
        frames 2
        tap AgeConfirm
        waitfor ConsentAccept
        tap ConsentAccept
        waitfor OKDdduggme 30
        tap OKDdduggme
        waitfor ContinueDuggme 30
        tap ContinueDuggme
        waitfor DugmmeSkip 30
        tap DugmmeSkip
        waitfor TryColl 30
        tap TryColl
        wait 2.5
        tap DugmeSettings
        wait 0.6
        tap DugmmeShareContact
        wait 0.6
        tap 0Subscribe
        wait 0.6
        tap NameDugme
        wait 0.3
        """;

    /// <summary>What the keyboard does after each dump, and which placeholders show in the next.</summary>
    private static readonly (string Keys, bool NameEmpty, bool EmailEmpty)[] Phases =
    [
        ("type --delay 60 Ann", false, true),
        ("key --delay 60 BackSpace BackSpace BackSpace", true, true),
        ("key ctrl+v", false, true),
        ("key Tab type --delay 60 ana@mail.example.com", false, false),
    ];

    [Fact]
    public void Typing_deleting_pasting_and_tab_work_from_the_real_keyboard()
    {
        string dir = Directory.CreateTempSubdirectory("lumbrix-newsletter-keys-").FullName;
        var script = Opening + "\n" + string.Join("\n", Enumerable.Range(0, Phases.Length + 1).Select(i => $"dump {dir}/phase{i}.json\nwait 3")) + "\n";
        File.WriteAllText(Path.Combine(dir, "script.txt"), script);

        var driver = new System.Text.StringBuilder();
        driver.AppendLine("printf Smith | xclip -selection clipboard");
        driver.AppendLine($"dotnet '{Path.Combine(AppContext.BaseDirectory, "Lumbrix.dll")}' --data-dir '{dir}' --mute --microphone denied --script '{dir}/script.txt' &");
        driver.AppendLine("app=$!");
        for (int i = 0; i < Phases.Length; i++)
        {
            driver.AppendLine($"for n in $(seq 600); do [ -f '{dir}/phase{i}.json' ] && break; sleep 0.1; done");
            driver.AppendLine($"xdotool {Phases[i].Keys}");
        }
        driver.AppendLine("wait $app");

        var start = new ProcessStartInfo("xvfb-run") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in (string[])["-a", "-s", "-screen 0 1280x1024x24", "sh", "-c", driver.ToString()]) start.ArgumentList.Add(a);
        using var process = Tools.Start(start, "xvfb, xdotool and xclip");
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(180_000)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}: {stderr.Result}");

        Assert.Equal((true, true), Placeholders(dir, 0));
        for (int i = 0; i < Phases.Length; i++)
            Assert.True((Phases[i].NameEmpty, Phases[i].EmailEmpty) == Placeholders(dir, i + 1), $"after \"{Phases[i].Keys}\"");
        Assert.Contains("SubscribeEkran", Active(dir, Phases.Length));
    }

    private static List<string> Active(string dir, int phase)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, $"phase{phase}.json")));
        return [.. doc.RootElement.GetProperty("active").EnumerateArray().Select(e => e.GetString()!)];
    }

    private static (bool Name, bool Email) Placeholders(string dir, int phase)
    {
        var active = Active(dir, phase);
        return (active.Contains("NameDugmePlaceholder"), active.Contains("EmailDugmePlaceholder"));
    }
}
