using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The levels of the main scene: "LevelKontroler" with its HUD panel and the new-level screen,
/// wired together; the main screen answers whether the tutorial runs.
/// </summary>
public static class LevelBuilder
{
    /// <summary>The doors' tints, as the bathroom offers them; the later doors are the bolder colours.</summary>
    /// <summary>The two places of the HUD panel, for the window's layout to keep at the top and the bottom edge.</summary>
    public sealed record Parts(GameObject HudPlace, GameObject HudKitchenPlace);

    public static Parts Build(Camera hud, ITutorialState? mainScreen)
    {
        var panel = LevelHudBuilder.Build();
        var screen = NoviLevelBuilder.Build(hud);

        var o = new GameObject(LevelKontroler.ObjectName);
        var levels = o.AddComponent<LevelKontroler>();
        levels.glavni = mainScreen;
        levels.LevelTXT = panel.Number;
        levels.LevelCuttOfMat = panel.Fill;
        levels.NoviLevelEkran = screen.Screen;
        levels.preMaxa = screen.PrizesPart;
        levels.posleMaxa = screen.PotionOnlyPart;
        levels.LevelCongradTxt = screen.Level;
        levels.Texts = screen.Texts;
        levels.meshSlika1 = screen.Slots[0].Picture;
        levels.meshSlika2 = screen.Slots[1].Picture;
        // The prize door wears the tint the bathroom editor gives it.
        levels.Boje = DecorTiling.DoorColours();
        for (int s = 0; s < screen.Slots.Length; s++)
        {
            var slot = screen.Slots[s];
            levels.Dobici[s] = slot.Material;
            levels.PrizeNames[s] = slot.Name;
            for (int k = 0; k < slot.FurnitureIcons.Length; k++) levels.ikoniceDelovi[s * slot.FurnitureIcons.Length + k] = slot.FurnitureIcons[k];
        }
        levels.Marks = new PrizeMarks(screen.Slots.Select(slot => slot.Marks).ToArray());
        return new Parts(panel.TopAnchor, panel.KitchenAnchor);
    }
}
