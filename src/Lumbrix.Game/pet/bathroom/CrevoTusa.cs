using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>The shower's hose: a sagging curve from the wall outlet to the bottom of the handle, wherever the shower is.</summary>
public sealed class CrevoTusa : Behaviour
{
    public Transform? tus;
    public Vector3 drska;
    public ShapeRenderer[] linije = [];

    protected override void LateUpdate()
    {
        if (tus == null) return;
        var od = Vector2.Zero;
        var kraj = tus.TransformPoint(drska) - Transform.Position;
        var doKraja = new Vector2(kraj.X, kraj.Y);
        float duzina = doKraja.Length();
        // The hose is longer than the way: the slacker it is, the lower it hangs.
        var sredina = (od + doKraja) / 2 + new Vector2(0f, -Math.Max(0.05f, 0.55f - 0.45f * duzina));
        foreach (var linija in linije)
        {
            var tacke = linija.Points;
            for (int i = 0; i < tacke.Length; i++)
            {
                float t = i / (tacke.Length - 1f);
                float u = 1f - t;
                tacke[i] = u * u * od + 2 * u * t * sredina + t * t * doKraja;
            }
        }
    }
}
