using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.mastermind;

/// <summary>
/// The code-breaking board: a hidden code of four colours out of six, and eight rows to find it.
/// A tap on a colour fills the row's first free place, a tap on a placed peg takes it back, and OK
/// submits a full row, which is answered with black and white pegs.
/// </summary>
public sealed partial class Galavana : Behaviour, IBackKeyHandler
{
    public const int Rows = 8, Places = 4, Colours = 6;

    public int[] kombinacija = new int[Places];
    public int[] boje = new int[Places];
    public int[] temp = new int[Places];
    public bool[] postavljeno = new bool[Places];
    public GameObject?[] Zabrisanje = new GameObject?[Places];
    public GameObject?[] dugmiciboje = new GameObject?[Colours];
    public Func<GameObject, int, GameObject>? prefabovi;
    public Transform?[] TatkoLinija = new Transform?[Rows];
    public Vector3[] pozicije = [new(-1.72f, 0, 0), new(-0.14f, 0, 0), new(1.43f, 0, 0), new(3.0f, 0, 0)];
    public int indekslinija;
    public int iznakipoz, samoznak;
    public int poeni;
    public Func<GameObject, bool, GameObject>? CrnaTackaPrefab, BelaTackaPrefab;
    public GameObject? ParentZaTackice;
    public float tackica1x = -3.24f, tackica1y = -6.6f;
    public float razlikamalax = 0.77f, razlikamalay = 0.75f;
    public float razlikavelikay = 1.98f;
    public GameObject? TatkoZaKombinaciju;
    public GameObject? Tabla;
    public GameObject? DugmeOK, DugmePauza;
    public GameObject? HolderPauza, KrajHolder, KrajHolder2;
    public TextRenderer? ScoreText, HighScoreText, skor;
    public bool kraj = true;
    public bool Kliknuto;

    /// <summary>The game's camera, which taps are cast through.</summary>
    public Camera? camera;

    /// <summary>Scaled seconds at the scene's load: the time bonus counts from there.</summary>
    public float loadedAt;

    /// <summary>The missed screen's own score and best.</summary>
    public TextRenderer? missedScore, missedBest;

    /// <summary>The explanation shown over the board until a first code is solved.</summary>
    public GameObject? explanation;

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    private bool EndShown => KrajHolder is { ActiveSelf: true } || KrajHolder2 is { ActiveSelf: true };

    private bool Paused => HolderPauza is { ActiveSelf: true };

    /// <summary>The back key pauses the board; over an end screen that screen answers it.</summary>
    public bool OnBack()
    {
        if (EndShown || Paused) return false;
        Pause();
        return true;
    }

    protected override void OnApplicationPause(bool paused) => PauseInBackground();

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) PauseInBackground();
    }

    private void PauseInBackground()
    {
        if (!EndShown && !Paused) Pause();
    }

    private void Pause()
    {
        Log.Info("Palim pauzu");
        Time.TimeScale = 0f;
        HolderPauza?.SetActive(true);
    }

    protected override void Update()
    {
        if (indekslinija > Rows - 1 && kraj)
        {
            kraj = false;
            Missed();
        }
        if (Paused || EndShown || explanation is { ActiveSelf: true }) return;
        if (Input.GetMouseButtonUp(0) && camera != null) Released(HitTest.ColliderAt(camera, Input.MousePosition)?.GameObject);
        else Keys();
    }

    /// <summary>Keys 1–6 are the colours and Enter submits, as the buttons do.</summary>
    private void Keys()
    {
        for (int i = 0; i < Colours; i++)
            if (Input.GetKeyDown(Key.Digit1 + i)) Released(dugmiciboje[i]);
        if ((Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space)) && DugmeOK is { ActiveSelf: true }) Released(DugmeOK);
    }

    private void Released(GameObject? hit)
    {
        if (hit == null) return;
        // Once this code is answered the rows are closed: there is no ninth row to fill.
        bool open = kraj && indekslinija < Rows;
        int colour = Array.IndexOf(dugmiciboje, hit);
        if (open && colour >= 0) Place(colour);
        int placed = Array.IndexOf(Zabrisanje, hit);
        if (open && placed >= 0 && postavljeno[placed]) TakeBack(placed);
        if (open && Array.TrueForAll(postavljeno, p => p)) DugmeOK?.SetActive(true);
        if (open && hit == DugmeOK && DugmeOK.ActiveSelf) Submit();
        if (hit == DugmePauza)
        {
            Pause();
            Sound(1);
        }
    }

    private void Place(int colour)
    {
        int j = Array.IndexOf(postavljeno, false);
        if (j < 0 || TatkoLinija[indekslinija] is not { } row || prefabovi == null) return;
        var peg = prefabovi(row.GameObject, colour);
        peg.Name = "Pin" + indekslinija + j;
        peg.Transform.LocalPosition = new Vector3(pozicije[j].X, 0, 0);
        Zabrisanje[j] = peg;
        postavljeno[j] = true;
        boje[j] = colour;
        Sound(2);
    }

    private void TakeBack(int place)
    {
        Zabrisanje[place]?.SetActive(false);
        Zabrisanje[place] = null;
        postavljeno[place] = false;
        DugmeOK?.SetActive(false);
        Sound(2);
    }

    private void Submit()
    {
        Kliknuto = true;
        DugmeOK!.SetActive(false);
        DugmeOK.Transform.LocalPosition = new Vector3(-3.06f, (indekslinija + 1) * razlikavelikay - 1.3f, 0);
        KrajLinije();
        Sound(3);
    }

    private static void Sound(int sound) => SendMessage("ZvuciMaster", "PustiZvuk", sound);
}
