using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The main screen on "Glavni": it holds the house's scene references and state and answers the
/// messages other parts send it; the work is done by its collaborators, one job each (the room
/// change, the tap dispatch and its action table, the bar layout and the window's, the bedroom light and sleep, the
/// songs, the sound switch, the once-per-run prompts, the back key). The scene builder wires every
/// reference and registers each room's buttons; the behaviour never creates objects.
/// </summary>
public partial class glavniEkran : Behaviour
{
    public const string ObjectName = ObjectNames.Glavni;

    // Store keys of the house.
    public const string TutorialKey = "tutorijal";
    public const string PotionsKey = "BrojPotions";
    public const string SoundKey = "ZvukUkjucen";
    public const int SoundOnValue = 1;
    public const int SoundOffValue = 3;

    // Sound numbers of the house's sound player; 12 and 15 are loops.
    public const int ClickSound = 0;
    public const int BedSound = 24;
    public const int SleepLoop = 12;
    public const int RoomLoop = 15;
    public const int SongListSound = 18;

    /// <summary>The bottom bar's slots.</summary>
    public const int SlotCount = 5;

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

    /// <summary>What each button of the house does, by object name; rooms and games register their rows.</summary>
    internal HouseActions Actions { get; } = new();

    internal RoomChange RoomChange { get; }
    internal HouseInput Taps { get; }
    internal BarLayout Layout { get; }
    internal WindowLayout Window { get; }
    internal BedroomLight Light { get; }
    internal BedroomSleep Sleep { get; }
    internal CarolsPlayer Songs { get; }
    internal SoundSwitch Sound { get; }
    internal RunPrompts Prompts { get; }
    internal HouseEffects Effects { get; }
    internal HouseBackKeys BackKeys { get; }

    /// <summary>The question asked before the game is left from the play room; wired by the scene.</summary>
    internal QuitQuestion? Quit { get; set; }

    public glavniEkran()
    {
        RoomChange = new RoomChange(this);
        Taps = new HouseInput(this);
        Layout = new BarLayout(this);
        Window = new WindowLayout(this);
        Light = new BedroomLight(this);
        Sleep = new BedroomSleep(this);
        Songs = new CarolsPlayer(this);
        Sound = new SoundSwitch(this);
        Prompts = new RunPrompts(this);
        Effects = new HouseEffects(this);
        BackKeys = new HouseBackKeys(this);
    }

    /// <summary>The tutorial is over: many branches of the house test only this.</summary>
    internal bool TutorialDone => GameObject.World.Store.HasKey(TutorialKey);

    internal void Click() => kontrolaZvuka?.PustiZvuk(ClickSound);

    internal void StopSound() => kontrolaZvuka?.ZaustaviZvuk();

    /// <summary>The pet will not play: its refusal instead of what was asked.</summary>
    internal void Refuse() => SkriptaMacka?.PustiAnimacijuKadNeceDaSeIgra();

    /// <summary>Asks the overlay switcher for screen <paramref name="screen"/>.</summary>
    internal static void OpenScreen(int screen) => SendMessage(ObjectNames.KontrolaEkrana, "UpaliEkran", screen);
}
