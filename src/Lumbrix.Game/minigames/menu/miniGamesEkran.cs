using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.menu;

/// <summary>
/// The mini-game menu over the house: a list of game buttons that scrolls with the finger, a close
/// button and the cross-promotion rows. A press and release on one button within 0.15 s of real
/// time is a tap; anything longer, or a release elsewhere, is a drag. Shown and hidden by the
/// overlay switcher as its screen 4.
/// </summary>
public sealed class miniGamesEkran : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "MiniGamesEkran";
    public const string SignInKey = "nekadPokusaoLogIN";
    public const float TapSeconds = 0.15f;
    public const float FollowPerFrame = 0.4f;

    /// <summary>The upper bound of the list's local y; set again each time the menu opens.</summary>
    [StaticState(Dumped = false)] public static float GranicaGore = 8.7f;

    public ZvuciSve? ctrlZvuka;
    public string rez = "";
    public Camera? HudCamera;
    public float Vreme;
    public Transform? HolderSlider;
    public float PocetnaMis;
    public float PocetnaSlider;
    public float granicaDole = 0.16f;
    public bool PoceoScroll;
    public Transform? levoIspodNative, desnoIspodNative;
    public GameObject? nativeCeoObj;
    public GameObject? downButtons;

    protected override void OnEnable()
    {
        PetFlags.aktivnidodatniekrani = true;
        var store = GameObject.World.Store;
        if (!store.HasKey(SignInKey))
        {
            store.SetString(SignInKey, "aaaa");
            SendMessage("GooglePlay", "LogujSe");
        }
        PodesiNative();
        downButtons?.SetActive(false);
        rez = "";
        PoceoScroll = false;
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
    }

    protected override void OnDisable()
    {
        PetFlags.aktivnidodatniekrani = false;
        PetFlags.paliMiniGamesizLevoMenija = false;
        downButtons?.SetActive(true);
        BackKeyChain.Of(GameObject.World).Unregister(this);
    }

    public void PodesiNative()
    {
        GranicaGore = 8.7f;
        nativeCeoObj?.SetActive(false);
        if (levoIspodNative != null) levoIspodNative.LocalPosition = Vector3.Zero;
        if (desnoIspodNative != null) desnoIspodNative.LocalPosition = new Vector3(2.72f, 0, 0);
    }

    public string RaycastFunct(Vector2 tach) => HudCamera == null ? "" : HitTest.NameAt(HudCamera, tach);

    /// <summary>Opens the sibling app when the desktop has it, then its page in the store when the store's address is set.</summary>
    public void MiniIgrica(string ime)
    {
        if (ime.Length == 0) return;
        var opener = GameObject.World.Services.Get<ILinkOpener>();
        if (opener?.IsAppInstalled(ime) == true) SendMessage(ObjectNames.Komunikacija, "OpenExtern", ime);
        string prefix = CrossPromotion.StorePagePrefix();
        if (prefix.Length > 0) opener?.OpenUrl(prefix + ime);
    }

    public void KliknutNative() { }

    public void Majice() => Log.Info("miniGamesEkran: Majice");

    public bool OnBack()
    {
        Close();
        return true;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) Press();
        else if (Input.GetMouseButton(0) && PoceoScroll) Drag();
        else if (Input.GetMouseButtonUp(0)) Release();
    }

    private void Press()
    {
        rez = RaycastFunct(Input.MousePosition);
        Vreme = Time.RealtimeSinceStartup;
        PocetnaSlider = HolderSlider?.LocalPosition.Y ?? 0f;
        PocetnaMis = FingerY();
        PoceoScroll = rez is not ("BlokMain" or "Blok");
        TapTracker.Hold(GameObject.Find(rez), true);
    }

    private void Drag()
    {
        if (HolderSlider == null) return;
        float target = Math.Clamp(PocetnaSlider - (PocetnaMis - FingerY()), granicaDole, GranicaGore);
        var at = HolderSlider.LocalPosition;
        HolderSlider.LocalPosition = at with { Y = MoveTowards(at.Y, target, FollowPerFrame) };
    }

    private void Release()
    {
        PoceoScroll = false;
        string pressed = rez;
        rez = "";
        TapTracker.Hold(GameObject.Find(pressed), false);
        if (pressed.Length == 0 || RaycastFunct(Input.MousePosition) != pressed) return;
        if (Time.RealtimeSinceStartup - Vreme >= TapSeconds) return;
        Tapped(pressed);
    }

    private void Tapped(string name)
    {
        if (name == "MiniDuugmmeClose")
        {
            PetFlags.PoceoDaIgraMiniIgricu = true;
            PetFlags.UsaoUMiniIgricu = true;
            Click();
            Close();
            return;
        }
        if (MiniGames.ByButton(name) is { } game)
        {
            GameFrame.Launch(game, game.Scene == MiniGames.Mastermind ? () => MastermindFlags.IzMastermind = false : null);
            Click();
            GameFrame.LoadScene(game.Scene);
            return;
        }
        if (CrossPromotion.ByButton(name) is { } row)
        {
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", "OtvaraIgricu:" + CrossPromotion.Tag(row));
            Click();
            string app = CrossPromotion.App(row);
            if (app.Length > 0) MiniIgrica(app);
            else OpenRoom(row.Room);
        }
    }

    /// <summary>A row with no sibling app yet shows the house's own room it stands for.</summary>
    private void OpenRoom(int room)
    {
        Close();
        SendMessage(ObjectNames.Glavni, "OpenPlace", room);
    }

    private void Close()
    {
        SendMessage(ObjectNames.KontrolaEkrana, "UpaliEkran", PetFlags.paliMiniGamesizLevoMenija ? 5 : 2);
    }

    private void Click() => ctrlZvuka?.PustiZvuk(0);

    private float FingerY()
    {
        if (HudCamera == null) return 0f;
        var p = Input.MousePosition;
        return HudCamera.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0)).Y;
    }

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
