using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The piano room over the play room: an upright piano in front of the pet, its music stand with
/// a score, and a playable octave from C to C: keys "Nota1" … "Nota13" in pitch order, each with
/// its up and its pressed look and the letter of the computer key that plays it, and the close
/// button. The piano's holder stands at the keys' bottom middle, so the whole piano grows from there.
/// </summary>
public static class PianoRoomBuilder
{
    public const string ObjectName = "SviranjeSoba";
    public const string CloseButton = "CloseSviranjeDuggme";
    private const int WhiteKeyCount = 8;
    private const float Width = 0.425f, Bottom = -3.62f, Height = 1.45f;
    private static readonly UiLayer Piano = HouseButtons.BarLayer.Above(-30);
    private static readonly UiLayer WhiteKeys = Piano.Above(3), BlackKeys = Piano.Above(6);

    public sealed record Parts(RoomParts Room, GameObject Keyboard, GameObject[] KeysUp, GameObject[] KeysDown);

    /// <param name="letters">The letter shown on each key, by key number − 1.</param>
    public static Parts Build(GameObject ui, IReadOnlyList<string> letters)
    {
        var state = new GameObject(ObjectName, ui) { Layer = UiLayer.InterfaceLayer };
        var keyboard = new GameObject("HolderPiano", state) { Layer = UiLayer.InterfaceLayer };
        keyboard.Transform.LocalPosition = new Vector3(0, Bottom, 0);
        Cabinet(keyboard);
        var up = new List<GameObject>();
        var down = new List<GameObject>();
        // Semitones of the octave; the black keys sit between white keys 0–1, 1–2, 3–4, 4–5 and 5–6.
        int whiteIndex = 0;
        for (int semitone = 0; semitone <= 12; semitone++)
        {
            bool isBlack = semitone is 1 or 3 or 6 or 8 or 10;
            var (g, d) = isBlack ? BlackKey(keyboard, semitone + 1, whiteIndex) : WhiteKey(keyboard, semitone + 1, whiteIndex++);
            if (semitone < letters.Count) Letter(g.Transform.Parent!.GameObject, letters[semitone], isBlack);
            up.Add(g);
            down.Add(d);
        }

        var controls = new GameObject("SviranjeDugmici", ui) { Layer = UiLayer.InterfaceLayer };
        var close = UiButton.Build(controls, CloseButton, new Vector2(HouseButtons.LeftX, HouseButtons.ColumnRow(1)), new Vector2(HouseButtons.ColumnButtonSize),
            UiColor.Red, HouseButtons.ButtonLayer, round: true);
        Icons.Cross(close, Vector2.Zero, 0.5f, Color.White, HouseButtons.ButtonLayer);
        return new Parts(new RoomParts(null, state, controls), keyboard, up.ToArray(), down.ToArray());
    }

    private static float Left => -WhiteKeyCount * Width / 2;

    /// <summary>The cabinet above the keys: a polished wooden front, the fall board and the music stand with a score.</summary>
    private static void Cabinet(GameObject o)
    {
        var wood = Color.FromHex("#7A3E22");
        var woodLight = Color.FromHex("#A85A34");
        float width = WhiteKeyCount * Width + 0.4f;
        // Drawn in the room's own coordinates, under the holder that stands at the keys' bottom.
        var body = new GameObject("Klavir", o) { Layer = Piano.Layer };
        body.Transform.LocalPosition = new Vector3(0, -Bottom, 0);
        UiShapes.Shadow(body, new Vector2(0, -1.9f), new Vector2(width, 3.1f), 0.12f, Piano, spread: 0.14f, alpha: 0.3f);
        UiShapes.Panel(body, "Telo", new Vector2(0, -1.9f), new Vector2(width, 3.1f), 0.12f, woodLight, wood, Piano);
        UiShapes.Panel(body, "Poklopac", new Vector2(0, -0.3f), new Vector2(width + 0.16f, 0.16f), 0.06f, Color.FromHex("#5E2E18"), null, Piano);
        UiShapes.Panel(body, "Sjaj", new Vector2(-0.4f, -1.0f), new Vector2(width - 1.4f, 0.08f), 0.04f, new Color(1, 1, 1, 0.18f), null, Piano);
        UiShapes.Panel(body, "Polica", new Vector2(0, Bottom + Height + 0.08f), new Vector2(width - 0.1f, 0.14f), 0.04f, Color.FromHex("#5E2E18"), null, Piano.Above(7));
        UiShapes.Panel(body, "Traka", new Vector2(0, Bottom + Height + 0.17f), new Vector2(width - 0.2f, 0.05f), 0.02f, Color.FromHex("#FFD23F"), null, Piano.Above(7));
        var stand = new GameObject("Stalak", body) { Layer = Piano.Layer };
        stand.Transform.LocalPosition = new Vector3(0, -0.85f, 0);
        UiShapes.Panel(stand, "Stalak", Vector2.Zero, new Vector2(1.7f, 0.75f), 0.06f, Color.FromHex("#5E2E18"), null, Piano);
        UiShapes.Panel(stand, "Note", new Vector2(-0.4f, 0.03f), new Vector2(0.76f, 0.62f), 0.02f, Color.FromHex("#FFFBEA"), null, Piano.Above());
        UiShapes.Panel(stand, "Note", new Vector2(0.4f, 0.03f), new Vector2(0.76f, 0.62f), 0.02f, Color.FromHex("#FFFBEA"), null, Piano.Above());
        var line = Color.FromHex("#8A7A66");
        for (int l = 0; l < 5; l++)
        {
            float y = 0.2f - l * 0.07f;
            UiShapes.Line(stand, "Linija", [new(-0.74f, y), new(-0.06f, y)], 0.012f, line, Piano.Above(2));
            UiShapes.Line(stand, "Linija", [new(0.06f, y), new(0.74f, y)], 0.012f, line, Piano.Above(2));
        }
        for (int n = 0; n < 8; n++)
        {
            float x = -0.66f + n * 0.18f + (n >= 4 ? 0.1f : 0);
            float y = 0.06f + ((n * 3) % 5) * 0.035f;
            UiShapes.Shapes(stand, "Glavica", ShapeKind.Ellipse, new(x, y), new(0.07f, 0.05f), Color.FromHex("#3A2A1A"), null, Piano.Above(3));
            UiShapes.Line(stand, "Vrat", [new(x + 0.03f, y), new(x + 0.03f, y + 0.14f)], 0.012f, Color.FromHex("#3A2A1A"), Piano.Above(3));
        }
    }

    private static (GameObject, GameObject) WhiteKey(GameObject parent, int number, int place)
    {
        var o = PianoKey(parent, number, new Vector2(Left + (place + 0.5f) * Width, Height / 2), new Vector2(Width, Height), 0f);
        var up = Look(o, "Gore", Width - 0.03f, Height, Color.White, Color.FromHex("#E7E2DA"), WhiteKeys);
        var down = Look(o, "Dole", Width - 0.03f, Height, Color.FromHex("#FFE98A"), Color.FromHex("#FFC83A"), WhiteKeys);
        down.SetActive(false);
        return (up, down);
    }

    private static (GameObject, GameObject) BlackKey(GameObject parent, int number, int afterWhite)
    {
        var size = new Vector2(Width * 0.6f, Height * 0.6f);
        var o = PianoKey(parent, number, new Vector2(Left + afterWhite * Width, Height - size.Y / 2), size, -0.1f);
        var up = Look(o, "Gore", size.X, size.Y, Color.FromHex("#3C3A40"), Color.FromHex("#16151A"), BlackKeys);
        var down = Look(o, "Dole", size.X, size.Y, Color.FromHex("#FF8FB1"), Color.FromHex("#E0357E"), BlackKeys);
        down.SetActive(false);
        return (up, down);
    }

    /// <summary>A key the finger can hit: black keys stand a little nearer, so they win where they overlap the white ones.</summary>
    private static GameObject PianoKey(GameObject parent, int number, Vector2 at, Vector2 size, float z)
    {
        var o = new GameObject("Nota" + number, parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, z);
        o.AddComponent<BoxCollider>().Size = new Vector3(size, 0.05f);
        return o;
    }

    /// <summary>The computer key's letter near the bottom of a piano key, in the colour that reads on it.</summary>
    private static void Letter(GameObject key, string letter, bool black)
    {
        var size = key.GetComponent<BoxCollider>()!.Size;
        var at = new Vector2(0, -size.Y / 2 + (black ? 0.16f : 0.2f));
        UiText.Build(key, "Slovo", letter, at, black ? 0.17f : 0.2f, black ? Color.FromHex("#E7E2DA") : Color.FromHex("#8A7A66"), black ? BlackKeys.Above(2) : WhiteKeys.Above(2));
    }

    private static GameObject Look(GameObject key, string name, float w, float h, Color top, Color bottom, UiLayer s)
    {
        var o = new GameObject(name, key) { Layer = s.Layer };
        UiShapes.Panel(o, "Dirka", Vector2.Zero, new Vector2(w, h), 0.05f, top, bottom, s);
        UiShapes.Panel(o, "Ivica", new Vector2(0, -h / 2 + 0.05f), new Vector2(w, 0.1f), 0.05f, bottom, null, s);
        return o;
    }
}
