using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.fooddrop;

/// <summary>
/// Food drop's play on the controller: a piece drops at each tick, good seven times in ten, and
/// the ticks come faster with the real time since play began (time paused counts too); the
/// finger, the arrow keys or A and D move the catcher along the bottom.
/// </summary>
public sealed class KontrolaVocke : Behaviour, IBackKeyHandler
{
    public const float FirstDrop = 1f;
    public const float CatcherSpeed = 9f;
    public const float CatcherReach = 2.05f;

    public GameObject? KrajEkranGame, Hud, PauseMeni;
    public Transform? Majmun;
    public Transform? OkVockeHolder, PokvareneVockeHolder, OkVockeHolder2, PokvareneVockeHolder2;
    public float PocetnoVreme;

    /// <summary>The game's camera: the finger is placed and hit-tested through it.</summary>
    public Camera? camera;

    private float untilDrop;

    private bool PauseShown => PauseMeni != null && PauseMeni.ActiveSelf;
    private bool EndShown => KrajEkranGame != null && KrajEkranGame.ActiveSelf;

    /// <summary>The wait before the next drop for the real time since play began.</summary>
    public static float DelayAfter(float elapsed) => elapsed switch
    {
        < 10f => 1.5f,
        < 20f => 0.8f,
        < 40f => 0.6f,
        < 70f => 0.5f,
        < 100f => 0.4f,
        < 200f => 0.375f,
        _ => 0.35f,
    };

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Scene);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Start()
    {
        GameFrame.CountPlay("PovecajFood");
        PocetnoVreme = Time.RealtimeSinceStartup;
        untilDrop = FirstDrop;
    }

    public bool OnBack()
    {
        if (PauseShown || EndShown) return false;
        if (!GameFrame.AdvertCloses()) Pause();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) PauseInBackground();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) PauseInBackground();
    }

    private void PauseInBackground()
    {
        if (!PauseShown && !EndShown) Pause();
    }

    protected override void Update()
    {
        untilDrop -= Time.DeltaTime;
        if (untilDrop <= 0f)
        {
            Drop();
            untilDrop += DelayAfter(Time.RealtimeSinceStartup - PocetnoVreme);
        }
        if (PauseShown) return;
        Steer();
    }

    private void Steer()
    {
        if (Majmun == null) return;
        float x = Majmun.Position.X;
        if (Input.GetMouseButton(0) && camera != null)
        {
            var at = Input.MousePosition;
            if (HitTest.NameAt(camera, at) == "PauzaDugme")
            {
                Pause();
                return;
            }
            x = camera.ScreenToWorldPoint(new Vector3(at, 0)).X;
        }
        float keys = (Input.GetKey(Key.Right) || Input.GetKey(Key.D) ? 1f : 0f) - (Input.GetKey(Key.Left) || Input.GetKey(Key.A) ? 1f : 0f);
        x += keys * CatcherSpeed * Time.DeltaTime;
        var p = Majmun.Position;
        Majmun.Position = new Vector3(Math.Clamp(x, -CatcherReach, CatcherReach), p.Y, p.Z);
    }

    private void Drop()
    {
        bool good = Rng.Range(0, 99) >= 30;
        var idle = good ? OkVockeHolder : PokvareneVockeHolder;
        var falling = good ? OkVockeHolder2 : PokvareneVockeHolder2;
        if (idle == null || falling == null || idle.ChildCount == 0) return;
        var piece = idle.GetChild(Rng.Range(0, idle.ChildCount - 1));
        piece.SetParent(falling, false);
        piece.GameObject.SetActive(true);
    }

    private void Pause()
    {
        Time.TimeScale = 0f;
        Hud?.SetActive(false);
        PauseMeni?.SetActive(true);
    }
}
