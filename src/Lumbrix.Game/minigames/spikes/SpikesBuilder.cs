/*
 * Assembles the whole scene in code and returns the flier, the hub that holds references to the
 * spikes, camera fade, candy, sounds and end screen. Build makes the hazards first and gathers
 * their renderers in one list for recolouring, then the flier and its parts, then the sounds and
 * screens. Much depends on matching names and positions: wall names are compared in KontrolaRibe,
 * and array order links spikes to slots and texts to entries. Score disc, candy, "+1" and how-to
 * card are switched on or off later by KontrolaRibe.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>
/// Scene 5, Spikes: the camera whose background fades, the walls with their spike slots, the spiked
/// ceiling and floor, the chick, the candy and its "+1", the bubbles, the big score, the how-to card
/// and the shared end screen.
/// </summary>
public static class SpikesBuilder
{
    public const int LeaderboardIndex = 3;
    /// <summary>
    /// Both lists step through the same hues, so one index gives a light background and a deep
    /// hazard colour that match: index 1 has hue 0.757 in each.
    /// </summary>
    public static readonly Color[] Backgrounds = SpikesArt.Cycle(0.18f, 0.96f);
    public static readonly Color[] Hazards = SpikesArt.Cycle(0.6f, 0.62f);

    public static KontrolaRibe Build()
    {
        // Index 1 is also the colour that the fade's Awake sets, as brojac1 starts at 1, so the
        // opening colour does not jump.
        var camera = GameScene.Begin(Backgrounds[1], FrameScreens.Shade(Hazards[1], 0.7f));
        var fade = camera.GameObject.AddComponent<menjanjePozadineKamere>();
        fade.boja = Backgrounds;
        fade.camera = camera;

        var painted = new List<Renderer?>();
        var spikes = new GameObject("Prepreke").AddComponent<PreprekeLevoDesno>();
        // PreprekeLevoDesno sizes its shuffle orders from these two arrays in Awake, so both must
        // be filled before that runs.
        spikes.preprekeLevo = Wall(spikes.GameObject, "levo", right: false, painted);
        spikes.preprekeDesno = Wall(spikes.GameObject, "desno", right: true, painted);
        painted.AddRange(SpikesArt.Band("Plafon", "gore", top: true));
        painted.AddRange(SpikesArt.Band("Pod", "dole", top: false));
        var hazards = new GameObject("BojePrepreka").AddComponent<menjanjePozadinePrepreka>();
        hazards.boja = Hazards;
        // ToArray takes a copy, so a hazard added to the list after this would not be recoloured.
        hazards.hazards = painted.ToArray();

        var score = ScoreDisc(out var progressText);
        var o = new GameObject("Ptica");
        var flier = o.AddComponent<KontrolaRibe>();
        var body = o.AddComponent<Rigidbody2D>();
        // Keeps the chick hanging still until the first tap, when KontrolaRibe turns this off and
        // gives it its sideways speed.
        body.IsKinematic = true;
        // The chick must not spin when thrown back; it faces left or right by its picture's scale
        // instead.
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var collider = o.AddComponent<CircleCollider2D>();
        collider.Radius = 0.28f;
        // Has to come before the GetComponent call below, because Chick adds the Animator to this
        // object.
        var (picture, tail) = SpikesArt.Chick(o);
        flier.body = body;
        flier.bodyCollider = collider;
        flier.picture = picture;
        flier.rep = tail;
        flier.anim = o.GetComponent<Animator>();
        flier.Prepreke = spikes;
        flier.glavnaKamera = fade;
        flier.progres = score;
        flier.ProgressTxt = progressText;
        // KontrolaRibe's Awake takes the third emitter for the tail's trail, and only if there are
        // more than two.
        flier.mehurici = [SpikesArt.Bubbles("Mehurici0", Color.White), SpikesArt.Bubbles("Mehurici1", Color.White), SpikesArt.Bubbles("Mehurici2", new Color(1, 1, 1, 0.9f))];
        flier.pomoc = SpikesArt.Candy();
        flier.pointBurst = GameBursts.Burst("Iskre", 12, 3f, 0.9f, Color.FromHex("#FFFFFF"));
        flier.crashBurst = GameBursts.Burst("Perje", 20, 4.5f, 1.3f, Color.FromHex("#FFE066"));
        flier.tekstposleSkupljenogNovcica = SpikesArt.PlusOne();

        var sounds = new GameObject("Zvuci");
        flier.ZidZvuk = GameSounds.Source(sounds, "Zid", GameSounds.Mark);
        flier.TapZvuk = GameSounds.Source(sounds, "Tap", GameSounds.Jump);
        flier.BombonicaZvuk = GameSounds.Source(sounds, "Bombonica", GameSounds.Point);
        flier.GameOverZvuk = GameSounds.Source(sounds, "Kraj", GameSounds.GameOver);
        var click = GameSounds.Source(sounds, "Klik", GameSounds.Click);

        var texts = new GameObject("Tekstovi").AddComponent<XMLSpikes>();
        // Made before the end screen, which receives it, and layered at 100 against 50 so that it
        // covers that screen.
        var loader = FrameScreens.Loader(GameScene.Screens.Above(100), Hazards[0]);
        var end = FrameScreens.End(camera, GameScene.Screens.Above(50), LeaderboardIndex, loader, click);
        flier.KrajEkran = end.Root;
        flier.Score = end.Score;
        flier.HighScore = end.Best;
        flier.Objashnjenje = Instructions(out var howTo, out var tap);
        // The order must match XMLSpikes.Entries, which pairs by position: 39 with the title, 35
        // restart, 36 quit, 81 the how-to line and 53 the tap line.
        texts.Tekstovi = [end.Title, end.Restart, end.Quit, howTo, tap];
        return flier;
    }

    private static Animator?[] Wall(GameObject parent, string name, bool right, List<Renderer?> painted)
    {
        // The name is what OnTriggerEnter compares, "levo" or "desno"; a renamed wall would no
        // longer turn the flier or score.
        var wall = new GameObject(name, parent);
        var box = wall.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.3f, 20f);
        box.IsTrigger = true;
        wall.Transform.LocalPosition = new Vector3(right ? SpikesArt.WallX : -SpikesArt.WallX, 0, 0);
        // Stays at the parent's origin because WallSpike and WallBand already count WallX into
        // their positions; under the shifted wall object it would be added twice.
        var holder = new GameObject(name + "Siljci", parent);
        painted.Add(SpikesArt.WallBand(holder, right));
        var slots = new Animator?[SpikesArt.Slots];
        for (int i = 0; i < slots.Length; i++)
        {
            var (slide, picture) = SpikesArt.WallSpike(holder, i, right);
            // The index is the slot number, which PreprekeLevoDesno shuffles and IsRaised looks
            // up.
            slots[i] = slide;
            painted.Add(picture);
        }
        return slots;
    }

    /// <summary>The big score in a white disc behind the play, shown when play starts.</summary>
    private static GameObject ScoreDisc(out TextRenderer text)
    {
        var o = new GameObject("progres");
        o.Transform.Position = new Vector3(0, 0.4f, 0);
        UiShapes.Circle(o, "Krug", Vector2.Zero, 2.6f, new Color(1, 1, 1, 0.75f), new Color(1, 1, 1, 0.55f), SpikesArt.World(-50));
        text = UiText.Build(o, "ProgressTxt", "0", Vector2.Zero, 1.5f, new Color(0.55f, 0.55f, 0.62f, 0.9f), SpikesArt.World(-49));
        // The first tap switches it on and hides the how-to card.
        o.SetActive(false);
        return o;
    }

    private static GameObject Instructions(out TextRenderer howTo, out TextRenderer tap)
    {
        var s = GameScene.Interface.Above(30);
        var root = new GameObject("Objashnjenje");
        UiShapes.Shadow(root, new Vector2(0, 2f), new Vector2(4.4f, 1.9f), 0.4f, s);
        UiShapes.Panel(root, "Karta", new Vector2(0, 2f), new Vector2(4.4f, 1.9f), 0.4f, Color.FromHex("#FFF8EC"), Color.FromHex("#FFE7C2"), s);
        howTo = UiText.Build(root, "Objasnjenje", "Bounce off the walls and dodge the spikes!", new Vector2(0, 2.25f), 0.36f, UiText.Dark, s.Above(1));
        // The wording can be replaced through XMLSpikes, so the text is fitted to a width of 4
        // inside the 4.4 wide card.
        FittedText.Add(howTo, 4f, maxLines: 2);
        tap = UiText.Build(root, "Tap", "Tap to fly!", new Vector2(0, 1.45f), 0.42f, Color.FromHex("#C9601A"), s.Above(1));
        FittedText.Add(tap, 4f, maxLines: 1);
        HouseIcons.Hand(root, 0.9f, Color.White, UiText.Dark, s.Above(2)).Transform.LocalPosition = new Vector3(0.3f, -1.6f, 0);
        return root;
    }
}
