using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Bench;

/// <summary>
/// The pet's voice made from a full 10 s recording at 44.1 kHz (a sung vowel with breath), on the
/// workers as the listener runs it. Budget: under 100 ms, so it is done before its playback would
/// start.
/// </summary>
[MemoryDiagnoser]
public class PitchedVoiceBench
{
    private float[] recording = [];

    [GlobalSetup]
    public void Setup()
    {
        new World().MakeCurrent();
        var voice = Synth.Mix("voice", Synth.Tone("tone", Waveform.Saw, 180f, MicControlC.RecordingSeconds, 0.3f, 44100),
            Synth.Noise("breath", NoiseColor.Pink, MicControlC.RecordingSeconds, 0.05f, 44100));
        recording = voice.Data.ToArray();
    }

    [Benchmark]
    public float[] TenSeconds() => VoiceShifter.Shift(recording, 44100);
}
