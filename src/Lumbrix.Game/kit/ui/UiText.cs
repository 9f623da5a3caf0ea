using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Interface text: a text renderer on its own child object, optionally bounded by a box it is fitted to.</summary>
public static class UiText
{
    public static readonly Color Dark = new(0.33f, 0.2f, 0.12f);
    public static readonly Color White = new(1f, 1f, 1f);

    /// <param name="box">The most room the text may take (0 for no limit on a side); a longer text is drawn smaller, or wrapped as <paramref name="fit"/> says.</param>
    public static TextRenderer Build(GameObject parent, string name, string text, Vector2 at, float lineHeight, Color color, UiLayer s,
        TextAnchor anchor = TextAnchor.MiddleCenter, Vector2 box = default, TextFit fit = TextFit.Shrink)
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
        t.FitIn(box.X, box.Y, fit);
        s.Apply(o, t);
        return t;
    }
}
