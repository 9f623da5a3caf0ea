using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>The consent gate's class-wide state that the settings screen reads (dumped as "GDPRController.*").</summary>
[StaticStateOwner("GDPRController")]
public static class ConsentFlags
{
    /// <summary>A consent form exists for this player, so the settings can offer it again.</summary>
    [StaticState] public static bool isFormAvailable;
}

/// <summary>The remote configuration's flag that the settings screen reads (dumped as "FirebaseSve.*").</summary>
[StaticStateOwner("FirebaseSve")]
public static class RemoteConfigFlags
{
    /// <summary>The settings must offer to change the consent; false until the remote value is read.</summary>
    [StaticState] public static bool revoke_consent_settings_required;
}
