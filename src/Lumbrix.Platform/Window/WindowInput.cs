using System.Numerics;
using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>
/// Turns the window's events of the last frame into the world's input: the mouse is finger 0
/// (origin bottom left), keys are engine keys, the arrow keys and A/D tilt the device, and the
/// window's size, minimising and focus reach the world; the first gamepad's buttons and left stick
/// are the engine's pad. Typed characters go to the world's text input as the keyboard layout
/// produced them. Only changes are passed on, so a script driving the same world is not
/// overridden by a mouse, keyboard or gamepad left alone.
/// </summary>
internal sealed class WindowInput
{
    private const float Tilt = 0.5f;

    // A stick at rest reads a little off centre; nearer than this counts as centred.
    private const float StickDeadZone = 0.15f;
    private const int Pad = 0;

    private readonly int[] holders = new int[Enum.GetValues<Key>().Length];
    private readonly int[] queuedPresses = new int[512];
    private readonly bool[] keyboardDown = new bool[512];
    private Vector2 mouse = new(float.NaN, float.NaN);
    private float tilt;
    private Vector2 stick;
    private readonly bool[] padDown = new bool[KeyMap.PadButtons.Length];
    private bool background;
    private bool focused = true;
    private bool hadFocus;

    /// <summary>Feeds the world and returns the real length of the last frame in seconds.</summary>
    public float Poll(World world)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width > 0 && height > 0 && (width != world.ScreenWidth || height != world.ScreenHeight)) world.SetScreenSize(width, height);

        Mouse(world.Input, height);
        Keys(world.Input);
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) world.Input.Type(c);
        Gamepad(world.Input);

        // A window that never had focus (a bare X server has no window manager to give it) is not "in the background".
        bool nowFocused = Raylib.IsWindowFocused();
        hadFocus |= nowFocused;
        if (hadFocus && nowFocused != focused)
        {
            focused = nowFocused;
            world.SetFocus(focused);
        }

        // Minimised or behind another window is the desktop's "in the background".
        bool nowBackground = Raylib.IsWindowMinimized() || (hadFocus && !focused);
        if (nowBackground != background)
        {
            background = nowBackground;
            world.SetPaused(background);
        }

        return Raylib.GetFrameTime();
    }

    private void Mouse(InputState input, int height)
    {
        var raw = Raylib.GetMousePosition();
        var at = new Vector2(raw.X, height - raw.Y);
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (at != mouse && !float.IsNaN(mouse.X)) input.PointerMove(0, at);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(wheel);
        mouse = at;

        if (pressed && released)
        {
            // Both in one frame: the button's state now tells which came first.
            if (Raylib.IsMouseButtonDown(MouseButton.Left))
            {
                input.PointerUp(0, at);
                input.PointerDown(0, at);
            }
            else
            {
                input.PointerDown(0, at);
                input.PointerUp(0, at);
            }
        }
        else if (pressed) input.PointerDown(0, at);
        else if (released) input.PointerUp(0, at);
    }

    private void Keys(InputState input)
    {
        // Presses come from the window's queue, so keys tapped between two frames, or several
        // times within a long one, all count; the key's state now tells whether the last is held.
        Array.Clear(queuedPresses);
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            if ((uint)k < queuedPresses.Length) queuedPresses[k]++;

        foreach (var (keyboard, engine) in KeyMap.Keys)
        {
            int k = (int)keyboard;
            bool now = Raylib.IsKeyDown(keyboard);
            int presses = queuedPresses[k];
            if (keyboardDown[k] && (presses > 0 || !now)) Up(input, engine);
            for (int i = 0; i < presses; i++)
            {
                Down(input, engine);
                if (i < presses - 1 || !now) Up(input, engine);
            }
            // A press the queue had no room for.
            if (!keyboardDown[k] && presses == 0 && now) Down(input, engine);
            keyboardDown[k] = now;
        }

        bool left = Raylib.IsKeyDown(KeyboardKey.Left) || Raylib.IsKeyDown(KeyboardKey.A);
        bool right = Raylib.IsKeyDown(KeyboardKey.Right) || Raylib.IsKeyDown(KeyboardKey.D);
        float nowTilt = left == right ? 0f : left ? -Tilt : Tilt;
        if (nowTilt != tilt)
        {
            tilt = nowTilt;
            input.Acceleration = input.Acceleration with { X = tilt };
        }
    }

    // Two keyboard keys can be one engine key (left and right Control): it is down while either is.
    private void Down(InputState input, Key engine)
    {
        if (holders[(int)engine]++ == 0) input.KeyDown(engine);
    }

    private void Up(InputState input, Key engine)
    {
        if (holders[(int)engine] > 0 && --holders[(int)engine] == 0) input.KeyUp(engine);
    }

    private void Gamepad(InputState input)
    {
        bool available = Raylib.IsGamepadAvailable(Pad);
        for (int i = 0; i < KeyMap.PadButtons.Length; i++)
        {
            // A pad unplugged while a button is held lets the button go.
            bool down = available && Raylib.IsGamepadButtonDown(Pad, KeyMap.PadButtons[i].Pad);
            if (down == padDown[i]) continue;
            padDown[i] = down;
            if (down) input.PadButtonDown(KeyMap.PadButtons[i].Engine);
            else input.PadButtonUp(KeyMap.PadButtons[i].Engine);
        }

        var now = available
            ? new Vector2(DeadZone(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX)), -DeadZone(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY)))
            : Vector2.Zero;
        if (now == stick) return;
        stick = now;
        input.PadStick = now;
    }

    private static float DeadZone(float axis) => MathF.Abs(axis) < StickDeadZone ? 0f : Math.Clamp(axis, -1f, 1f);
}
