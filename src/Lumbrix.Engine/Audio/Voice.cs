namespace Lumbrix.Engine;

/// <summary>One playing sound of a source: its main clip or a one-shot. Pooled by the audio system.</summary>
internal sealed class Voice
{
    public AudioSource Source = null!;
    public AudioClip Clip = null!;

    /// <summary>Playback position in clip frames; fractional between samples.</summary>
    public double Position;

    public float VolumeScale = 1f;
    public bool OneShot;
}
