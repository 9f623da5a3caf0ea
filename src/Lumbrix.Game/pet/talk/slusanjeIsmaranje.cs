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
    public const string PustiZvuk = "PustiZvuk";
    public const string PustiLoop = "PustiLoop";
    public const string Ugaseno = "UgashenoSnimanje";
    public const string MiniIgrice = "HoceDaIgraMiniIgrice";

    private const int ZvukPrljav = 16, ZvukMuve = 14, ZvukGladan = 15, ZvukDosada = 29;
    private const int SvakaSesta = 6;

    private static readonly WaitForSeconds PosleGladi = new(0.8f);
    private static readonly WaitForSeconds KrajGladi = new(2.0f);

    public GameObject? SpavanjeZ;
    public GameObject? Muve;
    public GameObject? OblacicGladnaMacka;

    /// <summary>The pet controller's object, told when the listener switches off.</summary>
    public GameObject? Udaranje;

    public Animator? MackaAnimator;

    /// <summary>The <see cref="MicControlC"/> on the same object.</summary>
    public MicControlC? Mikrofon;

    public bool Prica;
    public float[] samples = new float[AnalizaGlasa.VrednostiSpektra];
    public float[] curValues = new float[AnalizaGlasa.BrojOpsega];
    public float pom;
    public float drugipom;
    public float OtvaranjeUsta = 10f;
    public int pomSmaranje;

    private readonly AnalizaGlasa analiza = new();

    protected override void OnEnable()
    {
        Prica = false;
        if (Mikrofon == null) return;
        Mikrofon.prestaoSnimanje = false;
        if (Mikrofon.BezMikrofona) StartCoroutine(UgasiBezMikrofona());
        else Mikrofon.ProveriSlushanje();
    }

    protected override void Update()
    {
        if (!Prica || Mikrofon?.Izvor is not { } izvor) return;
        pom = analiza.Otvaranje(izvor, samples, curValues, OtvaranjeUsta);
        drugipom = AnalizaGlasa.Izgladi(drugipom, pom);
        MackaAnimator?.SetFloat(PetRig.TalkParameter, drugipom);
    }

    protected override void OnDisable()
    {
        bool talked = Prica;
        Prica = false;
        drugipom = 0f;
        if (talked) MackaAnimator?.SetFloat(PetRig.TalkParameter, 0f);
        // A turn that never listened leaves the pet as it was; nothing restarts it, as without the permission.
        if (Mikrofon?.BezMikrofona == true) return;
        Postavi(PetFlags.TraziDaSeKupa ? Reakcija.TraziKupanje
            : PetFlags.GladnaMacka ? Reakcija.Miruje
            : PetFlags.SpavaJojSe ? Reakcija.Pospan
            : Reakcija.Miruje);
        if (Udaranje is { ActiveInHierarchy: true }) Messages.Send(Udaranje, Ugaseno, MessageArg.None);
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
            Mikrofon?.Snimaj();
            Postavi(Reakcija.Slusa);
        }
        else Smaranje();
    }

    /// <summary>The recording plays back: the pet talks for <paramref name="time"/> seconds.</summary>
    public void Pushtam(float time) => StartCoroutine(Prichaj(time));

    /// <summary>Ends the turn: the listener and the sleep sign go off.</summary>
    public void ZavrsiTurn()
    {
        SpavanjeZ?.SetActive(false);
        GameObject.SetActive(false);
    }

    private IEnumerator Prichaj(float time)
    {
        Prica = true;
        Postavi(Reakcija.Prica);
        yield return new WaitForSeconds(time);
        Prica = false;
        drugipom = 0f;
        MackaAnimator?.SetFloat(PetRig.TalkParameter, 0f);
        GameObject.SetActive(false);
    }

    private void Smaranje()
    {
        pomSmaranje++;
        if (PetFlags.TraziDaSeKupa)
        {
            Zvuk(PustiZvuk, ZvukPrljav);
            Zvuk(PustiLoop, ZvukMuve);
            Postavi(Reakcija.TraziKupanje);
            Muve?.SetActive(true);
            ZavrsiZa(3.0f);
        }
        else if (PetFlags.GladnaMacka) StartCoroutine(Gladna());
        else if (PetFlags.SpavaJojSe)
        {
            Postavi(Reakcija.Pospan);
            ZavrsiZa(4.0f);
        }
        else if (PetFlags.hoceDaseIgra) Dosada();
        else if (pomSmaranje % SvakaSesta == 0)
        {
            if (!PetFlags.DaliHoceDaSeIgra) Dosada();
            else if (GameObject.Find("MoreGamesDugme") != null)
            {
                SendMessage("Glavni", MiniIgrice);
                ZavrsiZa(2.0f);
            }
            else ZavrsiTurn();
        }
        else
        {
            Postavi(Reakcija.Miruje);
            ZavrsiTurn();
        }
    }

    private void Dosada()
    {
        Zvuk(PustiZvuk, ZvukDosada);
        Postavi(Reakcija.HoceDaSeIgra);
        ZavrsiZa(2.0f);
    }

    private IEnumerator Gladna()
    {
        Postavi(Reakcija.TraziHranu);
        if (GameObject.World.Store.HasKey("tutorijal")) OblacicGladnaMacka?.SetActive(true);
        yield return PosleGladi;
        Zvuk(PustiZvuk, ZvukGladan);
        yield return KrajGladi;
        OblacicGladnaMacka?.SetActive(false);
        ZavrsiTurn();
    }

    private void ZavrsiZa(float sekunde) => StartCoroutine(Zavrsi(sekunde));

    private IEnumerator Zavrsi(float sekunde)
    {
        yield return new WaitForSeconds(sekunde);
        ZavrsiTurn();
    }

    private IEnumerator UgasiBezMikrofona()
    {
        yield return null;
        GameObject.SetActive(false);
    }

    private static void Zvuk(string operacija, int broj) => SendMessage("ZvuciSve", operacija, broj);

    private void Postavi(int reakcija) => MackaAnimator?.SetInteger(PetReactions.Parameter, reakcija);
}
