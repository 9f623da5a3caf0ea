using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The listener's ear, on "Slushanje" with <see cref="slusanjeIsmaranje"/>: captures the microphone
/// into a looping clip that the object's source plays unheard, measures its loudness each frame,
/// and decides when speech began, when the player fell silent and when the recording plays back.
/// </summary>
public sealed class MicControlC : Behaviour
{
    /// <summary>The mixer parameter of the listener's group, in dB.</summary>
    public const string VolumeParameter = "pricanjeAtten";

    public const float Silent = -80f;
    public const float Full = 0f;

    /// <summary>Seconds the capture keeps: the longest recording.</summary>
    public const int RecordingSeconds = 10;

    public const int DefaultRate = 44100;

    /// <summary>The setting that, set to "false", replays the player's own voice instead of the pet's.</summary>
    public const string PitchedVoiceSetting = "petVoicePitched";

    private static readonly WaitForSeconds WarmUp = new(0.5f);
    private static readonly WaitForSeconds SpeechWait = new(3.0f);
    private static readonly WaitForSeconds LongestRecording = new(RecordingSeconds);
    private const float SilenceCheckSeconds = 1.0f;

    public string selectedDevice = "";
    public int minFreq;
    public int maxFreq;
    public float sensitivity = 100f;
    public float sourceVolume = 80f;
    public float loudness;
    public bool buttonToSpeak;
    public bool micSelected;
    public float mTimer;
    public float mRefTime = 10f;
    public int amountSamples = 256;
    public AudioMixer? mixer;

    public bool slusha;
    public bool snima;
    public bool Provera;
    public bool cuo;
    public bool prestaoSnimanje;

    public slusanjeIsmaranje? SlushanjeSkripta;
    public float PragCula = 50f;
    public float Vreme;

    /// <summary>The object's source: it plays the capture unheard, then the recording.</summary>
    public AudioSource? Source;

    /// <summary>
    /// Seconds of capture that must be in before the source starts playing it: the desktop mixes
    /// its output ahead and the capture arrives in blocks, and a source that overtook the capture
    /// would measure nothing but silence.
    /// </summary>
    public float CaptureLead = 0.1f;

    /// <summary>Seconds of the recording replayed from before the frame that heard the speech, so its onset is not cut.</summary>
    public float PreRoll = 0.05f;

    /// <summary>Whether the recording plays back in the pet's own, higher voice; read from the settings at each turn.</summary>
    public bool PitchedVoice = true;

    private readonly VoiceAnalysis analysis = new();
    private readonly PitchedReplay replay = new();
    private IMicrophone? microphone;
    private bool capturing;
    private bool awaitingPlayback;
    private int speechStart;
    private Coroutine? listening;
    private Coroutine? limit;
    private Coroutine? silenceCheck;

    /// <summary>True from the start of a turn that found no microphone to listen with.</summary>
    public bool NoMicrophone { get; private set; }

    protected override void OnEnable()
    {
        if (Source != null)
        {
            Source.Pitch = 1f;
            Source.Loop = true;
        }
        mixer?.SetFloat(VolumeParameter, Silent);
        PitchedVoice = GameObject.World.Services.Get<Settings>() is not { } settings
            || !bool.TryParse(settings.Get(PitchedVoiceSetting), out bool pitched) || pitched;
        microphone = GameObject.World.Services.Get<IMicrophone>();
        var devices = microphone?.Devices;
        NoMicrophone = Source == null || devices == null || devices.Count == 0;
        if (NoMicrophone) return;
        selectedDevice = devices![0];
        microphone!.GetDeviceCaps(selectedDevice, out minFreq, out maxFreq);
        if (minFreq == 0 && maxFreq == 0) maxFreq = DefaultRate;
    }

    protected override void Update()
    {
        mTimer += Time.DeltaTime;
        sourceVolume = Math.Clamp(sourceVolume, 0f, 100f);
        if (Source == null) return;
        Source.Volume = sourceVolume / 100f;
        if (capturing) FollowCapture();
        if (replay.Pending) ReplayWhenShifted();
        loudness = analysis.Loudness(Source, amountSamples) * sensitivity * (sourceVolume / 10f);

        // Push-to-talk and a picked device restart the capture; never under a recording or its playback.
        bool mayRestart = !NoMicrophone && !snima && !prestaoSnimanje;
        if (buttonToSpeak && mayRestart && (Input.GetKeyDown(Key.T) || (Input.GetKey(Key.T) && mTimer >= mRefTime))) RestartCapture();
        if (micSelected && mayRestart && (!capturing || mTimer >= mRefTime)) RestartCapture();

        if (slusha && loudness > PragCula)
        {
            slusha = false;
            SlushanjeSkripta?.ProverioSlushanje(true);
        }
        if (snima && Provera && loudness > PragCula) cuo = true;
    }

    protected override void OnDisable()
    {
        replay.Cancel();
        StopCapture();
        StopCoroutine(listening);
        StopCoroutine(limit);
        StopCoroutine(silenceCheck);
        listening = limit = silenceCheck = null;
        slusha = snima = Provera = cuo = prestaoSnimanje = false;
    }

    /// <summary>A listening turn: half a second to settle, then up to 3 s for the player to start speaking.</summary>
    public void ProveriSlushanje()
    {
        StopCoroutine(listening);
        listening = StartCoroutine(Listen());
    }

    /// <summary>Speech started: record until a second of silence, or for 10 s at most.</summary>
    public void Snimaj()
    {
        snima = true;
        prestaoSnimanje = false;
        Vreme = Time.SinceStart;
        speechStart = SpeechStart();
        StopCoroutine(limit);
        StopCoroutine(silenceCheck);
        limit = StartCoroutine(Limit());
        silenceCheck = StartCoroutine(SilenceCheck());
    }

    private IEnumerator Listen()
    {
        yield return WarmUp;
        if (!StartCapture()) yield break;
        slusha = true;
        yield return SpeechWait;
        listening = null;
        if (!slusha) yield break;
        slusha = false;
        StopCapture();
        SlushanjeSkripta?.ProverioSlushanje(false);
    }

    private IEnumerator Limit()
    {
        yield return LongestRecording;
        limit = null;
        if (!prestaoSnimanje) StopRecording();
    }

    // The silence check: each sound above the threshold starts the second of silence again.
    private IEnumerator SilenceCheck()
    {
        Provera = true;
        cuo = false;
        float from = Time.SinceStart;
        while (Time.SinceStart - from < SilenceCheckSeconds - 1e-4f)
        {
            yield return null;
            if (!cuo) continue;
            cuo = false;
            from = Time.SinceStart;
        }
        Provera = false;
        silenceCheck = null;
        StopRecording();
    }

    private void StopRecording()
    {
        if (prestaoSnimanje || Source == null) return;
        prestaoSnimanje = true;
        snima = false;
        Provera = false;
        StopCoroutine(limit);
        StopCoroutine(silenceCheck);
        limit = silenceCheck = null;
        StopCapture();
        float talked = Time.SinceStart - Vreme;
        if (!PitchedVoice || Source.Clip == null)
        {
            Replay(null, talked);
            return;
        }
        replay.Start(Source.Clip, speechStart, talked);
        // Unheard, nothing waits for the voice: it is made at once so a run's timing is the same everywhere.
        if (!GameObject.World.Audio.ExternalOutput) replay.Wait();
        ReplayWhenShifted();
    }

    private void ReplayWhenShifted()
    {
        if (replay.TryTake(out var voice)) Replay(voice, replay.Seconds);
    }

    // Plays the pet's voice from its start, or without one the capture from the speech's start.
    private void Replay(AudioClip? voice, float seconds)
    {
        mixer?.SetFloat(VolumeParameter, Full);
        if (voice != null)
        {
            Source!.Loop = false;
            Source.Clip = voice;
            Source.TimeSamples = 0;
        }
        // The capture loops, so playing on from the speech's start with the clip looping replays the whole recording in order.
        else Source!.TimeSamples = speechStart;
        Source.Play();
        SlushanjeSkripta?.Pushtam(seconds);
    }

    private int SpeechStart()
    {
        var clip = Source?.Clip;
        if (clip == null || clip.Samples == 0) return 0;
        int back = amountSamples + (int)(PreRoll * clip.Frequency);
        return (int)(((long)Source!.TimeSamples - back) % clip.Samples + clip.Samples) % clip.Samples;
    }

    private bool StartCapture()
    {
        if (NoMicrophone || Source == null) return false;
        var clip = microphone!.Start(selectedDevice, loop: true, RecordingSeconds, maxFreq);
        if (clip == null)
        {
            Cancel();
            return false;
        }
        Source.Stop();
        Source.Clip = clip;
        capturing = true;
        awaitingPlayback = true;
        mTimer = 0f;
        return true;
    }

    private void RestartCapture()
    {
        StopCapture();
        StartCapture();
    }

    private void FollowCapture()
    {
        int position = microphone!.GetPosition(selectedDevice);
        if (!microphone.IsRecording(selectedDevice))
        {
            Cancel();
            return;
        }
        if (awaitingPlayback && position > Math.Max(0, (int)(CaptureLead * maxFreq)))
        {
            awaitingPlayback = false;
            Source!.Play();
        }
    }

    private void StopCapture()
    {
        Source?.Stop();
        awaitingPlayback = false;
        if (!capturing) return;
        capturing = false;
        microphone?.End(selectedDevice);
    }

    // The device gave up (it logged why): this turn ends, and later turns find no device.
    private void Cancel()
    {
        StopCapture();
        slusha = snima = false;
        SlushanjeSkripta?.FinishTurn();
    }
}
