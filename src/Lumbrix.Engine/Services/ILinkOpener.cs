namespace Lumbrix.Engine;

/// <summary>
/// Web pages and other apps. Apps are named by package identifier and looked up only in the fixed
/// list of the settings: a name outside it is never launched, whatever sent it.
/// </summary>
public interface ILinkOpener
{
    void OpenUrl(string url);

    /// <summary>Shares a line of text, with a picture attached under the given file name when there is one.</summary>
    void Share(string text, Texture? image, string imageName);

    bool IsAppInstalled(string packageId);

    /// <summary>Launches the app; throws when it cannot.</summary>
    void OpenApp(string packageId);
}
