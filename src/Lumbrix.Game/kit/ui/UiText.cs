using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Interface text: a text renderer on its own child object.</summary>
public static class UiText
{
    public static readonly Color Dark = new(0.33f, 0.2f, 0.12f);
    public static readonly Color White = new(1f, 1f, 1f);

    public static TextRenderer Build(GameObject parent, string name, string text, Vector2 at, float lineHeight, Color color, UiLayer s,
        TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        var t = o.AddComponent<TextRenderer>();
        t.Text = text;
        t.CharacterSize = lineHeight;
        t.Anchor = anchor;
        t.Alignment = anchor is TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft ? TextAlignment.Left
            : anchor is TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight ? TextAlignment.Right
            : TextAlignment.Center;
        t.LineSpacing = 1.1f;
        t.Color = color;
        s.Apply(o, t);
        return t;
    }
}
