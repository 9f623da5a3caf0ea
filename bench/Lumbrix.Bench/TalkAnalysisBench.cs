using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Bench;

/// <summary>
/// The listener's per-frame sound work while the pet talks: the loudness of the newest 256 samples
/// and the mouth from a 2048-sample Blackman-Harris spectrum and its bands, read from a playing
/// source. Budget: under 100 µs and 0 bytes a frame.
/// </summary>
[MemoryDiagnoser]
public class TalkAnalysisBench
{
    private readonly VoiceAnalysis analiza = new();
    private readonly float[] spectrum = new float[VoiceAnalysis.SpectrumValues];
    private readonly float[] bands = new float[VoiceAnalysis.BandCount];
    private World world = null!;
    private AudioSource source = null!;
    private float mouth;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        world.MakeCurrent();
        var voice = Synth.Mix("voice", Synth.Tone("tone", Waveform.Saw, 180f, 2f, 0.3f), Synth.Noise("breath", NoiseColor.Pink, 2f, 0.1f));
        source = new GameObject("Slushanje").AddComponent<AudioSource>();
        source.Clip = voice;
        source.Loop = true;
        source.Play();
        analiza.Loudness(source, 256);
        for (int i = 0; i < 10; i++) world.Tick(1f / 60f);
    }

    [Benchmark]
    public float LoudnessAndMouth()
    {
        float loudness = analiza.Loudness(source, 256) * 100f * (80f / 10f);
        float opening = analiza.Opening(source, spectrum, bands, 10f);
        mouth = VoiceAnalysis.Smooth(mouth, opening);
        return loudness + mouth;
    }
}
