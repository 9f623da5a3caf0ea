using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.pet;

/// <summary>
/// Puts the playing on a piano room: a note for each key, the figure that plays behind the piano,
/// a spark emitter on each side of the keyboard, and <see cref="SviranjeSoba"/> wired to them and
/// to the pet and the house's buttons it stands in for.
/// </summary>
public static class PianoPlayer
{
    /// <summary>The computer key that plays each piano key, C to C: the home row the white keys, the row above the black ones.</summary>
    public static readonly Key[] KeyboardKeys =
        [Key.A, Key.W, Key.S, Key.E, Key.D, Key.F, Key.T, Key.G, Key.Y, Key.H, Key.U, Key.J, Key.K];

    public static readonly string[] KeyLetters = KeyboardKeys.Select(k => k.ToString()).ToArray();

    private static readonly Color[] Sparks =
        [Color.FromHex("#FF5FA2"), Color.FromHex("#FFB627"), Color.FromHex("#FFE066"), Color.FromHex("#6EE07A"), Color.FromHex("#3A9BEA"), Color.FromHex("#B98CFF")];

    /// <param name="state">The room's object, "SviranjeSoba", shown while the room is.</param>
    /// <param name="keyboard">The keys' holder; <paramref name="keysUp"/> and <paramref name="keysDown"/> each key's two looks.</param>
    /// <param name="sparkLayer">Where the sparks draw: over the piano, on the interface camera.</param>
    public static SviranjeSoba Build(GameObject state, Transform keyboard, GameObject[] keysUp, GameObject[] keysDown, GameObject houseButtons,
        KontrolaMacke pet, Camera hud, UiLayer sparkLayer, float sparksX, float sparksY)
    {
        // A muted run is never heard: its notes are never made.
        bool muted = World.Current.Services.Get<LaunchSettings>()?.Mute == true;
        if (!muted) PianoSynth.Prepare();
        var room = state.AddComponent<SviranjeSoba>();
        room.HolderPiano = keyboard;
        room.NoteNeaktivne = keysUp;
        room.NoteAktivne = keysDown;
        room.Note = Notes(state, keysUp.Length);
        room.Keys = KeyboardKeys;
        room.DugmiciGlavni = houseButtons;
        room.Slushanje = pet.SlushanjeObjekat;
        room.KontrolaMacke = pet.GameObject;
        room.KucheAnim = GameFigures.Piano(state, PetBuilder.Place);
        room.HudCamera = hud;
        room.gradientPar = Sparks;
        room.parLevo = Emitter(state, "ParLevo", new Vector2(-sparksX, sparksY), sparkLayer);
        room.parDesno = Emitter(state, "ParDesno", new Vector2(sparksX, sparksY), sparkLayer);
        if (!muted) state.AddComponent<PianoNotes>().Sources = room.Note;
        return room;
    }

    private static AudioSource?[] Notes(GameObject state, int count)
    {
        var holder = new GameObject("Note", state);
        var sources = new AudioSource?[count];
        for (int i = 0; i < count; i++)
        {
            var o = new GameObject("Nota" + (i + 1) + "Zvuk", holder);
            sources[i] = o.AddComponent<AudioSource>();
        }
        return sources;
    }

    /// <summary>Stars that burst up and drift apart, fading as they go.</summary>
    private static ParticleEmitter Emitter(GameObject state, string name, Vector2 at, UiLayer s)
    {
        var o = new GameObject(name, state) { Layer = s.Layer };
        o.Transform.LocalPosition = new Vector3(at, -0.5f);
        var e = o.AddComponent<ParticleEmitter>();
        e.MaxParticles = 24;
        e.Template = p =>
        {
            p.Layer = s.Layer;
            var r = p.AddComponent(new ShapeRenderer { Kind = ShapeKind.Polygon, Points = Star(0.16f, 0.07f) });
            s.Apply(p, r);
            return r;
        };
        e.EmissionRate = 0f;
        e.Lifetime = 1.1f;
        e.Direction = Vector3.UnitY;
        e.SpreadAngle = 70f;
        e.StartSpeed = 1.6f;
        e.SpeedSpread = 0.6f;
        e.Gravity = new Vector3(0f, -1.2f, 0f);
        e.Drag = 0.6f;
        e.StartSize = 1.8f;
        e.EndSize = 0.3f;
        e.EndColor = new Color(1f, 1f, 1f, 0f);
        return e;
    }

    /// <summary>A five-pointed star: its middle first, then round its points and back to the first, so a fan from the middle fills it.</summary>
    private static Vector2[] Star(float outer, float inner)
    {
        var points = new Vector2[12];
        for (int i = 0; i <= 10; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            points[i + 1] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return points;
    }

    /// <summary>Gives the notes their sounds once the synthesiser has made them, at the first opening of the room.</summary>
    private sealed class PianoNotes : Behaviour
    {
        public AudioSource?[] Sources = [];

        protected override void OnEnable()
        {
            var clips = PianoSynth.Shared13;
            for (int i = 0; i < Sources.Length && i < clips.Count; i++)
                if (Sources[i] is { Clip: null } source) source.Clip = clips[i];
        }
    }
}
