/*
 * Measures how long painting shapes and whole splash pictures takes and writes the times to the
 * test output. Paint gives each shape to T, first through Canvas, then through the SplashPlatno
 * methods ("F" rows), then through SplashSlike.Naslikaj. It asserts nothing, so it fails only when
 * a call throws.
 */
using System.Numerics;
using Lumbrix.Engine;
namespace Lumbrix.Game.Tests.Startup;
public class TmpPaintTiming(Xunit.Abstractions.ITestOutputHelper o)
{
    /// <summary>
    /// The first call is untimed, keeping one-off costs such as JIT compilation out of the mean of
    /// the five that follow.
    /// </summary>
    void T(string name, Action a){ a(); var sw = System.Diagnostics.Stopwatch.StartNew(); for(int i=0;i<5;i++) a(); o.WriteLine($"{name}: {sw.Elapsed.TotalMilliseconds/5:F2} ms"); }
    [Fact]
    public void Paint()
    {
        var t = new Texture("x", 540, 960); var c = new Canvas(t);
        T("ellipse75x65", () => c.FillEllipse(270, 500, 75, 65, Color.Red));
        // The points are built and shifted inside the action, so their cost counts in this row.
        T("poly28 ear", () => { var p = Lumbrix.Game.shell.ui.UiOblici.Elipsa(new Vector2(24,50), 18); for (int i=0;i<p.Length;i++) p[i]+=new Vector2(200,500); c.FillPolygon(p, Color.Blue); });
        T("radial230", () => c.FillRadialGradient(150, 520, 230, Color.White, Color.Clear));
        T("radial120", () => c.FillRadialGradient(150, 520, 120, Color.White, Color.Clear));
        T("vgrad320x250", () => c.FillVerticalGradient(110, 520, 320, 250, Color.White, Color.Red));
        T("roof tri", () => c.FillPolygon([new(78, 536), new(270, 362), new(462, 536)], Color.Red));
        T("line14", () => c.Line(new(10,10), new(14,24), 3, Color.Red));
        T("circle46", () => c.FillCircle(100, 100, 46, Color.Red));
        T("rrect156x174", () => c.FillRoundedRect(192, 596, 156, 174, 78, Color.Red));
        T("path poly", () => c.FillPolygon([new(236, 760), new(304, 760), new(380, 960), new(160, 960)], Color.Red));
        // Found by name through reflection: a renamed type or method compiles but fails here with
        // a null reference.
        var P = typeof(Lumbrix.Game.shell.SplashSlike).Assembly.GetType("Lumbrix.Game.shell.SplashPlatno")!;
        var el = P.GetMethod("Elipsa")!; var sj = P.GetMethod("Sjaj")!; var po = P.GetMethod("Poligon")!; var pr = P.GetMethod("Pravougaonik")!; var pj = P.GetMethod("Pojas")!;
        // The "F" times include the reflection call and the boxing of its arguments.
        T("F ellipse hill", () => el.Invoke(null, [t, 280f, 680f, 380f, 120f, Color.Red]));
        T("F ellipse head", () => el.Invoke(null, [t, 280f, 680f, 75f, 65f, Color.Red]));
        T("F radial230", () => sj.Invoke(null, [t, 150f, 520f, 230f, Color.White, Color.Clear]));
        T("F roof", () => po.Invoke(null, [t, new Vector2[]{new(78, 536), new(270, 362), new(462, 536)}, Color.Red]));
        T("F rect", () => pr.Invoke(null, [t, 110, 520, 320, 250, Color.White, Color.Red]));
        T("F band", () => pj.Invoke(null, [t, 0, 640, Color.White, Color.Red]));
        // The lambda captures the shared loop variable, which is right only because T runs it
        // before i moves on.
        for (int i = 1; i <= 3; i++) T("pic"+i, () => Lumbrix.Game.shell.SplashSlike.Naslikaj(i));
    }
}
