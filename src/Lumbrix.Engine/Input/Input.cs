/*
 * Forwards each static read to the input state of the world current on the calling thread or async
 * flow, keeping no state itself.
 */
using System.Numerics;

namespace Lumbrix.Engine;

/// <summary>The running world's input, as behaviours read it.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on every read, so it follows a switch of world; throws when none is current.
    /// </summary>
    private static InputState S => World.Current.Input;

    public static int TouchCount => S.TouchCount;
    /// <summary>
    /// Counts active touches, not fingers: with only finger 3 active, index 0 returns it and index
    /// 1 throws.
    /// </summary>
    public static Touch GetTouch(int index) => S.GetTouch(index);
    public static Vector3 Acceleration => S.Acceleration;
    public static Vector2 MousePosition => S.MousePosition;
    public static float MouseWheel => S.MouseWheel;
    /// <summary>
    /// Button 0 is finger 0; any other button reads false.
    /// </summary>
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);

    /// <summary>True while a text field has the keyboard: keys then read as up for everything else.</summary>
    public static bool HasTextFocus => S.TextFocus != null;

    public static Vector2 PadStick => S.PadStick;
    /// <summary>
    /// Unlike keys, pad buttons stay readable during text focus; only a claim hides them.
    /// </summary>
    public static bool GetPadButton(PadButton button) => S.GetPadButton(button);
    public static bool GetPadButtonDown(PadButton button) => S.GetPadButtonDown(button);
    public static bool GetPadButtonUp(PadButton button) => S.GetPadButtonUp(button);
}
