using Lumbrix.Engine;

namespace Lumbrix.CommandLine;

/// <summary>Everything the command line chose.</summary>
public sealed record AppOptions
{
    public string? DataDir { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? ScriptPath { get; init; }
    public DateTimeOffset? Now { get; init; }
    public string? Language { get; init; }
    public bool Mute { get; init; }
    public MicrophonePreset Microphone { get; init; } = MicrophonePreset.Ask;
    /// <summary>A WAV file that stands in for the microphone (--microphone file:PATH).</summary>
    public string? MicrophoneFile { get; init; }
    public string? StatsPath { get; init; }
    public int? StartScene { get; init; }
    public int? Seed { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>Whether --size chose the size, which then wins over the window's remembered geometry.</summary>
    public bool SizeGiven { get; init; }
    public bool ShowHelp { get; init; }
    /// <summary>Plays a machine whose services need the network and have none (--offline).</summary>
    public bool Offline { get; init; }
}
