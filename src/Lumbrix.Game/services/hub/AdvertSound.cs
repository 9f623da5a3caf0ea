using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>All sound off while a full-screen advert plays, and back as the player set it afterwards.</summary>
internal static class AdvertSound
{
    public static void Mute() => AudioListener.Volume = 0f;

    /// <summary>Sound back as the player set it: on unless "ZvukUkjucen" says otherwise.</summary>
    public static void Restore() => AudioListener.Volume = HubServices.Store.GetInt("ZvukUkjucen", 1) == 1 ? 1f : 0f;
}
