using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>Showing and hiding the scene's objects, where a missing reference or array slot skips the step.</summary>
internal static class SceneParts
{
    public static void Show(GameObject? o, bool on) => o?.SetActive(on);

    public static bool IsShown(GameObject? o) => o != null && o.ActiveSelf;

    /// <summary>Slot <paramref name="i"/> of a scene array, or null when the array is shorter.</summary>
    public static GameObject? At(GameObject?[] items, int i) => (uint)i < (uint)items.Length ? items[i] : null;

    public static void HideAll(GameObject?[] items)
    {
        for (int i = 0; i < items.Length; i++) Show(items[i], false);
    }
}
