using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds the bathroom's working parts: "Kupatilo" with the sponge, the shower and its water, the
/// sliding door and its rail, the toilet, the tap, the bubble effects and the four hints, and the
/// foam blobs on the pet. The room's walls, floor and tub are the house's.
/// </summary>
public static class BathroomBuilder
{
    public const int FoamCount = 400, DropCount = 180, SplashCount = 40, BubbleEffects = 3, BubblesPerEffect = 9;

    /// <summary>
    /// Where the tools rest: the sponge on a little shelf and the shower in its holder, on the wall
    /// above the pet and clear of the side columns of buttons; the tap over the house's sink, inside
    /// a 9:16 window; the hose's outlet high on the right, so its slack hangs clear of the pet's face.
    /// </summary>
    public static readonly Vector2 SpongePlace = new(-0.38f, 1.5f), ShowerPlace = new(-0.05f, 1.55f);
    public static readonly Vector3 TapPlace = new(-0.75f, 0.86f, 0.5f), HoseOutlet = new(0.55f, 1.66f, 0.5f);

    /// <summary>The floor under the pet's feet, where the shower's drops end.</summary>
    public const float FloorLevel = 0.08f;

    /// <summary>The bottom of the sink's basin, where the tap's stream ends.</summary>
    public const float SinkBottom = 0.62f;

    public const float DoorHeight = 0.5f, DoorDepth = 0.9f, RailY = 0.95f;

    /// <summary>The resting sponge's angles: its long axis lies across the screen, near the angles it turns to in use.</summary>
    public static readonly Vector3 SpongeResting = new(0f, 270f, 0f);

    /// <param name="room">The room's active-state object: the bathroom is shown while it is active. It should be inactive when built.</param>
    /// <param name="pet">The pet controller; the foam goes on its pet and the door becomes its <c>VrataAnim</c>.</param>
    public static Kupatilo Build(GameObject room, KontrolaMacke pet)
    {
        var root = new GameObject(Kupatilo.ObjectName, room);
        float toolDepth = (Camera.Main?.Transform.Position.Z ?? -10f) + BathroomRules.ToolDepth;

        BathroomDrawing.Rail(root, RailY, BathroomRules.DoorOpenX - BathroomDrawing.DoorSize.X / 2, BathroomRules.DoorShutX + BathroomDrawing.DoorSize.X / 2);
        var door = BathroomDrawing.Door(root, new Vector3(BathroomRules.DoorOpenX, DoorHeight, DoorDepth));
        var doorAnimator = door.AddComponent(new Animator { Controller = DoorController() });
        pet.VrataAnim = doorAnimator;
        BathroomDrawing.Toilet(root, new Vector3(KontrolaMacke.ToiletPlace.X + PetBuilder.RigRoot.X, KontrolaMacke.ToiletPlace.Y + PetBuilder.RigRoot.Y, DoorDepth + 0.05f));
        var (_, tapStream) = BathroomDrawing.Tap(root, TapPlace, TapPlace.Y - 0.06f - SinkBottom);

        BathroomDrawing.SoapDish(root, new Vector3(SpongePlace.X, SpongePlace.Y - 0.11f, 0.5f));
        BathroomDrawing.Hook(root, new Vector3(ShowerPlace.X - 0.03f, ShowerPlace.Y - 0.05f, 0.5f));
        var (sponge, shaking) = BathroomDrawing.Sponge(root);
        sponge.Transform.Position = new Vector3(SpongePlace, toolDepth);
        sponge.Transform.EulerAngles = SpongeResting;
        var spongeAnimator = sponge.AddComponent(new Animator { Controller = SpongeController(shaking) });
        var shower = BathroomDrawing.Shower(root);
        shower.Transform.Position = new Vector3(ShowerPlace, toolDepth);
        BathroomDrawing.Hose(root, HoseOutlet, shower.Transform);

        var petObject = pet.CelaMacka;
        if (petObject != null)
        {
            // From the keys: S held soaps the pet, W held showers it, as a finger carrying the tool does.
            KeyScrub.Bind(root, Key.S, sponge, petObject);
            KeyScrub.Bind(root, Key.W, shower, petObject);
        }
        var foamPictures = Enumerable.Range(0, BathroomPictures.FoamVariants).Select(BathroomPictures.Foam).ToArray();
        var foam = petObject == null ? null : new FoamPool(petObject, FoamCount, (picture, i) => DressFoam(picture, foamPictures[i % foamPictures.Length]));
        var water = Water(root, shower.Transform, foam);
        var bubbles = Bubbles(root);
        var hints = Hints(root);

        return root.AddComponent(new Kupatilo
        {
            VrataCela = door,
            ctrlZvuka = pet.ctrlZvuka ?? World.Current.FindActive("ZvuciSve")?.GetComponent<ZvuciSve>(),
            deloviTutorijala = hints,
            Tus = shower,
            Sundjer = sponge,
            vodaTus = water,
            pena = foam,
            SkriptaMacka = pet,
            mehurici = bubbles,
            spongeAnimator = spongeAnimator,
            tapStream = tapStream,
        });
    }

    private static float DressFoam(GameObject picture, Sprite sprite)
    {
        picture.AddComponent(new SpriteRenderer { Sprite = sprite }).SortingOrder = BathroomDrawing.OrderFoam;
        return BathroomPictures.FoamSize * 0.5f * BathroomPictures.FoamReach;
    }

    /// <summary>The water jet "VodaTus" (hidden until the shower is picked up) and its splashes.</summary>
    private static GameObject Water(GameObject root, Transform shower, FoamPool? foam)
    {
        var splashObject = new GameObject("TusPrskanje", root);
        var splash = splashObject.AddComponent<SplashPool>();
        splash.MakeSplashes(SplashCount, BathroomPictures.SplashSize, o =>
        {
            var r = o.AddComponent(new SpriteRenderer { Sprite = BathroomPictures.Splash() });
            r.SortingOrder = BathroomDrawing.OrderSplash;
            return r;
        });

        var water = new GameObject("VodaTus", root);
        water.SetActive(false);
        water.Transform.Position = Vector3.Zero;
        var source = new GameObject("Ruza", shower.GameObject);
        source.Transform.LocalPosition = BathroomDrawing.ShowerRose;
        var pair = water.AddComponent(new TusPar { Par = splash });
        var stream = water.AddComponent(new WaterJet { source = source.Transform, foam = foam, splashes = pair, floor = FloorLevel });
        var drop = BathroomPictures.Drop();
        stream.MakeDrops(DropCount, o =>
        {
            var r = o.AddComponent(new SpriteRenderer { Sprite = drop });
            r.SortingOrder = BathroomDrawing.OrderWater;
            r.Color = Color.White.WithAlpha(0.9f);
            return r;
        });
        return water;
    }

    private static BubbleBursts Bubbles(GameObject root)
    {
        var bubble = BathroomPictures.Bubble();
        var effects = new ParticleEmitter[BubbleEffects];
        for (int i = 0; i < effects.Length; i++)
        {
            var o = new GameObject("Mehurici", root);
            o.SetActive(false);
            o.AddComponent<ugasiMehurice>();
            var e = o.AddComponent<ParticleEmitter>();
            e.MaxParticles = BubblesPerEffect;
            e.Template = p =>
            {
                var r = p.AddComponent(new SpriteRenderer { Sprite = bubble });
                r.SortingOrder = BathroomDrawing.OrderBubble;
                return r;
            };
            e.EmissionRate = 0f;
            e.Lifetime = 1.2f;
            e.SpawnExtents = new Vector3(0.07f, 0.04f, 0f);
            e.Direction = Vector3.UnitY;
            e.SpreadAngle = 110f;
            e.StartSpeed = 0.3f;
            e.SpeedSpread = 0.5f;
            e.Gravity = new Vector3(0f, 0.25f, 0f);
            e.Drag = 1.5f;
            e.Wander = 0.8f;
            e.StartSize = 0.5f;
            e.EndSize = 1.4f;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0f);
            effects[i] = e;
        }
        return new BubbleBursts(effects, BubblesPerEffect);
    }

    /// <summary>The four hints: the hand at the sponge, the way to the pet, the hand at the shower, the ring on the pet.</summary>
    private static GameObject?[] Hints(GameObject root)
    {
        var pet = new Vector2(-0.18f, 0.62f);
        var hints = new GameObject?[4];
        hints[Kupatilo.HintSponge] = BathroomDrawing.Hand(root, "SavetSundjer", new Vector3(SpongePlace.X - 0.06f, SpongePlace.Y - 0.12f, -3f), -25f, new Vector2(0.02f, 0.035f));
        hints[Kupatilo.HintToPet] = BathroomDrawing.Arrow(root, "SavetKaMacki", SpongePlace + new Vector2(-0.2f, -0.1f), pet + new Vector2(-0.08f, 0.1f), -0.15f);
        var showerHint = BathroomDrawing.Hand(root, "SavetTus", new Vector3(ShowerPlace.X + 0.1f, ShowerPlace.Y - 0.1f, -3f), 30f, new Vector2(-0.02f, 0.035f));
        BathroomDrawing.Arrow(showerHint, "SavetTusKaMacki", ShowerPlace + new Vector2(0.2f, -0.05f), new Vector2(-0.0f, 1.15f), -0.12f);
        hints[Kupatilo.HintShower] = showerHint;
        hints[Kupatilo.HintFoam] = BathroomDrawing.FoamCircle(root, "SavetPena", new Vector3(pet, -3f));
        foreach (var s in hints) s!.SetActive(false);
        return hints;
    }

    private static AnimatorController DoorController()
    {
        var c = new AnimatorController("VrataWC").AddBool(KontrolaMacke.DoorOpenParameter, true);
        c.AddState("Otvorena", new AnimationClip("Otvorena", 1f, loop: true));
        c.AddState("Zatvorena", new AnimationClip("Zatvorena", 1f, loop: true));
        c.AddAnyStateTransition("Zatvorena").When(KontrolaMacke.DoorOpenParameter, AnimatorConditionMode.IsFalse);
        c.AddAnyStateTransition("Otvorena").When(KontrolaMacke.DoorOpenParameter, AnimatorConditionMode.IsTrue);
        c.DefaultState = c.FindState("Otvorena");
        return c;
    }

    /// <summary>The sponge's hint: still, or wobbling and swelling to say "use me".</summary>
    private static AnimatorController SpongeController(Transform shaking)
    {
        var c = new AnimatorController("Sundjer");
        c.AddState(Kupatilo.SpongeIdle, new AnimationClip(Kupatilo.SpongeIdle, 1f, loop: true, (_, _) =>
        {
            shaking.LocalRotation = Quaternion.Identity;
            shaking.LocalScale = Vector3.One;
        }));
        c.AddState(Kupatilo.SpongeHint, new AnimationClip(Kupatilo.SpongeHint, 1.2f, loop: true, (_, t) =>
        {
            float wave = MathF.Sin(t / 1.2f * MathF.Tau);
            float shake = t < 0.5f ? MathF.Sin(t * 40f) * (0.5f - t) * 2f : 0f;
            shaking.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.18f * shake);
            float s = 1f + 0.07f * (0.5f + 0.5f * wave);
            shaking.LocalScale = new Vector3(s, s, 1f);
        }));
        c.DefaultState = c.FindState(Kupatilo.SpongeIdle);
        return c;
    }
}
