namespace Lumbrix.Game.services;

/// <summary>The store marks of the microphone hint and of the microphone check that decides the volume prompt.</summary>
internal static class MicrophoneHint
{
    public const string ShownKey = "PrikazaoMic";

    /// <summary>True once, on the first "prikazi": the hint is marked shown and the caller shows it.</summary>
    public static bool TakeFirstShowing(string request)
    {
        if (request != "prikazi" || HubServices.Store.HasKey(ShownKey)) return false;
        HubServices.Store.SetString(ShownKey, "aaaa");
        return true;
    }

    /// <summary>Until the hint was shown, "volumeEkran" keeps the outcome: 1 for "nema" (no microphone), else 2.</summary>
    public static void NoteMicrophoneCheck(string answer)
    {
        if (!HubServices.Store.HasKey("prikazanMic")) HubServices.Store.SetInt("volumeEkran", answer == "nema" ? 1 : 2);
    }
}
