namespace Lumbrix.Game.services;

/// <summary>A lifetime-revenue milestone: its event is sent once, when the total first passes the value.</summary>
public sealed record UserEarningsFloors(float user_floor_value, string event_name)
{
    /// <summary>The milestones, ascending.</summary>
    public static IReadOnlyList<UserEarningsFloors> Milestones { get; } =
    [
        new(0.05f, "ltv_0005"),
        new(0.1f, "ltv_0010"),
        new(0.5f, "ltv_0050"),
        new(1.0f, "ltv_0100"),
        new(5.0f, "ltv_0500"),
        new(10.0f, "ltv_1000"),
    ];
}
