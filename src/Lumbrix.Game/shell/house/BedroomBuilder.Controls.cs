using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

public static partial class BedroomBuilder
{
    public const string LightSwitch = "DuggmeSpavanje";
    public const string BedName = "Krevet";

    private static readonly UiLayer ControlLayer = new(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 100);

    /// <summary>Where the switch sits on the interface camera: beside the lamp, clear of the bed and the side columns.</summary>
    public static readonly Vector2 LightSwitchAt = new(1.55f, -0.55f);

    /// <summary>
    /// "SpavacaSobaKontrole": the round light switch with its bulb (slot 0 lit, slot 1 dark) and the
    /// bed's tap area, which lies behind every other control.
    /// </summary>
    private static GameObject Controls(out GameObject?[] bulb)
    {
        UiLayer.Define();
        var root = new GameObject("SpavacaSobaKontrole") { Layer = UiLayer.InterfaceLayer };

        var bed = new GameObject(BedName, root) { Layer = UiLayer.InterfaceLayer };
        // The bed but its left end, which the left column stands over in a 9:16 window.
        bed.Transform.LocalPosition = new Vector3(-0.045f, -1.65f, 1f);
        bed.AddComponent<BoxCollider>().Size = new Vector3(3.47f, 3.5f, 0.2f);

        var button = UiButton.Build(root, LightSwitch, LightSwitchAt, new Vector2(1.05f), UiColor.Blue, ControlLayer, round: true);
        bulb = [Bulb(button, lit: true), Bulb(button, lit: false)];
        KeyPress.Bind(root, Key.L, button);
        bulb[1]!.SetActive(false);
        root.SetActive(false);
        return root;
    }

    /// <summary>A light bulb: lit, warm with rays; or dark, grey with its filament.</summary>
    private static GameObject Bulb(GameObject button, bool lit)
    {
        var s = ControlLayer.Above(5);
        var o = new GameObject(lit ? "SijalicaUpaljena" : "SijalicaUgasena", button) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        var glass = lit ? Color.FromHex("#FFE45C") : Color.FromHex("#C9D2DE");
        var glassBottom = lit ? Color.FromHex("#FFB830") : Color.FromHex("#9AA6B6");
        if (lit)
        {
            for (int i = 0; i < 7; i++)
            {
                float a = (90f + (i - 3) * 30f) * MathF.PI / 180f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                UiShapes.Line(o, "Zrak", [d * 0.3f + new Vector2(0, 0.06f), d * 0.4f + new Vector2(0, 0.06f)], 0.045f, Color.FromHex("#FFF6C0"), s);
            }
        }
        UiShapes.Circle(o, "Staklo", new Vector2(0, 0.07f), 0.4f, glass, glassBottom, s.Above());
        UiShapes.Polygon(o, "Vrat", Vector2.Zero, [new(-0.12f, -0.06f), new(0.12f, -0.06f), new(0.08f, -0.16f), new(-0.08f, -0.16f)], glassBottom, s.Above());
        UiShapes.Panel(o, "Grlo", new Vector2(0, -0.21f), new Vector2(0.17f, 0.11f), 0.03f, Color.FromHex("#EEF1F6"), Color.FromHex("#9AA3B0"), s.Above(2));
        UiShapes.Line(o, "Navoj", [new(-0.085f, -0.2f), new(0.085f, -0.22f)], 0.018f, Color.FromHex("#7D8796"), s.Above(3));
        UiShapes.Circle(o, "Kontakt", new Vector2(0, -0.29f), 0.06f, Color.FromHex("#5E6876"), null, s.Above(3));
        var filament = lit ? Color.FromHex("#FF8A2B") : Color.FromHex("#6E7886");
        UiShapes.Line(o, "Nit", [new(-0.06f, -0.05f), new(-0.04f, 0.1f), new(0f, 0.04f), new(0.04f, 0.1f), new(0.06f, -0.05f)], 0.022f, filament, s.Above(2));
        UiShapes.Circle(o, "Odsjaj", new Vector2(-0.08f, 0.15f), 0.09f, new Color(1, 1, 1, lit ? 0.7f : 0.5f), null, s.Above(2));
        return o;
    }
}
