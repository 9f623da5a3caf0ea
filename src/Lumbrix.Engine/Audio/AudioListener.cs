namespace Lumbrix.Engine;

/// <summary>The ear of the running world: master volume and a pause that holds every sound where it is.</summary>
public static class AudioListener
{
    /// <summary>Master volume, 0..1.</summary>
    public static float Volume
    {
        get => World.Current.Audio.ListenerVolume;
        set => World.Current.Audio.ListenerVolume = value;
    }

    public static bool Pause
    {
        get => World.Current.Audio.ListenerPaused;
        set => World.Current.Audio.ListenerPaused = value;
    }
}
