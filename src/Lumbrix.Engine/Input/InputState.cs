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

    private readonly Finger[] fingers = new Finger[MaxFingers];
    private readonly Touch[] touches = new Touch[MaxFingers];
    private readonly Queue<PointerEvent> pointerQueue = new(16);
    private readonly Queue<(Key key, bool down)> keyQueue = new(8);
    private readonly bool[] keyDown = new bool[KeyCount];
    private readonly bool[] keyPressed = new bool[KeyCount];
    private readonly bool[] keyReleased = new bool[KeyCount];
    private readonly bool[] fingerChangedThisFrame = new bool[MaxFingers];
    private readonly bool[] keyChangedThisFrame = new bool[KeyCount];
    private readonly List<PointerEvent> deferredPointers = new(8);
    private readonly List<(Key, bool)> deferredKeys = new(4);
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
        keyQueue.Enqueue((key, true));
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
        keyQueue.Enqueue((key, false));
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

    /// <summary>Whether a key is held; every key reads as up while a text field has the keyboard (<see cref="TextFocus"/>), and so does a press that began then.</summary>
    public bool GetKey(Key key) => Unclaimed(key) && keyDown[(int)key];
    public bool GetKeyDown(Key key) => Unclaimed(key) && keyPressed[(int)key];
    public bool GetKeyUp(Key key) => Unclaimed(key) && keyReleased[(int)key];

    public bool GetMouseButton(int button) => button == 0 && fingers[0].Down;
    public bool GetMouseButtonDown(int button) => button == 0 && fingers[0].Down && fingers[0].Phase == TouchPhase.Began;
    public bool GetMouseButtonUp(int button) => button == 0 && fingers[0].Phase == TouchPhase.Ended && fingers[0].Active;

    /// <summary>Turns the queued events into this frame's touches and key states.</summary>
    internal void BeginFrame()
    {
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
            var (key, down) = keyQueue.Dequeue();
            int k = (int)key;
            if (keyChangedThisFrame[k])
            {
                deferredKeys.Add((key, down));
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
