using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// The new-level screen, hidden until a level-up: a dialog card with the level and, below level
/// 74, the two prizes large in their frames and named, with the potion under them; from 74 on a
/// big potion alone. A burst of stars greets it, and walls before the house keep every tap for it.
/// </summary>
internal static class NoviLevelBuilder
{
    public const string ScreenName = "NoviLevelEkran";
    public const string StarsName = "ZvezdiceEfekti";

    public static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 300);

    private static readonly Vector2 CardAt = new(0, 0.25f);
    private static readonly Vector2 CardSize = new(5.0f, 6.9f);

    public sealed record Parts(GameObject Screen, TextRenderer Level, LevelScreenTexts Texts, GameObject PrizesPart,
        GameObject PotionOnlyPart, PrizeSlotBuilder.Slot[] Slots);

    public static Parts Build(Camera hud)
    {
        var root = new GameObject(ScreenName) { Layer = UiLayer.InterfaceLayer };
        // In front of the house's interface and its prompts; only the quit question stands before it.
        root.Transform.LocalPosition = new Vector3(0, 0, -5.5f);
        Walls(root);
        var d = UiDialog.Build(root, CardAt, CardSize, "", "", Layer, (p, at, size) => Badge(p, at, size));
        var title = d.Title;
        title.CharacterSize = 0.5f;
        var level = d.Text;
        level.CharacterSize = 0.42f;
        level.Color = Color.FromHex("#E0702A");
        level.Transform.LocalPosition = new Vector3(0, CardSize.Y / 2 - 1.9f, 0);
        // Outside the card, so it stays put under the finger while the card pops up.
        var close = UiDialog.CloseButton(d, NoviLevel.CloseButton, Layer.Above(20));
        close.Transform.SetParent(root.Transform, worldPositionStays: true);

        var prizes = new GameObject("preMaxa", d.Card) { Layer = UiLayer.InterfaceLayer };
        var unlocked = UiText.Build(prizes, "Otkljucano", "", new Vector2(0, CardSize.Y / 2 - 2.55f), 0.3f, UiText.Dark, Layer.Above(2));
        var slots = new[]
        {
            PrizeSlotBuilder.Build(prizes, 0, new Vector2(-1.2f, -0.35f), Layer.Above(2)),
            PrizeSlotBuilder.Build(prizes, 1, new Vector2(1.2f, -0.35f), Layer.Above(2)),
        };
        var potionPrize = PotionLine(prizes, new Vector2(0, -2.5f));

        var potionOnly = new GameObject("posleMaxa", d.Card) { Layer = UiLayer.InterfaceLayer };
        var top = UiText.Build(potionOnly, "Vrh", "", new Vector2(0, 0.9f), 0.3f, UiText.Dark, Layer.Above(2));
        var bigPotion = new GameObject("VelikiNapitak", potionOnly) { Layer = UiLayer.InterfaceLayer };
        bigPotion.Transform.LocalPosition = new Vector3(0, -0.55f, 0);
        UiShapes.Circle(bigPotion, "Sjaj", Vector2.Zero, 2.3f, new Color(1f, 0.95f, 0.6f, 0.55f), new Color(1f, 0.8f, 0.4f, 0.1f), Layer.Above(2));
        HouseIcons.Potion(bigPotion, 1.9f, new Color(1, 1, 1, 0.95f), Color.FromHex("#FF5FA2"), Layer.Above(3));
        var potionOnlyPrize = UiText.Build(potionOnly, "Napitak", "", new Vector2(0, -2.3f), 0.34f, Color.FromHex("#C2367A"), Layer.Above(2));
        potionOnly.SetActive(false);

        var stars = StarBurst(root);
        var controller = root.AddComponent<NoviLevel>();
        controller.HudCamera = hud;
        controller.DijalogAnim = d.Card.AddComponent<Animator>();
        controller.DijalogAnim.Controller = NewLevelAnimation.Controller(d.Card.Transform, root.Transform.Find("Veo")?.GameObject.GetComponent<ShapeRenderer>());
        controller.Stars = stars;
        controller.Close = close;
        root.SetActive(false);
        return new Parts(root, level, new LevelScreenTexts(title, unlocked, potionPrize, top, potionOnlyPrize), prizes, potionOnly, slots);
    }

    /// <summary>The badge on the card's top: a gold star.</summary>
    private static void Badge(GameObject parent, Vector2 at, float size)
    {
        HouseIcons.Star(parent, at + new Vector2(0, -0.03f), size * 1.05f, Color.FromHex("#E08A12"), Layer.Above(3));
        HouseIcons.Star(parent, at, size, Color.FromHex("#FFE27A"), Layer.Above(4));
    }

    private static TextRenderer PotionLine(GameObject parent, Vector2 at)
    {
        var o = new GameObject("NapitakRed", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        UiShapes.Panel(o, "Traka", Vector2.Zero, new Vector2(3.6f, 0.62f), 0.31f, Color.FromHex("#FFE3F0"), Color.FromHex("#FFC6DE"), Layer.Above(2));
        var icon = HouseIcons.Potion(o, 0.5f, new Color(1, 1, 1, 0.95f), Color.FromHex("#FF5FA2"), Layer.Above(3));
        icon.Transform.LocalPosition = new Vector3(-1.35f, 0.02f, 0);
        return UiText.Build(o, "NapitakTekst", "", new Vector2(0.25f, 0), 0.3f, Color.FromHex("#C2367A"), Layer.Above(3));
    }

    /// <summary>Stars that burst out from behind the badge and drift down as they fade.</summary>
    private static GameObject StarBurst(GameObject root)
    {
        var o = new GameObject(StarsName, root) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(CardAt.X, CardAt.Y + CardSize.Y / 2 - 0.1f, -0.1f);
        var emitter = o.AddComponent<ParticleEmitter>();
        emitter.MaxParticles = ZvezdiceEfekti.Stars;
        emitter.Lifetime = 2.6f;
        emitter.StartSpeed = 3.2f;
        emitter.SpeedSpread = 0.6f;
        emitter.SpreadAngle = 360f;
        emitter.Gravity = new Vector3(0, -2.6f, 0);
        emitter.Drag = 0.6f;
        emitter.StartSize = 1f;
        emitter.EndSize = 0.35f;
        emitter.StartColor = Color.FromHex("#FFE27A");
        emitter.EndColor = Color.FromHex("#FF9B3D").WithAlpha(0f);
        var s = Layer.Above(40);
        emitter.Template = particle =>
        {
            var r = particle.AddComponent<ShapeRenderer>();
            r.Kind = ShapeKind.Polygon;
            r.Points = [new(0, 0.16f), new(0.08f, 0), new(0, -0.16f), new(-0.08f, 0)];
            s.Apply(particle, r);
            return r;
        };
        o.AddComponent<ZvezdiceEfekti>().zvezdice = emitter;
        return o;
    }

    /// <summary>Screen-wide colliders before the interface and the world, so no tap reaches the house under the screen.</summary>
    private static void Walls(GameObject root)
    {
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject(ScreenName + "Zid", root) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
        }
    }
}
