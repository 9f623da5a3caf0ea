using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>
/// The input of one world. Hosts (the window, a script, a test) queue pointer and key events;
/// each frame takes at most one press or release per finger and key, so a press and release
/// queued together still give one frame down and one frame up.
/// </summary>
public sealed partial class InputState
{
    public const int MaxFingers = 10;
    private const int KeyCount = 64;
    private const int PadButtonCount = 16;
    private const int SlotCount = KeyCount + PadButtonCount;

    private readonly Finger[] fingers = new Finger[MaxFingers];
    private readonly Touch[] touches = new Touch[MaxFingers];
    private readonly Queue<PointerEvent> pointerQueue = new(16);
    // Keys and then the gamepad's buttons, one slot each, so both follow the same one-change-a-frame rule.
    private readonly Queue<(int slot, bool down)> keyQueue = new(8);
    private readonly bool[] keyDown = new bool[SlotCount];
    private readonly bool[] keyPressed = new bool[SlotCount];
    private readonly bool[] keyReleased = new bool[SlotCount];
    private readonly bool[] fingerChangedThisFrame = new bool[MaxFingers];
    private readonly bool[] keyChangedThisFrame = new bool[SlotCount];
    private readonly bool[] claimed = new bool[SlotCount];
    private readonly List<PointerEvent> deferredPointers = new(8);
    private readonly List<(int, bool)> deferredKeys = new(4);
    private readonly Dictionary<Key, (int finger, Func<Vector2> position)> keyFingers = new();
    private readonly Dictionary<Key, Func<Vector2>> keysToFreeFingers = new();
    private readonly int[] fingerOfKey = new int[KeyCount];
    private readonly bool[] fingerTakenByKey = new bool[MaxFingers];
    private int touchCount;
    private float queuedWheel;

    public int TouchCount => touchCount;
    public Touch GetTouch(int index) => index >= 0 && index < touchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Device tilt in g; x to the right.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The gamepad's left stick, each axis −1 to 1; x to the right, y up.</summary>
    public Vector2 PadStick { get; set; }

    /// <summary>The last known position of finger 0 (the mouse).</summary>
    public Vector2 MousePosition => fingers[0].Position;

    public bool IsFingerDown(int finger) => fingers[finger].Down;

    /// <summary>Notches the mouse wheel turned this frame; positive away from the player (up).</summary>
    public float MouseWheel { get; private set; }

    /// <summary>Queues a turn of the mouse wheel for the next frame.</summary>
    public void Wheel(float notches) => queuedWheel += notches;

    public void PointerDown(int finger, Vector2 position) => pointerQueue.Enqueue(new PointerEvent(finger, PointerKind.Down, position));
    public void PointerMove(int finger, Vector2 position) => pointerQueue.Enqueue(new PointerEvent(finger, PointerKind.Move, position));
    public void PointerUp(int finger, Vector2 position) => pointerQueue.Enqueue(new PointerEvent(finger, PointerKind.Up, position));
    public void PointerUp(int finger) => PointerUp(finger, fingers[finger].Position);

    public void KeyDown(Key key)
    {
        keyQueue.Enqueue(((int)key, true));
        // Keys typed into a text field play no piano.
        if (TextFocus != null) return;
        if (keyFingers.TryGetValue(key, out var bound)) PointerDown(bound.finger, bound.position());
        else if (keysToFreeFingers.TryGetValue(key, out var point) && fingerOfKey[(int)key] == 0 && FreeFinger() is > 0 and var finger)
        {
            fingerOfKey[(int)key] = finger;
            fingerTakenByKey[finger] = true;
            PointerDown(finger, point());
        }
    }

    public void KeyUp(Key key)
    {
        keyQueue.Enqueue(((int)key, false));
        if (keyFingers.TryGetValue(key, out var bound) && fingers[bound.finger].Down) PointerUp(bound.finger);
        else ReleaseKeyFinger(key);
    }

    /// <summary>
    /// Makes a key act as a further finger: pressing it puts that finger down at the point the
    /// screen shows now (a piano key, say), releasing it lifts the finger. Fingers 1 and up.
    /// </summary>
    public void BindKeyToFinger(Key key, int finger, Func<Vector2> screenPoint)
    {
        if (finger < 1 || finger >= MaxFingers) throw new ArgumentOutOfRangeException(nameof(finger), "Keys act as fingers 1 and up.");
        keyFingers[key] = (finger, screenPoint);
    }

    /// <summary>
    /// Makes a key act as a finger of its own while it is held: pressing it puts the lowest finger
    /// from 1 up that is free down at the point the screen shows now, releasing it lifts that
    /// finger, so several keys held together are several fingers (a chord). Keys beyond the free
    /// fingers do nothing until one is lifted.
    /// </summary>
    public void BindKeyToFreeFinger(Key key, Func<Vector2> screenPoint) => keysToFreeFingers[key] = screenPoint;

    public void UnbindKeyFingers()
    {
        foreach (var (_, bound) in keyFingers)
            if (fingers[bound.finger].Down) PointerUp(bound.finger);
        keyFingers.Clear();
        foreach (var key in keysToFreeFingers.Keys) ReleaseKeyFinger(key);
        keysToFreeFingers.Clear();
    }

    private int FreeFinger()
    {
        for (int f = 1; f < MaxFingers; f++)
            if (!fingerTakenByKey[f] && !fingers[f].Down) return f;
        return 0;
    }

    private void ReleaseKeyFinger(Key key)
    {
        int finger = fingerOfKey[(int)key];
        if (finger == 0) return;
        fingerOfKey[(int)key] = 0;
        fingerTakenByKey[finger] = false;
        PointerUp(finger);
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    public void KeyTap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    /// <summary>Whether a key is held; every key reads as up while a text field has the keyboard (<see cref="TextFocus"/>), and so does a press that began then, or one claimed by another reader.</summary>
    public bool GetKey(Key key) => Unclaimed(key) && Held((int)key);
    public bool GetKeyDown(Key key) => Unclaimed(key) && Pressed((int)key);
    public bool GetKeyUp(Key key) => Unclaimed(key) && Released((int)key);

    /// <summary>
    /// Takes a key that is down for one reader: until it is let go, every other reader sees it up,
    /// so one press does one thing. The reader sees its release through <see cref="ClaimReleased(Key)"/>.
    /// </summary>
    public void Claim(Key key) => Claim((int)key);
    public void Claim(PadButton button) => Claim(PadSlot(button));

    /// <summary>True on the frame a claimed key is let go.</summary>
    public bool ClaimReleased(Key key) => claimed[(int)key] && keyReleased[(int)key];
    public bool ClaimReleased(PadButton button) => claimed[PadSlot(button)] && keyReleased[PadSlot(button)];

    public bool IsClaimed(Key key) => claimed[(int)key];

    private void Claim(int slot) => claimed[slot] = keyDown[slot];
    private bool Held(int slot) => keyDown[slot] && !claimed[slot];
    private bool Pressed(int slot) => keyPressed[slot] && !claimed[slot];
    private bool Released(int slot) => keyReleased[slot] && !claimed[slot];

    public void PadButtonDown(PadButton button) => keyQueue.Enqueue((PadSlot(button), true));
    public void PadButtonUp(PadButton button) => keyQueue.Enqueue((PadSlot(button), false));

    /// <summary>Presses and releases a gamepad button over two frames.</summary>
    public void PadButtonTap(PadButton button)
    {
        PadButtonDown(button);
        PadButtonUp(button);
    }

    public bool GetPadButton(PadButton button) => Held(PadSlot(button));
    public bool GetPadButtonDown(PadButton button) => Pressed(PadSlot(button));
    public bool GetPadButtonUp(PadButton button) => Released(PadSlot(button));

    private static int PadSlot(PadButton button) => KeyCount + (int)button;

    public bool GetMouseButton(int button) => button == 0 && fingers[0].Down;
    public bool GetMouseButtonDown(int button) => button == 0 && fingers[0].Down && fingers[0].Phase == TouchPhase.Began;
    public bool GetMouseButtonUp(int button) => button == 0 && fingers[0].Phase == TouchPhase.Ended && fingers[0].Active;

    /// <summary>Turns the queued events into this frame's touches and key states.</summary>
    internal void BeginFrame()
    {
        // A claim ends once its key's release has been seen.
        for (int k = 0; k < SlotCount; k++)
            if (claimed[k] && !keyDown[k]) claimed[k] = false;
        Array.Clear(keyPressed);
        Array.Clear(keyReleased);
        Array.Clear(fingerChangedThisFrame);
        Array.Clear(keyChangedThisFrame);
        MouseWheel = queuedWheel;
        queuedWheel = 0;

        for (int f = 0; f < MaxFingers; f++)
        {
            ref var finger = ref fingers[f];
            if (finger.Phase is TouchPhase.Ended or TouchPhase.Canceled) finger.Active = false;
            finger.Delta = Vector2.Zero;
            if (finger.Active) finger.Phase = TouchPhase.Stationary;
        }

        while (pointerQueue.Count > 0)
        {
            var e = pointerQueue.Dequeue();
            if ((uint)e.Finger >= MaxFingers) continue;
            ref var finger = ref fingers[e.Finger];
            // After a press or release this frame, the finger's later events wait for the next frame.
            if (fingerChangedThisFrame[e.Finger])
            {
                deferredPointers.Add(e);
                continue;
            }
            switch (e.Kind)
            {
                case PointerKind.Down:
                    finger = new Finger { Active = true, Down = true, Phase = TouchPhase.Began, Position = e.Position };
                    fingerChangedThisFrame[e.Finger] = true;
                    break;
                case PointerKind.Move:
                    finger.Delta += e.Position - finger.Position;
                    finger.Position = e.Position;
                    if (finger.Active && finger.Phase == TouchPhase.Stationary && finger.Delta != Vector2.Zero) finger.Phase = TouchPhase.Moved;
                    break;
                case PointerKind.Up:
                    if (!finger.Down) break;
                    finger.Delta += e.Position - finger.Position;
                    finger.Position = e.Position;
                    finger.Down = false;
                    finger.Phase = TouchPhase.Ended;
                    fingerChangedThisFrame[e.Finger] = true;
                    break;
            }
        }
        foreach (var e in deferredPointers) pointerQueue.Enqueue(e);
        deferredPointers.Clear();

        while (keyQueue.Count > 0)
        {
            var (k, down) = keyQueue.Dequeue();
            if (keyChangedThisFrame[k])
            {
                deferredKeys.Add((k, down));
                continue;
            }
            if (down && !keyDown[k])
            {
                keyPressed[k] = true;
                claimedPress[k] = TextFocus != null;
            }
            if (!down && keyDown[k]) keyReleased[k] = true;
            keyDown[k] = down;
            keyChangedThisFrame[k] = true;
        }
        foreach (var e in deferredKeys) keyQueue.Enqueue(e);
        deferredKeys.Clear();
        BeginTextFrame();

        touchCount = 0;
        for (int f = 0; f < MaxFingers; f++)
        {
            ref var finger = ref fingers[f];
            if (!finger.Active) continue;
            touches[touchCount++] = new Touch(f, finger.Position, finger.Delta, finger.Phase);
        }
    }

    private struct Finger
    {
        public bool Active;
        public bool Down;
        public TouchPhase Phase;
        public Vector2 Position;
        public Vector2 Delta;
    }

    private enum PointerKind { Down, Move, Up }

    private readonly record struct PointerEvent(int Finger, PointerKind Kind, Vector2 Position);
}
