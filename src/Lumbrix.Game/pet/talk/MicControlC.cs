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
    public const string Jacina = "pricanjeAtten";

    public const float Utisano = -80f;
    public const float Puno = 0f;

    /// <summary>Seconds the capture keeps: the longest recording.</summary>
    public const int DuzinaSnimka = 10;

    public const int PodrazumevanaFrekvencija = 44100;

    private static readonly WaitForSeconds Zagrevanje = new(0.5f);
    private static readonly WaitForSeconds CekanjeGovora = new(3.0f);
    private static readonly WaitForSeconds NajduzeSnimanje = new(DuzinaSnimka);
    private const float Tisina = 1.0f;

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
    public AudioSource? Izvor;

    /// <summary>
    /// Seconds of capture that must be in before the source starts playing it: the desktop mixes
    /// its output ahead and the capture arrives in blocks, and a source that overtook the capture
    /// would measure nothing but silence.
    /// </summary>
    public float Zaostatak = 0.1f;

    /// <summary>Seconds of the recording replayed from before the frame that heard the speech, so its onset is not cut.</summary>
    public float PredGovor = 0.05f;

    private readonly AnalizaGlasa analiza = new();
    private IMicrophone? mikrofon;
    private bool hvata;
    private bool cekaReprodukciju;
    private int pocetakGovora;
    private Coroutine? slushanje;
    private Coroutine? granica;
    private Coroutine? provera;

    /// <summary>True from the start of a turn that found no microphone to listen with.</summary>
    public bool BezMikrofona { get; private set; }

    protected override void OnEnable()
    {
        if (Izvor != null)
        {
            Izvor.Pitch = 1f;
            Izvor.Loop = true;
        }
        mixer?.SetFloat(Jacina, Utisano);
        mikrofon = GameObject.World.Services.Get<IMicrophone>();
        var uredjaji = mikrofon?.Devices;
        BezMikrofona = Izvor == null || uredjaji == null || uredjaji.Count == 0;
        if (BezMikrofona) return;
        selectedDevice = uredjaji![0];
        mikrofon!.GetDeviceCaps(selectedDevice, out minFreq, out maxFreq);
        if (minFreq == 0 && maxFreq == 0) maxFreq = PodrazumevanaFrekvencija;
    }

    protected override void Update()
    {
        mTimer += Time.DeltaTime;
        sourceVolume = Math.Clamp(sourceVolume, 0f, 100f);
        if (Izvor == null) return;
        Izvor.Volume = sourceVolume / 100f;
        if (hvata) PratiHvatanje();
        loudness = analiza.Glasnoca(Izvor, amountSamples) * sensitivity * (sourceVolume / 10f);

        // Push-to-talk and a picked device restart the capture; never under a recording or its playback.
        bool smeIznova = !BezMikrofona && !snima && !prestaoSnimanje;
        if (buttonToSpeak && smeIznova && (Input.GetKeyDown(Key.T) || (Input.GetKey(Key.T) && mTimer >= mRefTime))) PonovoHvataj();
        if (micSelected && smeIznova && (!hvata || mTimer >= mRefTime)) PonovoHvataj();

        if (slusha && loudness > PragCula)
        {
            slusha = false;
            SlushanjeSkripta?.ProverioSlushanje(true);
        }
        if (snima && Provera && loudness > PragCula) cuo = true;
    }

    protected override void OnDisable()
    {
        ZaustaviHvatanje();
        StopCoroutine(slushanje);
        StopCoroutine(granica);
        StopCoroutine(provera);
        slushanje = granica = provera = null;
        slusha = snima = Provera = cuo = prestaoSnimanje = false;
    }

    /// <summary>A listening turn: half a second to settle, then up to 3 s for the player to start speaking.</summary>
    public void ProveriSlushanje()
    {
        StopCoroutine(slushanje);
        slushanje = StartCoroutine(Slushaj());
    }

    /// <summary>Speech started: record until a second of silence, or for 10 s at most.</summary>
    public void Snimaj()
    {
        snima = true;
        prestaoSnimanje = false;
        Vreme = Time.SinceStart;
        pocetakGovora = PocetakGovora();
        StopCoroutine(granica);
        StopCoroutine(provera);
        granica = StartCoroutine(Granica());
        provera = StartCoroutine(ProveraTisine());
    }

    private IEnumerator Slushaj()
    {
        yield return Zagrevanje;
        if (!PocniHvatanje()) yield break;
        slusha = true;
        yield return CekanjeGovora;
        slushanje = null;
        if (!slusha) yield break;
        slusha = false;
        ZaustaviHvatanje();
        SlushanjeSkripta?.ProverioSlushanje(false);
    }

    private IEnumerator Granica()
    {
        yield return NajduzeSnimanje;
        granica = null;
        if (!prestaoSnimanje) ZaustaviSnimanje();
    }

    // The silence check: each sound above the threshold starts the second of silence again.
    private IEnumerator ProveraTisine()
    {
        Provera = true;
        cuo = false;
        float od = Time.SinceStart;
        while (Time.SinceStart - od < Tisina - 1e-4f)
        {
            yield return null;
            if (!cuo) continue;
            cuo = false;
            od = Time.SinceStart;
        }
        Provera = false;
        provera = null;
        ZaustaviSnimanje();
    }

    private void ZaustaviSnimanje()
    {
        if (prestaoSnimanje || Izvor == null) return;
        prestaoSnimanje = true;
        snima = false;
        Provera = false;
        StopCoroutine(granica);
        StopCoroutine(provera);
        granica = provera = null;
        ZaustaviHvatanje();
        mixer?.SetFloat(Jacina, Puno);
        // The capture loops, so playing on from the speech's start with the clip looping replays the whole recording in order.
        Izvor.TimeSamples = pocetakGovora;
        Izvor.Play();
        SlushanjeSkripta?.Pushtam(Time.SinceStart - Vreme);
    }

    private int PocetakGovora()
    {
        var clip = Izvor?.Clip;
        if (clip == null || clip.Samples == 0) return 0;
        int unazad = amountSamples + (int)(PredGovor * clip.Frequency);
        return (int)(((long)Izvor!.TimeSamples - unazad) % clip.Samples + clip.Samples) % clip.Samples;
    }

    private bool PocniHvatanje()
    {
        if (BezMikrofona || Izvor == null) return false;
        var clip = mikrofon!.Start(selectedDevice, loop: true, DuzinaSnimka, maxFreq);
        if (clip == null)
        {
            Otkaz();
            return false;
        }
        Izvor.Stop();
        Izvor.Clip = clip;
        hvata = true;
        cekaReprodukciju = true;
        mTimer = 0f;
        return true;
    }

    private void PonovoHvataj()
    {
        ZaustaviHvatanje();
        PocniHvatanje();
    }

    private void PratiHvatanje()
    {
        int pozicija = mikrofon!.GetPosition(selectedDevice);
        if (!mikrofon.IsRecording(selectedDevice))
        {
            Otkaz();
            return;
        }
        if (cekaReprodukciju && pozicija > Math.Max(0, (int)(Zaostatak * maxFreq)))
        {
            cekaReprodukciju = false;
            Izvor!.Play();
        }
    }

    private void ZaustaviHvatanje()
    {
        Izvor?.Stop();
        cekaReprodukciju = false;
        if (!hvata) return;
        hvata = false;
        mikrofon?.End(selectedDevice);
    }

    // The device gave up (it logged why): this turn ends, and later turns find no device.
    private void Otkaz()
    {
        ZaustaviHvatanje();
        slusha = snima = false;
        SlushanjeSkripta?.ZavrsiTurn();
    }
}
