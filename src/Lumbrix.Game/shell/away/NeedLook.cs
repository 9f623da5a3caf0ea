using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>Each need's colour and icon, the same on the away card and in the care diary.</summary>
public static class NeedLook
{
    private static readonly Color[] Colors =
    [
        Color.FromHex("#6C63D9"), Color.FromHex("#F2544B"), Color.FromHex("#E27AD0"), Color.FromHex("#F29A2E"), Color.FromHex("#2FA8D9"),
    ];

    public static Color ColorOf(Need need) => Colors[(int)need];

    /// <summary>The need's room icon, centred at <paramref name="at"/>.</summary>
    public static GameObject Icon(GameObject parent, Need need, Vector2 at, float size, UiLayer s)
    {
        var c = ColorOf(need);
        var light = Color.FromHex("#FFF7EA");
        var icon = need switch
        {
            Need.Sleep => HouseIcons.Moon(parent, size, c, light, s),
            Need.Play => HouseIcons.Yarn(parent, size, c, light, s),
            Need.Dressing => HouseIcons.Shirt(parent, size, c, light, s),
            Need.Food => HouseIcons.Bowl(parent, size, c, light, s),
            _ => HouseIcons.Bathtub(parent, size, c, light, s),
        };
        icon.Transform.LocalPosition = new Vector3(at, 0);
        return icon;
    }
}
