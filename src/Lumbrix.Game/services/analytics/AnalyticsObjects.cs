using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>The analytics objects of the first scene; each keeps itself across every later scene load.</summary>
public static class AnalyticsObjects
{
    public static void Build()
    {
        new GameObject(FirebaseSve.ObjectName).AddComponent<FirebaseSve>();
        new GameObject(EventLoggingController.ObjectName).AddComponent<EventLoggingController>();
        new GameObject(UserEarningsController.ObjectName).AddComponent<UserEarningsController>();
    }
}
