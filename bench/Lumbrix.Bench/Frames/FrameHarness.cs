using System.Globalization;

namespace Lumbrix.Bench.Frames;

/// <summary>
/// The frame-cost harness: each house scene in a real window beside the cached baseline, in turns
/// so a noisy machine weighs on both alike, then the start-up times beside the bare window's.
/// <c>dotnet run -c Release --project bench/Lumbrix.Bench -- frames [--frames N] [--repeat R]
/// [--sizes 540x960,1280x720] [--scenes TEXT] [--baseline DIR] [--game Lumbrix.dll] [--out FILE]</c>
/// A run that fails is reported and left out of the table; the others go on.
/// </summary>
public static class FrameHarness
{
    public static int Run(string[] args)
    {
        var options = FrameOptions.Parse(args);
        using var x = XServer.Open();
        string? published = options.Game == null ? ReadyBuild.Publish() : null;
        var game = new GameRun(options.Game ?? published!, x.Display);
        var baseline = new Baseline(options.BaselineSources, x.Display);
        var table = new FrameTable(options.Frames);

        string seed = Directory.CreateTempSubdirectory("lumbrix-frames-seed-").FullName;
        foreach (var step in HouseScenes.Seed) game.Play(seed, step);
        Console.Error.WriteLine($"frames: seed ready in {seed}");

        for (int r = 0; r < options.Repeat; r++)
        {
            var bare = baseline.Frame(cached: false, 540, 960, options.Frames);
            table.AddBare(bare.CpuPerFrame, bare.PeakMegabytes);
        }
        foreach (var size in options.Sizes)
        {
            // The plates' food is drawn at random once the kitchen shows; the seed fixes it for a window size.
            string food = game.ActiveNames(seed, HouseScenes.KitchenProbe, size.Width, size.Height)
                .FirstOrDefault(n => n.StartsWith("HranaPrviSlot", StringComparison.Ordinal)) ?? "HranaPrviSlot0";
            foreach (var scene in HouseScenes.All(food))
            {
                if (options.Scenes != null && !scene.Name.Contains(options.Scenes, StringComparison.OrdinalIgnoreCase)) continue;
                for (int r = 0; r < options.Repeat; r++)
                {
                    try
                    {
                        var cached = baseline.Frame(cached: true, size.Width, size.Height, options.Frames);
                        var figures = game.Measure(seed, HouseScenes.Script(scene, size, options.Frames), size.Width, size.Height, options.Frames);
                        table.AddScene(scene.Name, size, cached.CpuPerFrame, figures);
                        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"frames: {scene.Name} at {size}: {figures.CpuPerFrame * 1000:F1} ms against {cached.CpuPerFrame * 1000:F1} ms, {figures.FramesPerSecond:F1} fps"));
                    }
                    catch (Exception e) when (e is InvalidOperationException or TimeoutException)
                    {
                        Console.Error.WriteLine($"frames: {scene.Name} at {size} failed: {e.Message}");
                        table.AddFailure(scene.Name, size);
                    }
                }
            }
        }
        for (int r = 0; r < options.Repeat; r++)
        {
            double bare = baseline.Start();
            double house = game.Start(seed, "--scene", "1");
            double first = game.Start(seed);
            table.AddStart(bare, house, first);
        }

        string text = table.Render();
        Console.WriteLine(text);
        if (options.Output != null) File.WriteAllText(options.Output, text);
        Directory.Delete(seed, recursive: true);
        if (published != null) Directory.Delete(Path.GetDirectoryName(published)!, recursive: true);
        return 0;
    }
}

/// <summary>The harness's command line.</summary>
/// <param name="Game">The game to run; null for the repository's, published ReadyToRun as run.sh does.</param>
public sealed record FrameOptions(int Frames, int Repeat, IReadOnlyList<HouseScenes.Size> Sizes, string? Scenes, string BaselineSources, string? Game, string? Output)
{
    public static FrameOptions Parse(string[] args)
    {
        int frames = 600, repeat = 3;
        HouseScenes.Size[] sizes = [new(540, 960), new(1280, 720)];
        string? scenes = null, baseline = null, output = null, game = null;
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--frames": frames = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--repeat": repeat = int.Parse(Value(), CultureInfo.InvariantCulture); break;
                case "--sizes": sizes = Value().Split(',').Select(ParseSize).ToArray(); break;
                case "--scenes": scenes = Value(); break;
                case "--baseline": baseline = Value(); break;
                case "--out": output = Value(); break;
                case "--game": game = Path.GetFullPath(Value()); break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        return new FrameOptions(frames, repeat, sizes, scenes, baseline ?? FindBaseline(), game, output);
    }

    private static HouseScenes.Size ParseSize(string text)
    {
        var parts = text.Split('x');
        return new HouseScenes.Size(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>The baseline's sources in a folder "shared/baseline" beside the repository or above it.</summary>
    private static string FindBaseline()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "shared", "baseline");
            if (File.Exists(Path.Combine(candidate, "Program.cs"))) return candidate;
        }
        throw new ArgumentException("the baseline's sources were not found: pass --baseline DIR");
    }
}
