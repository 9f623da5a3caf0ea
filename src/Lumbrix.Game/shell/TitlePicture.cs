/*
 * Builds the two parts of a loading view under a parent the caller supplies: the splash with its
 * title ribbon, and the plate with four paws. The two methods are independent and keep no state,
 * so each call adds a new set of objects. Everything is placed in the parent's local space and
 * drawn with the layer passed in.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The splash picture with the game's name on a ribbon, and the hopping loading paws; shared by both loading screens.</summary>
public static class TitlePicture
{
    public static readonly Vector2 PawsAt = new(0, -4.4f);

    /// <summary>
    /// Returns only the splash object. The title is its sibling under the parent, so hiding or
    /// destroying the result leaves the ribbon in place.
    /// </summary>
    public static GameObject Picture(GameObject parent, UiLayer s, bool newPicture)
    {
        var o = new GameObject("Splash", parent) { Layer = s.Layer };
        var sprite = o.AddComponent<SpriteRenderer>();
        s.Apply(o, sprite);
        o.AddComponent<PodesiSplash>().ukljucenRandom = newPicture;

        var title = new GameObject("Naslov", parent) { Layer = s.Layer };
        title.Transform.LocalPosition = new Vector3(0, 3.6f, 0);
        var ribbon = new Vector2(3.9f, 1.25f);
        UiShapes.Shadow(title, Vector2.Zero, ribbon, 0.62f, s, spread: 0.2f, alpha: 0.35f);
        // Same size as the ribbon but 0.08 lower, which leaves a darker strip along its bottom
        // edge.
        UiShapes.Panel(title, "TrakaRub", new Vector2(0, -0.08f), ribbon, 0.62f, Color.FromHex("#C9601A"), null, s);
        UiShapes.Panel(title, "Traka", Vector2.Zero, ribbon, 0.62f, Color.FromHex("#FFC15A"), Color.FromHex("#FF8A2B"), s);
        // The gloss stays inside the ribbon: its top is at 0.28 + 0.25 = 0.53, below the ribbon's
        // 0.625.
        UiShapes.Panel(title, "TrakaSjaj", new Vector2(0, 0.28f), new Vector2(3.5f, 0.5f), 0.25f,
            new Color(1, 1, 1, 0.5f), new Color(1, 1, 1, 0.05f), s);
        Icons.Paw(title, "Sapa", new Vector2(-1.55f, 0.02f), 0.42f, new Color(1, 1, 1, 0.9f), s);
        Icons.Paw(title, "Sapa", new Vector2(1.55f, 0.02f), 0.42f, new Color(1, 1, 1, 0.9f), s);
        UiText.Build(title, "ImeSenka", "Lumbrix", new Vector2(0.03f, -0.07f), 0.82f, Color.FromHex("#A24A12"), s);
        UiText.Build(title, "Ime", "Lumbrix", Vector2.Zero, 0.82f, Color.White, s);
        return o;
    }

    public static LoadingPaws Paws(GameObject parent, UiLayer s)
    {
        var o = new GameObject("Ucitavanje", parent) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(PawsAt, 0);
        UiShapes.Shadow(o, Vector2.Zero, new Vector2(2.5f, 0.8f), 0.4f, s, spread: 0.12f, alpha: 0.25f);
        UiShapes.Panel(o, "Podloga", Vector2.Zero, new Vector2(2.5f, 0.8f), 0.4f, new Color(1, 1, 1, 0.92f), new Color(1f, 0.95f, 0.86f, 0.92f), s);
        // Holds the paws alone, so the transform handed to the hop component excludes the shadow
        // and backing.
        var paws = new GameObject("Sape", o) { Layer = s.Layer };
        // Centres run -0.78, -0.26, 0.26, 0.78, symmetric about zero; another count or step needs
        // a new start value.
        for (int i = 0; i < 4; i++)
            Icons.Paw(paws, "Sapa", new Vector2(-0.78f + i * 0.52f, -0.04f), 0.34f, Color.FromHex(i % 2 == 0 ? "#B9733F" : "#D9955A"), s);
        var hop = o.AddComponent<LoadingPaws>();
        hop.paws = paws.Transform;
        return hop;
    }
}
