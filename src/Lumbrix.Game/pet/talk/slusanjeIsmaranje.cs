using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's side of a listening turn, on "Slushanje": the listening pose while the player speaks,
/// talking with the mouth following the replayed voice, and, when nobody spoke, the bored turn that
/// shows what the pet wants. Every turn ends by switching the object off, which hands the pet back
/// to its controller.
/// </summary>
public sealed class slusanjeIsmaranje : Behaviour
{
    public const string PlaySoundOperation = "PustiZvuk";
    public const string PlayLoopOperation = "PustiLoop";
    public const string ListenerOffMessage = "UgashenoSnimanje";
    public const string SuggestGamesMessage = "HoceDaIgraMiniIgrice";

    private const int DirtySound = 16, DirtyLoop = 14, HungrySound = 15, BoredSound = 29;
    private const int EverySixth = 6;

    private static readonly WaitForSeconds HungerSoundDelay = new(0.8f);
    private static readonly WaitForSeconds HungerEnd = new(2.0f);

    public GameObject? SpavanjeZ;
    public GameObject? Muve;
    public GameObject? OblacicGladnaMacka;

    /// <summary>The pet controller's object, told when the listener switches off.</summary>
    public GameObject? Udaranje;

    public Animator? MackaAnimator;

    /// <summary>The <see cref="MicControlC"/> on the same object.</summary>
    public MicControlC? Microphone;

    public bool Prica;
    public float[] samples = new float[VoiceAnalysis.SpectrumValues];
    public float[] curValues = new float[VoiceAnalysis.BandCount];
    public float pom;
    public float drugipom;
    public float OtvaranjeUsta = 10f;
    public int pomSmaranje;

    private readonly VoiceAnalysis analysis = new();

    protected override void OnEnable()
    {
        Prica = false;
        if (Microphone == null) return;
        Microphone.prestaoSnimanje = false;
        if (Microphone.NoMicrophone) StartCoroutine(EndWithoutMicrophone());
        else Microphone.ProveriSlushanje();
    }

    protected override void Update()
    {
        if (!Prica || Microphone?.Source is not { } source) return;
        pom = analysis.Opening(source, samples, curValues, OtvaranjeUsta);
        drugipom = VoiceAnalysis.Smooth(drugipom, pom);
        MackaAnimator?.SetFloat(PetRig.TalkParameter, drugipom);
    }

    protected override void OnDisable()
    {
        bool talked = Prica;
        Prica = false;
        drugipom = 0f;
        if (talked) MackaAnimator?.SetFloat(PetRig.TalkParameter, 0f);
        // A turn that never listened leaves the pet as it was; nothing restarts it, as without the permission.
        if (Microphone?.NoMicrophone == true) return;
        SetReaction(PetFlags.TraziDaSeKupa ? Reaction.AsksForBath
            : PetFlags.GladnaMacka ? Reaction.Idle
            : PetFlags.SpavaJojSe ? Reaction.Sleepy
            : Reaction.Idle);
        if (Udaranje is { ActiveInHierarchy: true }) Messages.Send(Udaranje, ListenerOffMessage, MessageArg.None);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) GameObject.SetActive(false);
    }

    /// <summary>The outcome of listening: speech started, or 3 s passed in silence.</summary>
    public void ProverioSlushanje(bool cuo)
    {
        if (cuo)
        {
            Microphone?.Snimaj();
            SetReaction(Reaction.Listening);
        }
        else BoredTurn();
    }

    /// <summary>The recording plays back: the pet talks for <paramref name="time"/> seconds.</summary>
    public void Pushtam(float time)
    {
        CareTally.Count(CareAction.TalkedTo);
        StartCoroutine(Talk(time));
    }

    /// <summary>Ends the turn: the listener and the sleep sign go off.</summary>
    public void FinishTurn()
    {
        SpavanjeZ?.SetActive(false);
        GameObject.SetActive(false);
    }

    private IEnumerator Talk(float time)
    {
        Prica = true;
        SetReaction(Reaction.Talking);
        yield return new WaitForSeconds(time);
        Prica = false;
        drugipom = 0f;
        MackaAnimator?.SetFloat(PetRig.TalkParameter, 0f);
        GameObject.SetActive(false);
    }

    private void BoredTurn()
    {
        pomSmaranje++;
        if (PetFlags.TraziDaSeKupa)
        {
            Sound(PlaySoundOperation, DirtySound);
            Sound(PlayLoopOperation, DirtyLoop);
            SetReaction(Reaction.AsksForBath);
            Muve?.SetActive(true);
            EndAfter(3.0f);
        }
        else if (PetFlags.GladnaMacka) StartCoroutine(HungryTurn());
        else if (PetFlags.SpavaJojSe)
        {
            SetReaction(Reaction.Sleepy);
            EndAfter(4.0f);
        }
        else if (PetFlags.hoceDaseIgra) ShowBored();
        else if (pomSmaranje % EverySixth == 0)
        {
            if (!PetFlags.DaliHoceDaSeIgra) ShowBored();
            else if (GameObject.Find("MoreGamesDugme") != null)
            {
                SendMessage("Glavni", SuggestGamesMessage);
                EndAfter(2.0f);
            }
            else FinishTurn();
        }
        else
        {
            SetReaction(Reaction.Idle);
            FinishTurn();
        }
    }

    private void ShowBored()
    {
        Sound(PlaySoundOperation, BoredSound);
        SetReaction(Reaction.WantsToPlay);
        EndAfter(2.0f);
    }

    private IEnumerator HungryTurn()
    {
        SetReaction(Reaction.AsksForFood);
        if (GameObject.World.Store.HasKey("tutorijal")) OblacicGladnaMacka?.SetActive(true);
        yield return HungerSoundDelay;
        Sound(PlaySoundOperation, HungrySound);
        yield return HungerEnd;
        OblacicGladnaMacka?.SetActive(false);
        FinishTurn();
    }

    private void EndAfter(float seconds) => StartCoroutine(EndTurn(seconds));

    private IEnumerator EndTurn(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        FinishTurn();
    }

    private IEnumerator EndWithoutMicrophone()
    {
        yield return null;
        GameObject.SetActive(false);
    }

    private static void Sound(string operation, int number) => SendMessage("ZvuciSve", operation, number);

    private void SetReaction(int reaction) => MackaAnimator?.SetInteger(PetReactions.Parameter, reaction);
}
