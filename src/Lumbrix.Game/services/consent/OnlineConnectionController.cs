using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The connection gate: with the network there (or a platform that needs none) its start object
/// shows at once; without, the dialog asks to switch it on or leave, and the network is checked
/// every second until it is back.
/// </summary>
public sealed class OnlineConnectionController : Behaviour
{
    public const string ObjectName = "OnlineConnectionController";
    public const float CheckEvery = 1f;

    /// <summary>Text entries of the main text file: the message and the two buttons.</summary>
    public const int MessageEntry = 7, SettingsEntry = 8, QuitEntry = 9;

    public GameObject? startObject;
    public NetworkDialog? dialog;

    protected override void Start()
    {
        if (NetworkChecks.IsConnected)
        {
            startObject?.SetActive(true);
            return;
        }
        Log.Info("No network connection; waiting for it");
        var texts = TextFile.Load("Lokalizacija/", TextFile.CurrentLanguage());
        dialog?.Show(texts?[MessageEntry]?.Text ?? "", texts?[SettingsEntry]?.Text ?? "", texts?[QuitEntry]?.Text ?? "",
            NetworkChecks.OpenSettings, NetworkChecks.Quit);
        StartCoroutine(WaitForConnection());
    }

    private IEnumerator WaitForConnection()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(CheckEvery);
            if (!NetworkChecks.IsConnected) continue;
            Log.Info("Network connection back");
            startObject?.SetActive(true);
            dialog?.Hide();
            yield break;
        }
    }
}

/// <summary>What both network dialogs ask of the platform; a platform with no status service needs no network.</summary>
internal static class NetworkChecks
{
    public static bool IsConnected => HubServices.Get<INetworkStatus>()?.IsConnected ?? true;

    public static void OpenSettings() => HubServices.Get<INetworkStatus>()?.OpenSettings();

    public static void Quit()
    {
        Log.Info("Leaving the game: no network");
        World.Current.RequestQuit();
    }
}
