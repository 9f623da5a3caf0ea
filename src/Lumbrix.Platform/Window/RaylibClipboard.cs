using Lumbrix.Engine;
using Raylib_cs;

namespace Lumbrix.Platform.Window;

/// <summary>The desktop's clipboard through the window (X11 selections); only valid while the window is open.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";
}
