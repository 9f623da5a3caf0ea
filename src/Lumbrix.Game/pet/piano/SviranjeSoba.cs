using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The piano room on "SviranjeSoba": a keyboard for up to ten fingers at once, tracked by finger
/// id, where sliding from key to key plays each key once; the computer keyboard's rows play the
/// white and the black keys, each key held its own finger, so chords sound. A second figure of the
/// pet plays along while notes sound, and coloured sparks fly up on both sides of the keyboard.
/// The pet, its listener and the house's buttons step aside while the room is open.
/// </summary>
public sealed class SviranjeSoba : Behaviour
{
    public const string ObjectName = "SviranjeSoba";
    public const string CloseButton = "CloseSviranjeDuggme";
    public const int PlayingPose = 61;

    private const int Fingers = 10;
    private const int Held = 11, NotHeld = -3, NoFinger = -2, NoKey = -1;
    private const float PlaysOnFor = 0.2f;
    private const string KeyPrefix = "Nota";

    /// <summary>The sparks' colours, evenly spaced from 0 to 1.</summary>
    public Color[] gradientPar = [];
    public ParticleEmitter? parLevo, parDesno;
    public Transform? HolderPiano;
    public GameObject?[] NoteNeaktivne = [];
    public GameObject?[] NoteAktivne = [];
    public AudioSource?[] Note = [];
    public GameObject? DugmiciGlavni, Slushanje, KontrolaMacke;
    public Animator? KucheAnim;
    public Camera? HudCamera;

    /// <summary>The name under the last finger that touched.</summary>
    public string rez = "";

    /// <summary>By finger id: the key that finger holds, or −1.</summary>
    public int[] pomNote = new int[Fingers];

    /// <summary>The finger id of each current touch, or −2.</summary>
    public int[] pomTouches = new int[Fingers];

    /// <summary>By finger id: 11 while that finger is down this frame, else −3.</summary>
    public int[] pomZaPrepisivanje = new int[Fingers];

    /// <summary>The computer key that plays each piano key, by key number − 1.</summary>
    internal Key[] Keys = [];

    private float figureStopsAt = -1f;
    private bool closing;
    private BackToPrevious? back;

    protected override void Awake() => back = new BackToPrevious();

    protected override void OnEnable()
    {
        Slushanje?.SetActive(false);
        KontrolaMacke?.SetActive(false);
        DugmiciGlavni?.SetActive(false);
        Figure(playing: false);
        var input = GameObject.World.Input;
        for (int i = 0; i < Keys.Length && i < NoteNeaktivne.Length; i++)
        {
            var key = NoteNeaktivne[i]?.Transform.Parent;
            if (key != null) input.BindKeyToFreeFinger(Keys[i], () => ScreenPoint(key));
        }
        BackKeyChain.Of(GameObject.World).Register(back!, BackLayer.Screen);
    }

    protected override void OnDisable()
    {
        if (KucheAnim != null) KucheAnim.Speed = 1f;
        figureStopsAt = -1f;
        closing = false;
        DugmiciGlavni?.SetActive(true);
        KontrolaMacke?.SetActive(true);
        KontrolaMacke?.SendMessage("OmoguciKlik2");
        GameObject.World.Input.UnbindKeyFingers();
        BackKeyChain.Of(GameObject.World).Unregister(back!);
        Reset();
        ShowKeys();
    }

    protected override void Start()
    {
        if (HolderPiano != null)
        {
            float s = KeyboardScale(Screen.Width, Screen.Height);
            HolderPiano.LocalScale = new Vector3(s, s, 1f);
        }
        Reset();
    }

    /// <summary>
    /// The piano's scale for a window: it grows with a window wider than 9:16, as the view does,
    /// up to a fifth more so it stays under the pet's face; a taller window shows the same width,
    /// so the piano keeps its size.
    /// </summary>
    public static float KeyboardScale(float width, float height) => height <= 0 ? 1f : Math.Clamp(width / height / 0.5625f, 1f, MaxScale);

    private const float MaxScale = 1.2f;

    protected override void Update()
    {
        int count = Input.TouchCount;
        for (int i = 0; i < count; i++)
        {
            var touch = Input.GetTouch(i);
            int f = touch.FingerId;
            if ((uint)f >= Fingers) continue;
            pomTouches[i] = f;
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved) || HudCamera == null) continue;
            rez = HitTest.NameAt(HudCamera, touch.Position);
            if (touch.Phase == TouchPhase.Began && rez == CloseButton)
            {
                closing = true;
                return;
            }
            int n = KeyNumber(rez);
            if (n < 0 || (touch.Phase == TouchPhase.Moved && n == pomNote[f])) continue;
            pomNote[f] = n;
            PustiNotu(n);
        }

        if (count == 0) Reset();
        ShowKeys();
        for (int i = Math.Min(count, Fingers); i < Fingers; i++) pomTouches[i] = NoFinger;
        Array.Fill(pomZaPrepisivanje, NotHeld);
        for (int i = 0; i < count; i++)
        {
            int f = Input.GetTouch(i).FingerId;
            if ((uint)f < Fingers) pomZaPrepisivanje[f] = Held;
        }
        for (int f = 0; f < Fingers; f++)
            if (pomZaPrepisivanje[f] < 0) pomNote[f] = NoKey;

        if (figureStopsAt >= 0 && Time.SinceStart >= figureStopsAt) Figure(playing: false);
    }

    /// <summary>
    /// The close button's room change waits for the frame's taps: the house must see the press
    /// on the close button, not on the play room's button that the change brings up under the finger.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!closing) return;
        closing = false;
        SendMessage(ObjectNames.Glavni, "UkljuciPrethodnu");
    }

    /// <summary>Plays key <paramref name="nota"/> (1-based) from its start; the figure plays on for a moment after it and a spark flies from each side.</summary>
    public void PustiNotu(int nota)
    {
        if ((uint)(nota - 1) >= (uint)Note.Length) return;
        var source = Note[nota - 1];
        source?.Stop();
        source?.Play();
        Figure(playing: true);
        figureStopsAt = Time.SinceStart + PlaysOnFor;
        Spark(parLevo);
        Spark(parDesno);
    }

    /// <summary>The number in a key's name ("Nota7" is 7), or −1 for anything else.</summary>
    public static int KeyNumber(string name) =>
        name.StartsWith(KeyPrefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(KeyPrefix.Length), out int n) && n > 0 ? n : -1;

    private void Reset()
    {
        Array.Fill(pomNote, NoKey);
        Array.Fill(pomTouches, NoFinger);
        Array.Fill(pomZaPrepisivanje, NotHeld);
    }

    /// <summary>Each key that some finger holds shows pressed, every other key up.</summary>
    private void ShowKeys()
    {
        for (int k = 0; k < NoteAktivne.Length; k++)
        {
            bool down = Array.IndexOf(pomNote, k + 1) >= 0;
            NoteAktivne[k]?.SetActive(down);
            if (k < NoteNeaktivne.Length) NoteNeaktivne[k]?.SetActive(!down);
        }
    }

    /// <summary>The figure's pose, moving while it plays and frozen mid-gesture when it stops.</summary>
    private void Figure(bool playing)
    {
        if (KucheAnim == null) return;
        KucheAnim.SetInteger(PetReactions.Parameter, PlayingPose);
        KucheAnim.Speed = playing ? 1f : 0f;
        if (!playing) figureStopsAt = -1f;
    }

    private void Spark(ParticleEmitter? emitter)
    {
        if (emitter == null) return;
        emitter.StartColor = Gradient(Rng.Value);
        emitter.Emit(1);
    }

    private Color Gradient(float t)
    {
        if (gradientPar.Length == 0) return Color.White;
        if (gradientPar.Length == 1) return gradientPar[0];
        float at = Math.Clamp(t, 0f, 1f) * (gradientPar.Length - 1);
        int i = Math.Min((int)at, gradientPar.Length - 2);
        return Color.Lerp(gradientPar[i], gradientPar[i + 1], at - i);
    }

    private Vector2 ScreenPoint(Transform key)
    {
        if (HudCamera == null) return Vector2.Zero;
        var p = HudCamera.WorldToScreenPoint(key.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The back key leaves the piano for the room it was opened from.</summary>
    private sealed class BackToPrevious : IBackKeyHandler
    {
        public bool OnBack()
        {
            SendMessage(ObjectNames.Glavni, "UkljuciPrethodnu");
            return true;
        }
    }
}
