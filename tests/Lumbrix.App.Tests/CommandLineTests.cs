/*
 * Calls CommandLineParser.Parse directly, without starting the app, and checks the options it
 * returns or the UsageException it throws. One test reads many flags together, one pairs each bad
 * argument list with part of its message, and one settles how a time without an offset is read.
 */
using Lumbrix.CommandLine;
using Lumbrix.Engine;

namespace Lumbrix.App.Tests;

public class CommandLineTests
{
    [Fact]
    public void Every_flag_is_read()
    {
        var o = CommandLineParser.Parse([
            "--data-dir", "/tmp/x", "--headless", "--frames", "12", "--script", "s.txt", "--now", "2026-12-24T18:30:00+01:00",
            "--lang", "Francuski", "--mute", "--microphone", "denied", "--stats", "f.csv", "--scene", "1", "--seed", "7", "--size", "600x800",
        ]);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.True(o.Headless);
        Assert.Equal(12, o.Frames);
        Assert.Equal("s.txt", o.ScriptPath);
        // 18:30 at +01:00 is 17:30 UTC; comparing in UTC checks the instant, whatever offset the
        // parsed value carries.
        Assert.Equal(new DateTimeOffset(2026, 12, 24, 17, 30, 0, TimeSpan.Zero), o.Now!.Value.ToUniversalTime());
        Assert.Equal("Francuski", o.Language);
        Assert.True(o.Mute);
        Assert.Equal(MicrophonePreset.Denied, o.Microphone);
        Assert.Equal("f.csv", o.StatsPath);
        Assert.Equal(1, o.StartScene);
        Assert.Equal(7, o.Seed);
        Assert.Equal((600, 800), (o.Width, o.Height));
        // An asked-for size wins over the window's remembered one; without --size the window opens as it was left.
        Assert.True(o.SizeGiven);
        // Width and Height alone don't tell whether the user chose them, so SizeGiven has to stay
        // false when --size is absent.
        Assert.False(CommandLineParser.Parse(["--headless"]).SizeGiven);
    }

    /// <summary>
    /// The expected text comes first because the arguments are a params array, which must be the
    /// last parameter. In the last case "--headless" follows "--data-dir" and is not taken as its
    /// value: a flag there means that the value is missing.
    /// </summary>
    [Theory]
    [InlineData("unknown flag \"--fly\"", "--fly")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a number above 0", "--frames", "0")]
    [InlineData("--frames needs a whole number", "--frames", "ten")]
    [InlineData("--now needs an ISO-8601 time", "--now", "yesterday")]
    [InlineData("--lang: unknown language \"Klingonski\"", "--lang", "Klingonski")]
    [InlineData("--lang: unknown language \"../../etc/passwd\"", "--lang", "../../etc/passwd")]
    [InlineData("--microphone needs granted, denied or absent", "--microphone", "maybe")]
    [InlineData("--size needs WIDTHxHEIGHT", "--size", "huge")]
    [InlineData("--data-dir needs a value", "--data-dir", "--headless")]
    public void Bad_flags_are_clear_errors(string expected, params string[] args)
    {
        var e = Assert.Throws<UsageException>(() => CommandLineParser.Parse(args));
        // Only part of the message is compared, so a case need not repeat the whole text.
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void A_time_without_offset_is_local()
    {
        var o = CommandLineParser.Parse(["--now", "2026-06-01T08:00:00"]);
        // Compared as local time, so the expected 08:00 doesn't depend on the time zone of the
        // machine that runs the test.
        Assert.Equal(new DateTime(2026, 6, 1, 8, 0, 0), o.Now!.Value.LocalDateTime);
    }
}
