using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The level on the HUD: a gold star with the level's number beside a bar that fills with the
/// points towards the next level, on a small panel under the meters.
/// </summary>
internal static class LevelHudBuilder
{
    public const string PanelName = "LevelPanel";
    public const string NumberName = "LevelTXT";

    /// <summary>Under the food and cleanliness meters, clear of the columns and the tutorial's skip button.</summary>
    public static readonly Vector2 At = new(1.55f, 3.27f);

    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 150);
    private static readonly Vector2 PanelSize = new(2.2f, 0.46f);
    private static readonly Vector2 TroughSize = new(1.55f, 0.24f);
    private static readonly Vector2 TroughAt = new(0.2f, 0f);

    public sealed record Parts(GameObject Root, TextRenderer Number, Material Fill);

    public static Parts Build()
    {
        var root = new GameObject(PanelName) { Layer = Layer.Layer };
        root.Transform.LocalPosition = new Vector3(At, 0);
        UiShapes.Shadow(root, Vector2.Zero, PanelSize, PanelSize.Y / 2, Layer, spread: 0.08f, alpha: 0.2f);
        var panel = UiShapes.Panel(root, "Podloga", Vector2.Zero, PanelSize, PanelSize.Y / 2, new Color(1, 1, 1, 0.92f), Color.FromHex("#FFF1D6"), Layer.Above());
        panel.OutlineColor = Color.FromHex("#E9B877");
        panel.OutlineWidth = 0.03f;

        var trough = UiShapes.Panel(root, "Korito", TroughAt, TroughSize, TroughSize.Y / 2, Color.FromHex("#E8DCC8"), Color.FromHex("#F4EDE2"), Layer.Above(2));
        trough.OutlineColor = Color.FromHex("#C99A62");
        trough.OutlineWidth = 0.02f;
        var fill = new GameObject("LevelCuttOf", root);
        fill.Transform.LocalPosition = new Vector3(TroughAt, 0);
        var sprite = fill.AddComponent<SpriteRenderer>();
        var inner = TroughSize - new Vector2(0.05f);
        sprite.Sprite = new Sprite(LevelArt.Fill, LevelArt.Width / inner.X);
        fill.Transform.LocalScale = new Vector3(1f, inner.Y / (LevelArt.Height / (LevelArt.Width / inner.X)), 1f);
        sprite.Material.SetFloat(Material.Cutoff, 1f);
        Layer.Above(3).Apply(fill, sprite);

        var star = new GameObject("LevelZvezda", root) { Layer = Layer.Layer };
        star.Transform.LocalPosition = new Vector3(-PanelSize.X / 2 + 0.12f, 0.02f, 0);
        HouseIcons.Star(star, new Vector2(0.02f, -0.04f), 0.86f, Color.FromHex("#E08A12"), Layer.Above(4));
        HouseIcons.Star(star, Vector2.Zero, 0.8f, Color.FromHex("#FFC93C"), Layer.Above(5));
        HouseIcons.Star(star, new Vector2(-0.02f, 0.03f), 0.5f, Color.FromHex("#FFE27A"), Layer.Above(6));
        var number = UiText.Build(star, NumberName, "1", new Vector2(0, -0.03f), 0.26f, Color.FromHex("#8A4B1F"), Layer.Above(7));
        return new Parts(root, number, sprite.Material);
    }
}
