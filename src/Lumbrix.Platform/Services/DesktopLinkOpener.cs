using Lumbrix.Engine;

namespace Lumbrix.Platform.Services;

/// <summary>
/// Links, shares and other apps into the app log until the desktop opener exists. No app counts as
/// installed, so nothing is ever launched from a name a message carried.
/// </summary>
public sealed class DesktopLinkOpener(Action<string> log) : ILinkOpener
{
    public void OpenUrl(string url) => log($"Links: open {url}");

    public void Share(string text, Texture? image, string imageName) =>
        log($"Links: share \"{text}\"{(image != null ? $" with {imageName} ({image.Width}x{image.Height})" : "")}");

    public bool IsAppInstalled(string packageId) => false;

    public void OpenApp(string packageId) => throw new InvalidOperationException($"The app \"{packageId}\" is not installed.");
}
