using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// A background piece that tells its parent, by "IdiGore", when it has scrolled out of every
/// camera's view below the main camera, so the parent can move it up again.
/// </summary>
public sealed class PozadinskiDelovi : Behaviour
{
    private Renderer? slika;
    private bool videlaSe;

    protected override void Start() => slika = GetComponent<Renderer>();

    protected override void LateUpdate()
    {
        bool vidiSe = VidiGaNekaKamera();
        if (videlaSe && !vidiSe)
        {
            var glavna = Camera.Main;
            if (glavna != null && Transform.Position.Y < glavna.Transform.Position.Y) GameObject.Parent?.SendMessage("IdiGore");
        }
        videlaSe = vidiSe;
    }

    private bool VidiGaNekaKamera()
    {
        if (slika == null || !slika.IsVisible) return false;
        var (centar, pola) = Okvir(slika);
        var kamere = GameObject.World.Rendering.Cameras;
        for (int i = 0; i < kamere.Count; i++)
        {
            var k = kamere[i];
            if (!k.IsActive || !k.Sees(GameObject)) continue;
            var oko = k.Transform.Position;
            if (MathF.Abs(centar.X - oko.X) <= pola.X + k.OrthographicWidth && MathF.Abs(centar.Y - oko.Y) <= pola.Y + k.OrthographicSize)
                return true;
        }
        return false;
    }

    /// <summary>The picture's centre and half-size in the world, from its sprite or shape and the object's scale.</summary>
    private static (Vector2 Centar, Vector2 Pola) Okvir(Renderer r)
    {
        var t = r.Transform;
        var scale = t.LossyScale;
        var p = t.Position;
        var centar = new Vector2(p.X, p.Y);
        Vector2 velicina = Vector2.Zero;
        switch (r)
        {
            case SpriteRenderer { Sprite: { } s }:
                velicina = new Vector2(s.WorldWidth, s.WorldHeight);
                centar += new Vector2((0.5f - s.PivotX) * s.WorldWidth * scale.X, (0.5f - s.PivotY) * s.WorldHeight * scale.Y);
                break;
            case ShapeRenderer { Kind: ShapeKind.Polygon or ShapeKind.Line, Points.Length: > 0 } sh:
                var min = sh.Points[0];
                var max = min;
                foreach (var q in sh.Points)
                {
                    min = Vector2.Min(min, q);
                    max = Vector2.Max(max, q);
                }
                velicina = max - min;
                centar += (min + max) / 2 * new Vector2(scale.X, scale.Y);
                break;
            case ShapeRenderer sh:
                velicina = sh.Size;
                break;
        }
        return (centar, velicina / 2 * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
