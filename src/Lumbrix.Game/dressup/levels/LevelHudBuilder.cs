using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The level on the HUD: a slim panel with a star, the level's number and a bar that fills with
/// the points towards the next level. It sits under the meters on the right, clear of the columns,
/// the tutorial's skip button and the rooms' shelves; in the kitchen, whose belt runs there, it
/// sits above the bottom bar instead (<see cref="LevelPanelPlace"/>).
/// </summary>
internal static class LevelHudBuilder
{
    public const string PanelName = "LevelPanel";
    public const string NumberName = "LevelTXT";

    /// <summary>The number's line height and the room it has between the star and the bar.</summary>
    public const float NumberSize = 0.27f;
    public const float NumberWidth = 0.36f;

    public static readonly Vector2 TopAt = new(1.66f, 3.39f);
    public static readonly Vector2 KitchenAt = new(-0.32f, -3.3f);

    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 150);
    private static readonly Vector2 PanelSize = new(2.05f, 0.38f);
    private static readonly Vector2 TroughSize = new(1.15f, 0.2f);
    private static readonly Vector2 TroughAt = new(0.38f, 0f);

    public sealed record Parts(TextRenderer Number, Material Fill, GameObject TopAnchor, GameObject KitchenAnchor);

    public static Parts Build()
    {
        var top = Anchor("LevelPanelTop", TopAt);
        var kitchen = Anchor("LevelPanelKitchen", KitchenAt);
        var root = new GameObject(PanelName) { Layer = Layer.Layer };
        root.Transform.LocalPosition = new Vector3(TopAt, 0);
        var place = root.AddComponent<LevelPanelPlace>();
        place.top = top.Transform;
        place.kitchen = kitchen.Transform;

        UiShapes.Shadow(root, Vector2.Zero, PanelSize, PanelSize.Y / 2, Layer, spread: 0.06f, alpha: 0.18f);
        var panel = UiShapes.Panel(root, "Podloga", Vector2.Zero, PanelSize, PanelSize.Y / 2, new Color(1, 1, 1, 0.94f), Color.FromHex("#FFF1D6"), Layer.Above());
        panel.OutlineColor = Color.FromHex("#E9B877");
        panel.OutlineWidth = 0.025f;

        HouseIcons.Star(root, new Vector2(-PanelSize.X / 2 + 0.24f, -0.01f), 0.36f, Color.FromHex("#E08A12"), Layer.Above(2));
        HouseIcons.Star(root, new Vector2(-PanelSize.X / 2 + 0.24f, 0f), 0.32f, Color.FromHex("#FFC93C"), Layer.Above(3));
        var number = UiText.Build(root, NumberName, "1", new Vector2(-0.4f, -0.005f), NumberSize, Color.FromHex("#6E3A14"), Layer.Above(3));

        var trough = UiShapes.Panel(root, "Korito", TroughAt, TroughSize, TroughSize.Y / 2, Color.FromHex("#E8DCC8"), Color.FromHex("#F4EDE2"), Layer.Above(2));
        trough.OutlineColor = Color.FromHex("#C99A62");
        trough.OutlineWidth = 0.018f;
        var fill = new GameObject("LevelCuttOf", root);
        fill.Transform.LocalPosition = new Vector3(TroughAt, 0);
        var sprite = fill.AddComponent<SpriteRenderer>();
        var inner = TroughSize - new Vector2(0.04f);
        float pixelsPerUnit = LevelArt.Width / inner.X;
        sprite.Sprite = new Sprite(LevelArt.Fill, pixelsPerUnit);
        fill.Transform.LocalScale = new Vector3(1f, inner.Y / (LevelArt.Height / pixelsPerUnit), 1f);
        sprite.Material.SetFloat(Material.Cutoff, 1f);
        Layer.Above(3).Apply(fill, sprite);
        return new Parts(number, sprite.Material, top, kitchen);
    }

    /// <summary>An empty point the window's layout keeps at its edge, where the panel goes.</summary>
    private static GameObject Anchor(string name, Vector2 at)
    {
        var o = new GameObject(name) { Layer = Layer.Layer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }
}
