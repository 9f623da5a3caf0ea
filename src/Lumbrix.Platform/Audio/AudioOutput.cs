using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Audio;

/// <summary>
/// The sound card: a 44.1 kHz stereo float stream that the engine's software mixer fills each
/// frame. While it plays, the engine leaves moving the voices to it. With no output device the game
/// runs silent after one log line, and the engine's frame clock keeps the voices' timing.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Frames per half of the stream's double buffer: about 23 ms, more than a frame at 60 fps.</summary>
    public const int BufferFrames = 1024;

    private readonly World world;
    private readonly float[] buffer = new float[BufferFrames * 2];
    private readonly bool ready;
    private AudioStream stream;

    public AudioOutput(World world, Action<string> log)
    {
        this.world = world;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("Audio: no output device, running silent");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(AudioSystem.OutputRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            log("Audio: the output stream could not be opened, running silent");
            Raylib.CloseAudioDevice();
            return;
        }
        ready = true;
        world.Audio.ExternalOutput = true;
        Update();
        Raylib.PlayAudioStream(stream);
        log($"Audio: output at {AudioSystem.OutputRate} Hz, stereo, {BufferFrames} frames per buffer");
    }

    /// <summary>Refills whichever halves of the stream have been played.</summary>
    public void Update()
    {
        if (!ready) return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            int frames = world.Audio.Render(buffer, AudioSystem.OutputRate);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, frames);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        world.Audio.ExternalOutput = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
