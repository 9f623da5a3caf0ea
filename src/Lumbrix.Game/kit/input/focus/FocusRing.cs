using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Plays the game from the keys and a gamepad. Tab (Shift+Tab back), the arrow keys, the pad's
/// cross and its stick move a ring over what a tap can hit on the screen now (<see cref="FocusStops"/>);
/// Enter, Space or the pad's A press it as a finger would, down with the key and up with it, so
/// every screen keeps its own rules. The ring first shows at a key of its own or the pad, never for
/// a mouse player, and hides as soon as the mouse moves or taps. The rooms' own keys
/// (<see cref="FocusHooks"/>) work with it shown or not. A key it uses is claimed, so no screen
/// also reads it. It lives for the whole run, and runs before every scene's behaviours.
/// </summary>
public sealed partial class FocusRing : Behaviour
{
    public const string HolderName = "KeyboardFocus";
    public const string ObjectName = FocusRingLook.ObjectName;
    private const string Arabic = "Arapski";

    // Scenes above this are the mini-games, whose own keys (Space, Enter) must not press a button at once.
    private const int LastHouseScene = 1;

    // The stick moves the focus past this tilt, again after a pause while held, and lets go below the lower one.
    private const float StickOn = 0.5f, StickOff = 0.3f, StickRepeat = 0.35f;

    private static readonly Key[] PressKeys = [Key.Enter, Key.Space];

    private readonly FocusStops stops = new();
    private readonly KeyPointer pointer = new();
    private FocusRingLook? look;
    private Collider? focused, remembered;
    private IFocusTextField? field;
    private Vector2 expected;
    private int loads = -1;
    private Key heldKey;
    private bool heldPad;
    private Vector2 stickDirection;
    private float stickWait;

    /// <summary>True while the ring shows.</summary>
    public bool IsShown => look?.IsShown ?? false;

    /// <summary>What the ring stands on, or null.</summary>
    public GameObject? Focused => IsShown ? focused?.GameObject : null;

    /// <summary>The stops as last found, in reading order.</summary>
    public FocusStops Stops => stops;

    public static FocusRing? Of(World world) => world.Services.Get<FocusRing>();

    /// <summary>Makes the run's ring; build it before anything else of the first scene, so it reads the keys first.</summary>
    public static FocusRing Build()
    {
        if (World.HasCurrent && Of(World.Current) is { } made) return made;
        var holder = new GameObject(HolderName);
        var ring = holder.AddComponent<FocusRing>();
        ring.look = new FocusRingLook(holder);
        DontDestroyOnLoad(holder);
        holder.World.Services.Register(ring);
        return ring;
    }

    protected override void Update()
    {
        var world = GameObject.World;
        var input = world.Input;
        NewScene(world);
        if (IsShown && MouseTookOver(input)) Hide(input);
        pointer.Step(input, Time.UnscaledDeltaTime);
        Release(input);
        if (field == null) RoomKeys(world, input);
        var move = Moves(input, out bool showOnly);
        if (!IsShown)
        {
            // The key that brings the ring up only shows it.
            if (showOnly || move != 0) Show(world, input);
        }
        else
        {
            Refresh(world, input, move);
            if (field == null) Press(input);
        }
        expected = input.MousePosition;
        if (pointer.Sent || pointer.Busy) expected = pointer.At;
        look?.Step(Time.UnscaledDeltaTime);
    }

    private void NewScene(World world)
    {
        if (world.Scenes.LoadCount == loads) return;
        loads = world.Scenes.LoadCount;
        focused = remembered = null;
        SetField(null);
        if (world.Scenes.ActiveScene > LastHouseScene) Hide(world.Input);
    }

    /// <summary>The mouse moved or went down on its own: the player has taken it up again.</summary>
    private bool MouseTookOver(InputState input) =>
        (input.GetMouseButtonDown(0) && !pointer.PressPending) || (!pointer.PressPending && !pointer.Busy && input.MousePosition != expected);

    private void Show(World world, InputState input)
    {
        Gather(world);
        focused = null;
        int start = Preferred();
        if (start < 0) return;
        Focus(start);
        look!.Show(Box(start));
        expected = input.MousePosition;
    }

    private void Hide(InputState input)
    {
        // A finger the keys hold down must not stay down once the mouse is back.
        pointer.Cancel(input);
        heldPad = false;
        heldKey = Key.None;
        SetField(null);
        look?.Hide();
    }

    private void Refresh(World world, InputState input, int move)
    {
        Gather(world);
        int at = stops.IndexOf(focused);
        if (at < 0)
        {
            int back = stops.IndexOf(remembered);
            if (focused != null && !focused.IsDestroyed) remembered = focused;
            at = back >= 0 ? back : Preferred();
        }
        var before = focused;
        at = move switch
        {
            Next => FocusMoves.Step(stops, at, 1),
            Previous => FocusMoves.Step(stops, at, -1),
            0 => at,
            _ when field != null => at,
            _ when stickDirection.Y == 0 && Carried(at, stickDirection.X) is >= 0 and var food => food,
            _ => FocusMoves.Toward(stops, at, stickDirection),
        };
        Focus(at);
        if (at < 0) return;
        look!.MoveTo(Box(at), !ReferenceEquals(before, focused));
        if (move == Direction && field == null && ReferenceEquals(before, focused) && stickDirection.X == 0) Scroll(world, input, at, stickDirection);
    }

    private void Gather(World world) => stops.Gather(world, TextFile.CurrentLanguage() == Arabic, look?.Camera);

    private int Preferred()
    {
        var hooks = FocusHooks.Of(GameObject.World);
        for (int i = 0; i < stops.Count; i++)
            if (hooks.DragFor(stops[i].Target) != null) return i;
        return stops.Count > 0 ? 0 : -1;
    }

    private void Focus(int index)
    {
        focused = index >= 0 ? stops[index].Collider : null;
        SetField(focused?.GameObject.GetComponent<IFocusTextField>());
    }

    private void SetField(IFocusTextField? now)
    {
        if (ReferenceEquals(now, field)) return;
        field?.FocusChanged(false);
        field = now;
        field?.FocusChanged(true);
    }

    private ScreenBox Box(int index)
    {
        var stop = stops[index];
        if (!stop.Backdrop) return stop.Box;
        var view = FocusStops.View(stop.Camera);
        float inset = FocusRingLook.FrameInset + 16f;
        return new ScreenBox(view.Left + inset, view.Bottom + inset, view.Right - inset, view.Top - inset);
    }

    /// <summary>Enter, Space or the pad's A: the finger goes down on what the ring marks (or carries it, for what a room drags).</summary>
    private void Press(InputState input)
    {
        if (pointer.Busy || focused == null) return;
        bool pad = input.GetPadButtonDown(PadButton.A);
        var key = Key.None;
        foreach (var k in PressKeys)
            if (input.GetKeyDown(k)) key = k;
        if (!pad && key == Key.None) return;
        int at = stops.IndexOf(focused);
        if (at < 0) return;
        var stop = stops[at];
        if (pad) input.Claim(PadButton.A);
        else input.Claim(key);
        var drag = FocusHooks.Of(GameObject.World).DragFor(stop.Target);
        if (drag?.Onto != null)
        {
            var to = stop.Camera.WorldToScreenPoint(new Vector3(drag.Onto.Position.X, drag.Onto.Position.Y, stop.Target.Transform.Position.Z));
            pointer.Drag(input, stop.Point, new Vector2(to.X, to.Y));
            return;
        }
        pointer.Hold(input, stop.Point);
        heldPad = pad;
        heldKey = key;
    }

    /// <summary>The key that holds the finger down is let go: the finger comes up.</summary>
    private void Release(InputState input)
    {
        bool up = heldPad ? input.ClaimReleased(PadButton.A) : heldKey != Key.None && input.ClaimReleased(heldKey);
        if (!up) return;
        pointer.Lift(input);
        heldPad = false;
        heldKey = Key.None;
    }
}
