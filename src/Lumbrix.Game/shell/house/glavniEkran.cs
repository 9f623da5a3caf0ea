using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.shell;

/// <summary>
/// The main screen on "Glavni": the house's room model, its touch dispatch and back key, the
/// potion, sound and rock-paper-scissors buttons, the start of the main scene and the once-per-run
/// prompts. The scene builder wires every reference; the behaviour never creates objects.
/// </summary>
public partial class glavniEkran : Behaviour
{
    public const string ObjectName = ObjectNames.Glavni;

    // Scene-wired references.
    public GameObject?[] SobePozadine = [];
    public GameObject?[] AktivnaStanja = [];
    public GameObject?[] SobeDugmiciEkrani = [];
    public GameObject?[] DugmiciDole = [];
    public GameObject?[] DugmiciDoleIznad = [];
    public GameObject?[] DugmiciLevo = [];
    public GameObject?[] DugmiciDesno = [];
    public GameObject?[] DugmiciZaDress = [];
    public GameObject?[] SobeTutorijali = [];
    public GameObject?[] rukaPokazivac = [];
    public Camera? HudCamera;
    public IPetController? SkriptaMacka;
    public Animator? MackaAnim;
    public Transform? CelaMacka;
    public Transform? MackaCela;
    public ZvuciSve? kontrolaZvuka;
    public INeedsModel? kontrolaEner;
    public INeedsModel? levelNesto;
    public GameObject? OblacicGladnaMacka;
    public GameObject? Poljubac;
    public GameObject? Leptir;
    public GameObject? poklonKutija;
    public GameObject? PetMe;
    public GameObject? NewItem;
    public GameObject? RukaLampa;
    public GameObject? RukaSundjer;
    public GameObject? splash;
    public GameObject? RateEkran;
    public GameObject? PumpEkranGame;
    public GameObject? TryEkranGame;
    public GameObject? watchDijalog;
    public GameObject? watchedDijalog;
    public GameObject? nativeAdGame;
    public TextRenderer? potionsText;
    public GameObject? IkonicaOff;
    public Renderer? ikonicaKamera;
    public GameObject? dugmeSkipTutorijal;

    // State.
    public int trenutnaSoba;
    public int prethodnaSoba;
    public string rez = "";
    public bool mozeKlik = true;
    public bool ZvukUkjucen = true;
    public bool proveriSpavacu;
    public bool proveriKupatilo;
    public bool aktivantutorijal;
    public bool krajTutorijala;
    public bool nijeTutorijal;
    public bool prvaSobaTutorijal;
    public bool kuhinjaTutorijal;
    public bool kupatiloTutorijal;
    public bool spavacasobaTutorijal;
    public bool dressUpTutorijal;

    // Process-wide: survive reloads of the main scene.
    [StaticState] public static bool PrviPutVolume = true;
    [StaticState] public static bool firstTime = true;
    [StaticState] public static bool fromAfterShower;
    [StaticState] public static bool PrvoPaljenjeSoba = true;
}
