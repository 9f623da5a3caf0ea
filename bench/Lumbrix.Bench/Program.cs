using BenchmarkDotNet.Running;
using Lumbrix.Bench.Frames;

namespace Lumbrix.Bench;

/// <summary>BenchmarkDotNet's switcher, or with "frames" first the frame-cost harness in a real window.</summary>
public static class BenchProgram
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "frames") return FrameHarness.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(BenchProgram).Assembly).Run(args);
        return 0;
    }
}
