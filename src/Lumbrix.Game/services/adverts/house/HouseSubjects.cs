using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>What a house interstitial promotes: its headline, its button, its colours and picture, and where its button leads.</summary>
internal sealed record HouseSubject(string Name, AdvertText Title, AdvertText Button, UiColor Color, Color Sky,
    Func<GameObject, float, UiLayer, GameObject> Picture, string Operation, int Argument);

/// <summary>The mini-games and the wardrobe, which the house interstitials take turns to promote.</summary>
internal static class HouseSubjects
{
    private const string House = "Glavni";
    private const int WardrobeRoom = 2;

    public static readonly HouseSubject[] All =
    [
        new("Jump", AdvertText.JumpTitle, AdvertText.PlayNow, UiColor.Blue, Color.FromHex("#BFE8FF"),
            Clouds, "OpenMiniGamesMenu", 0),
        new("Flappy", AdvertText.FlappyTitle, AdvertText.PlayNow, UiColor.Teal, Color.FromHex("#C9F5EC"),
            (p, v, s) => HouseIcons.Butterfly(p, v, Color.FromHex("#22B9A6"), Color.FromHex("#FFE98A"), s), "OpenMiniGamesMenu", 0),
        new("FoodDrop", AdvertText.FoodDropTitle, AdvertText.PlayNow, UiColor.Orange, Color.FromHex("#FFE7C2"),
            (p, v, s) => HouseIcons.Bowl(p, v, Color.FromHex("#FF8A2B"), Color.FromHex("#C9601A"), s), "OpenMiniGamesMenu", 0),
        new("Smash", AdvertText.SmashTitle, AdvertText.PlayNow, UiColor.Purple, Color.FromHex("#E3DBFF"),
            (p, v, s) => HouseIcons.Hand(p, v, Color.FromHex("#FFE2C4"), Color.FromHex("#7F62E8"), s), "OpenMiniGamesMenu", 0),
        new("Wardrobe", AdvertText.WardrobeTitle, AdvertText.TryOn, UiColor.Pink, Color.FromHex("#FFE0EE"),
            (p, v, s) => HouseIcons.Shirt(p, v, Color.FromHex("#F2679F"), Color.White, s), "OpenPlace", WardrobeRoom),
    ];

    /// <summary>Jump's picture: clouds one above the other, a bone waiting on the top one.</summary>
    private static GameObject Clouds(GameObject p, float size, UiLayer s)
    {
        var o = new GameObject("IkonaOblaci", p) { Layer = p.Layer };
        foreach (var (x, y, w) in (ReadOnlySpan<(float, float, float)>)[(-0.3f, -0.32f, 0.62f), (0.28f, 0.12f, 0.55f)])
        {
            var at = new Vector2(x, y) * size;
            foreach (var (dx, dy, d) in (ReadOnlySpan<(float, float, float)>)[(-0.35f, 0f, 0.5f), (0f, 0.12f, 0.65f), (0.35f, 0f, 0.5f)])
                UiShapes.Circle(o, "Oblak", at + new Vector2(dx, dy) * w * size, d * w * size, Color.White, Color.FromHex("#D6ECFF"), s);
        }
        HouseIcons.Bone(o, new Vector2(0.28f, 0.42f) * size, size * 0.32f, Color.FromHex("#C98A4E"), s.Above());
        return o;
    }

    /// <summary>Takes the player where the advert promised: the house's wardrobe or its mini-game menu; elsewhere nothing.</summary>
    public static void Go(HouseSubject subject)
    {
        if (subject.Operation == "OpenPlace") Messages.Send(House, subject.Operation, subject.Argument);
        else Messages.Send(House, subject.Operation);
    }
}
