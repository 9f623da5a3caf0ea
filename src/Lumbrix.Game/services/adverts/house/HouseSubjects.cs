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
            (p, v, s) => HouseIcons.Joystick(p, v, Color.FromHex("#3A9BEA"), Color.White, s), "OpenMiniGamesMenu", 0),
        new("Flappy", AdvertText.FlappyTitle, AdvertText.PlayNow, UiColor.Teal, Color.FromHex("#C9F5EC"),
            (p, v, s) => HouseIcons.Butterfly(p, v, Color.FromHex("#22B9A6"), Color.FromHex("#FFE98A"), s), "OpenMiniGamesMenu", 0),
        new("FoodDrop", AdvertText.FoodDropTitle, AdvertText.PlayNow, UiColor.Orange, Color.FromHex("#FFE7C2"),
            (p, v, s) => HouseIcons.Bowl(p, v, Color.FromHex("#FF8A2B"), Color.FromHex("#C9601A"), s), "OpenMiniGamesMenu", 0),
        new("Smash", AdvertText.SmashTitle, AdvertText.PlayNow, UiColor.Purple, Color.FromHex("#E3DBFF"),
            (p, v, s) => HouseIcons.Hand(p, v, Color.FromHex("#FFE2C4"), Color.FromHex("#7F62E8"), s), "OpenMiniGamesMenu", 0),
        new("Wardrobe", AdvertText.WardrobeTitle, AdvertText.TryOn, UiColor.Pink, Color.FromHex("#FFE0EE"),
            (p, v, s) => HouseIcons.Shirt(p, v, Color.FromHex("#F2679F"), Color.White, s), "OpenPlace", WardrobeRoom),
    ];

    /// <summary>Takes the player where the advert promised: the house's wardrobe or its mini-game menu; elsewhere nothing.</summary>
    public static void Go(HouseSubject subject)
    {
        if (subject.Operation == "OpenPlace") Messages.Send(House, subject.Operation, subject.Argument);
        else Messages.Send(House, subject.Operation);
    }
}
