/*
 * Builds the pet's object tree and hands the posable pieces to a PetRig. Build adds the rig first,
 * because the helpers write transforms, renderers and fade layers into it as they create them.
 * Shapes hang under groups placed at the joints, and shape coordinates are relative to the joint,
 * so turning or scaling a group moves its whole part. What covers what is set by offsets from
 * OrderPet: tail 0 to 2, legs 4 to 6, torso 10 to 14, head 20 to 43, arms 50 to 52, effects 60 to
 * 65, which stays below OrderFront.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Shapes;

namespace Lumbrix.Game.pet;

/// <summary>
/// Draws the pet as layered parts under one root whose origin is between its feet: tail, legs,
/// torso, head (ears, eyes, brows, muzzle, mouth), paws, the dirty look and the effects that play
/// around the head. Each part turns about its own joint; the rig poses them every frame.
/// </summary>
internal static class PetDrawing
{
    /// <summary>Sorting orders of the pet and of what is drawn just behind and in front of it.</summary>
    public const int OrderShadow = 90, OrderPet = 100, OrderFront = 170;


    /// <summary>
    /// Border of the large fur shapes; paws, feet and the tail tip use nine tenths of it.
    /// </summary>
    public const float OutlineWidth = 0.009f;

    public static PetRig Build(GameObject pet, Vector3 root, FurColors b)
    {
        var k = pet.AddComponent<PetRig>();
        // The shadow hangs under the pet, not under Telo, so it stays on the ground when the body
        // is lifted, tilted or squashed.
        k.ShadowShape = Shadow(pet, root);
        (k.Quilt, k.QuiltLayer) = QuiltDrawing.Build(pet);
        var body = Group(pet, "Telo", root.X, root.Y, root.Z);
        k.Body = body.Transform;
        k.Tail = Tail(body, b).Transform;
        k.LegLeft = Leg(body, "NogaL", -1, b).Transform;
        k.LegRight = Leg(body, "NogaD", 1, b).Transform;
        Torso(k, body, b);
        Head(k, body, b);
        k.ArmLeft = Arm(body, "RukaL", "LevaRukaKol", -1, b).Transform;
        k.ArmRight = Arm(body, "RukaD", "DesnaRukaKol", 1, b).Transform;

        // One box covers both feet and belongs to the body, so it follows the body but not the
        // swing of a single leg.
        var legs = Group(body, "NogaKol", 0f, 0.05f, -0.05f);
        legs.AddComponent(new BoxCollider { Size = new Vector3(0.44f, 0.12f, 0.1f) });
        return k;
    }

    /// <summary>The shadow: its object slides (its own animator), its shape shrinks while the pet is in the air.</summary>
    private static Transform Shadow(GameObject pet, Vector3 root)
    {
        // Only X and Y follow the root; Z is fixed at 0.2. The transform returned is the ellipse's
        // own, so scaling it leaves the position of the group alone.
        var shadow = Group(pet, "Senka", root.X, root.Y + 0.004f, 0.2f);
        return Ellipse(shadow, "SenkaOblik", 0f, 0f, 0.64f, 0.1f, new Color(0.2f, 0.1f, 0.05f, 0.22f), OrderShadow).GameObject.Transform;
    }

    private static GameObject Tail(GameObject body, FurColors b)
    {
        var tail = Group(body, "Rep", 0.12f, 0.24f);
        Vector2[] arc = [V(0, 0), V(0.08f, 0.01f), V(0.15f, 0.06f), V(0.195f, 0.14f), V(0.21f, 0.23f)];
        // The border is the same curve drawn wider underneath: (0.092 - 0.074) / 2 = 0.009 shows
        // on each side, equal to OutlineWidth. Change the two widths together.
        Line(tail, "RepObris", 0, 0, arc, 0.092f, b.Outline, OrderPet);
        var fur = Line(tail, "RepKrzno", 0, 0, arc, 0.074f, b.FurShade, OrderPet + 1);
        fur.BottomColor = Color.Lerp(b.FurShade, b.Outline, 0.3f);
        // Sits over the last point of the curve, at (0.21, 0.23), and hides where the line ends.
        Ellipse(tail, "RepVrh", 0.21f, 0.245f, 0.085f, 0.095f, b.Light, OrderPet + 2, Color.Lerp(b.Light, b.FurShade, 0.3f), OutlineWidth * 0.9f, b.Outline);
        return tail;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors the joint and the outward shift of the
    /// foot. The sole ends at 0.165 - 0.12 - 0.044 = 0.001 above the root, so a change to the joint
    /// height or foot size lifts the pet or sinks it.
    /// </summary>
    private static GameObject Leg(GameObject body, string name, int side, FurColors b)
    {
        var leg = Group(body, name, side * 0.11f, 0.165f);
        Rectangle(leg, "Butina", 0f, -0.045f, 0.125f, 0.14f, 0.055f, b.Fur, OrderPet + 4, b.FurShade, OutlineWidth, b.Outline);
        Ellipse(leg, "Stopalo", side * 0.018f, -0.12f, 0.175f, 0.088f, b.Light, OrderPet + 5, Color.Lerp(b.Light, b.FurShade, 0.25f), OutlineWidth * 0.9f, b.Outline);
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (float x in (ReadOnlySpan<float>)[-0.022f, 0.022f])
            Line(leg, "Prst", side * 0.018f + x, -0.12f, [V(0, -0.025f), V(0, 0.012f)], 0.008f, b.FurShade, OrderPet + 6);
        return leg;
    }

    private static void Torso(PetRig k, GameObject body, FurColors b)
    {
        // The joint is the middle of the torso ellipse, so squashing it draws top and bottom in
        // equally. PasKostur writes the same 0.42 as the rest height of Trup.
        var torso = Group(body, "Trup", 0f, 0.42f);
        k.Torso = torso.Transform;
        Ellipse(torso, "TeloOblik", 0f, 0f, 0.46f, 0.56f, b.Fur, OrderPet + 10, b.FurShade, OutlineWidth, b.Outline);
        Ellipse(torso, "Stomak", 0f, -0.05f, 0.27f, 0.34f, b.Light, OrderPet + 11, Color.Lerp(b.Light, b.Fur, 0.3f));
        Ellipse(torso, "StomakSjaj", -0.04f, 0.04f, 0.09f, 0.12f, new Color(1, 1, 1, 0.25f), OrderPet + 11);

        var dirty = Group(torso, "Prljavstina", 0f, 0f);
        // Stains lie over the belly at 11 and under the collar at 13, so the collar stays clean.
        // Positions are measured from the middle of the torso.
        k.DirtyTorso = Stains(dirty, OrderPet + 12, (-0.13f, 0.07f, 0.09f, 0.06f), (0.1f, -0.13f, 0.08f, 0.05f), (0.05f, 0.12f, 0.05f, 0.035f), (-0.06f, -0.2f, 0.05f, 0.03f));

        Rectangle(torso, "Ogrlica", 0f, 0.27f, 0.34f, 0.055f, 0.027f, FurColors.Collar, OrderPet + 13, FurColors.CollarShade, 0.006f, FurColors.CollarShade);
        Ellipse(torso, "Plocica", 0f, 0.232f, 0.062f, 0.062f, FurColors.CollarTag, OrderPet + 14, Color.FromHex("#F0A91E"), 0.006f, Color.FromHex("#C98512"));
        Ellipse(torso, "PlocicaSjaj", -0.01f, 0.242f, 0.02f, 0.02f, new Color(1, 1, 1, 0.7f), OrderPet + 14);

        // The belly box is a child of the torso and moves with it. Its Z of -0.05 differs from the
        // head's -0.1 and the arms' -0.15, so boxes that overlap on screen lie at different
        // depths.
        var belly = Group(torso, "StomakKol", 0f, -0.04f, -0.05f);
        belly.AddComponent(new BoxCollider { Size = new Vector3(0.26f, 0.3f, 0.1f) });
    }

    /// <summary>
    /// Draws each spot as a blot with a round droplet at its lower right. The spot (-0.13, 0.07,
    /// 0.09, 0.06) gets a droplet 0.0225 wide at (-0.0805, 0.04). Without spots the result is an
    /// empty layer.
    /// </summary>
    private static FadeGroup Stains(GameObject parent, int order, params (float x, float y, float w, float h)[] spots)
    {
        var layer = new FadeGroup();
        var mud = FurColors.Mud.WithAlpha(0.55f);
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y, w, h) = spots[i];
            // Each further blot is turned another 37 degrees, so blots of like size do not look
            // stamped.
            layer.Add(Ellipse(parent, "Mrlja", x, y, w, h, mud, order, degrees: i * 37f));
            layer.Add(Ellipse(parent, "Kapljica", x + w * 0.55f, y - h * 0.5f, w * 0.25f, w * 0.25f, mud, order));
        }
        // The pet starts clean; the layer stays hidden until the rig shows it.
        layer.Visible(false);
        return layer;
    }

    private static GameObject Arm(GameObject body, string name, string collider, int side, FurColors b)
    {
        // The joint is the shoulder: the forearm reaches from 0.01 above it to 0.27 below, so
        // turning the group swings the whole arm. The side moves only the joint, as the shapes
        // inside are symmetrical.
        var arm = Group(body, name, side * 0.175f, 0.62f);
        // Arms are ordered above the whole head, so a raised paw covers the face instead of going
        // behind it.
        Rectangle(arm, "Podlaktica", 0f, -0.13f, 0.1f, 0.28f, 0.05f, b.Fur, OrderPet + 50, b.FurShade, OutlineWidth, b.Outline);
        Ellipse(arm, "Sapa", 0f, -0.245f, 0.118f, 0.078f, b.Light, OrderPet + 51, Color.Lerp(b.Light, b.FurShade, 0.25f), OutlineWidth * 0.9f, b.Outline);
        foreach (float x in (ReadOnlySpan<float>)[-0.02f, 0.02f])
            Line(arm, "Prst", x, -0.258f, [V(0, -0.022f), V(0, 0.01f)], 0.007f, b.FurShade, OrderPet + 52);
        // The box spans 0.01 above to 0.29 below the shoulder, which takes in the paw, and it
        // turns with the arm.
        var hitBox = Group(arm, collider, 0f, -0.14f, -0.15f);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(0.13f, 0.3f, 0.1f) });
        return arm;
    }

    private static void Head(PetRig k, GameObject body, FurColors b)
    {
        var head = Group(body, "Glava", 0f, 0.76f);
        k.Head = head.Transform;
        // Height of the face's middle above the neck joint. The head ellipse starts 0.26 - 0.245 =
        // 0.015 above that joint, so the head tilts about its lower edge; features are placed from
        // cy and move together if it changes.
        const float cy = 0.26f;
        Ellipse(head, "GlavaOblik", 0f, cy, 0.56f, 0.49f, b.Fur, OrderPet + 20, b.FurShade, OutlineWidth, b.Outline);
        Ellipse(head, "GlavaSjaj", -0.08f, cy + 0.15f, 0.19f, 0.08f, new Color(1, 1, 1, 0.25f), OrderPet + 21);
        Ellipse(head, "Fleka", 0.11f, cy + 0.05f, 0.165f, 0.15f, b.Patch, OrderPet + 22, degrees: -10f);
        k.FlushLayer = new FadeGroup();
        // Order 23 lays the flush over the fur and the patch but under cheeks, ears, muzzle, eyes
        // and mouth, which keep their own colours.
        k.FlushLayer.Add(Ellipse(head, "Crvenilo", 0f, cy + 0.02f, 0.52f, 0.44f, new Color(1f, 0.15f, 0.1f, 0.55f), OrderPet + 23, new Color(1f, 0.3f, 0.2f, 0f)));
        k.FlushLayer.Visible(false);
        // The alpha of 0.3 is also what PasKostur gives the cheeks when Rumen is 0.
        k.CheekLeft = Ellipse(head, "ObrazL", -0.17f, cy - 0.1f, 0.085f, 0.06f, FurColors.BlushColor.WithAlpha(0.3f), OrderPet + 24);
        k.CheekRight = Ellipse(head, "ObrazD", 0.17f, cy - 0.1f, 0.085f, 0.06f, FurColors.BlushColor.WithAlpha(0.3f), OrderPet + 24);

        k.EarLeft = Ear(head, "UvoL", -1, cy, b).Transform;
        k.EarRight = Ear(head, "UvoD", 1, cy, b).Transform;

        Ellipse(head, "Njuska", 0f, cy - 0.12f, 0.26f, 0.18f, b.Light, OrderPet + 27, Color.Lerp(b.Light, b.Fur, 0.35f));
        var dirty = Group(head, "Prljavstina", 0f, cy);
        k.DirtyHead = Stains(dirty, OrderPet + 28, (-0.16f, 0.1f, 0.07f, 0.05f), (0.19f, -0.12f, 0.05f, 0.04f));

        Eye(k, head, -1, cy);
        Eye(k, head, 1, cy);
        // The points are centred on zero so that a brow turns about its middle. Both inner ends
        // lie 0.008 higher than the outer ones, hence the opposite signs. The height, 0.26 + 0.135
        // = 0.395, is the rest height PasKostur uses for its brows.
        k.BrowLeft = Line(head, "ObrvaL", -0.1f, cy + 0.135f, [V(-0.034f, -0.004f), V(0.034f, 0.004f)], 0.018f, b.Brow, OrderPet + 35).GameObject.Transform;
        k.BrowRight = Line(head, "ObrvaD", 0.1f, cy + 0.135f, [V(-0.034f, 0.004f), V(0.034f, -0.004f)], 0.018f, b.Brow, OrderPet + 35).GameObject.Transform;

        var nose = Group(head, "Nos", 0f, cy - 0.07f);
        Ellipse(nose, "NosOblik", 0f, 0f, 0.1f, 0.07f, FurColors.Dark, OrderPet + 36);
        Ellipse(nose, "NosSjaj", -0.018f, 0.013f, 0.032f, 0.015f, new Color(1, 1, 1, 0.6f), OrderPet + 37);
        // The groove ends at cy - 0.133, just above the mouth at cy - 0.135, and so links nose and
        // mouth.
        Line(head, "Brazda", 0f, cy - 0.105f, [V(0, 0), V(0, -0.028f)], 0.008f, FurColors.Dark, OrderPet + 38);
        Mouth(k, head, cy - 0.135f);

        var hitBox = Group(head, "GlavaKol", 0f, cy, -0.1f);
        hitBox.AddComponent(new BoxCollider { Size = new Vector3(0.54f, 0.47f, 0.1f) });

        Effects(k, head, cy);
    }

    /// <summary>
    /// The ear hangs from a joint near its upper end. Offset and tilt are both multiplied by side,
    /// so the two ears mirror each other; a value added without side would shift both the same way.
    /// </summary>
    private static GameObject Ear(GameObject head, string name, int side, float cy, FurColors b)
    {
        var ear = Group(head, name, side * 0.175f, cy + 0.16f);
        Ellipse(ear, "UvoOblik", side * 0.05f, -0.13f, 0.16f, 0.32f, b.Ear, OrderPet + 25, Color.Lerp(b.Ear, FurColors.Dark, 0.25f), OutlineWidth, b.Outline, side * 14f);
        Ellipse(ear, "UvoUnutra", side * 0.045f, -0.145f, 0.085f, 0.22f, b.EarLight, OrderPet + 26, degrees: side * 14f);
        return ear;
    }

    private static void Eye(PetRig k, GameObject head, int side, float cy)
    {
        var eye = Group(head, side < 0 ? "OkoL" : "OkoD", side * 0.1f, cy + 0.035f);
        // Gaze and opening act on this inner group. The closed and happy lines hang on the eye
        // itself, so flattening the pupil does not flatten them too.
        var pupil = Group(eye, "Zenica", 0f, 0f);
        var open = new FadeGroup();
        open.Add(Ellipse(pupil, "ZenicaOblik", 0f, 0f, 0.076f, 0.096f, FurColors.Dark, OrderPet + 30));
        open.Add(Ellipse(pupil, "Odsjaj", -0.013f, 0.02f, 0.031f, 0.031f, Color.White, OrderPet + 31));
        open.Add(Ellipse(pupil, "OdsjajMali", 0.015f, -0.019f, 0.013f, 0.013f, new Color(1, 1, 1, 0.85f), OrderPet + 32));
        var shut = new FadeGroup();
        shut.Add(Line(eye, "Zatvoreno", 0f, 0.008f, Arc(0, 0, 0.035f, 0.022f, 195f, 345f), 0.012f, FurColors.Dark, OrderPet + 33));
        var happy = new FadeGroup();
        happy.Add(Line(eye, "Srecno", 0f, -0.018f, Arc(0, 0, 0.035f, 0.032f, 15f, 165f), 0.013f, FurColors.Dark, OrderPet + 33));
        // The eye starts open: of the three layers only the pupil's stays visible.
        shut.Visible(false);
        happy.Visible(false);
        // Index 0 is the left eye and 1 the right; a rig that winks with one eye depends on this
        // order.
        k.Eyes[side < 0 ? 0 : 1] = new PetRig.Eye(pupil.Transform, open, shut, happy);
    }

    private static void Mouth(PetRig k, GameObject head, float y)
    {
        var mouth = Group(head, "Usta", 0f, y);
        var open = Group(mouth, "Otvorena", 0f, -0.004f);
        k.MouthOpen = open.Transform;
        // The centre lies half the height below the joint, so the upper edge sits on it. Size and
        // place match what PasKostur computes for an opening of 0.4: 0.02 + 0.1 * 0.4 = 0.06.
        k.MouthHole = Ellipse(open, "UstaRupa", 0f, -0.03f, 0.09f, 0.06f, FurColors.MouthInside, OrderPet + 39, Color.FromHex("#4A1420"), 0.008f, FurColors.Dark);
        k.MouthTongue = Ellipse(open, "UstaJezik", 0f, -0.045f, 0.06f, 0.027f, FurColors.Tongue, OrderPet + 40);
        k.OpenMouth = new FadeGroup();
        k.OpenMouth.Add(k.MouthHole);
        k.OpenMouth.Add(k.MouthTongue);

        var smile = Group(mouth, "Osmeh", 0f, 0f);
        k.Smile = smile.Transform;
        k.SmileLines = new FadeGroup();
        // Two bows centred 0.028 either side of the middle, with the same radius, meet at x = 0.
        // Their ends lie at the group's own height, so scaling Y deepens the smile without moving
        // its corners.
        k.SmileLines.Add(Line(smile, "OsmehL", 0f, 0f, Arc(-0.028f, 0, 0.028f, 0.024f, 180f, 355f), 0.011f, FurColors.Dark, OrderPet + 41));
        k.SmileLines.Add(Line(smile, "OsmehD", 0f, 0f, Arc(0.028f, 0, 0.028f, 0.024f, 185f, 360f), 0.011f, FurColors.Dark, OrderPet + 41));
        var sad = Group(mouth, "Tuzno", 0f, -0.018f);
        k.Frown = sad.Transform;
        k.FrownLine = new FadeGroup();
        k.FrownLine.Add(Line(sad, "TuznoLuk", 0f, 0f, Arc(0, -0.02f, 0.04f, 0.028f, 25f, 155f), 0.011f, FurColors.Dark, OrderPet + 41));

        var tongue = Group(mouth, "JezikNapolje", 0.01f, -0.012f);
        k.TongueOut = tongue.Transform;
        k.TongueOutLayer = new FadeGroup();
        // The rectangle is 0.07 high and centred 0.035 below the joint, so its top edge stays put
        // and scaling Y lengthens the tongue downwards.
        k.TongueOutLayer.Add(Rectangle(tongue, "JezikOblik", 0f, -0.035f, 0.052f, 0.07f, 0.026f, FurColors.Tongue, OrderPet + 42, outline: 0.005f, outlineColor: FurColors.TongueLine));
        k.TongueOutLayer.Add(Line(tongue, "JezikLinija", 0f, 0f, [V(0, -0.012f), V(0, -0.05f)], 0.005f, FurColors.TongueLine, OrderPet + 43));
        k.TongueOutLayer.Visible(false);
    }

    private static void Effects(PetRig k, GameObject head, float cy)
    {
        // Effects are children of the head, measured from the middle of the face, so they follow
        // it when it tilts. The loops take their counts from the rig's arrays, which must exist
        // before this runs.
        var effects = Group(head, "Efekti", 0f, cy);
        for (int i = 0; i < k.StarShapes.Length; i++) k.StarShapes[i] = Star(effects, OrderPet + 60);
        for (int i = 0; i < k.HeartShapes.Length; i++) k.HeartShapes[i] = Heart(effects, OrderPet + 62);
        k.DropShape = Drop(effects, OrderPet + 61);
        for (int i = 0; i < k.NoteShapes.Length; i++) k.NoteShapes[i] = Note(effects, OrderPet + 63);
        for (int i = 0; i < k.SteamShapes.Length; i++) k.SteamShapes[i] = Steam(effects, OrderPet + 64);
        for (int i = 0; i < k.ZShapes.Length; i++) k.ZShapes[i] = Z(effects, OrderPet + 65);
    }

    /// <summary>An effect: a group of shapes that moves as one and fades as one.</summary>
    private static (Transform, FadeGroup) Effect(GameObject o, FadeGroup s)
    {
        // Effects start hidden at the group's origin; it is for the rig to place and fade them in.
        s.Visible(false);
        return (o.Transform, s);
    }

    private static (Transform, FadeGroup) Star(GameObject parent, int order)
    {
        var o = Group(parent, "Zvezdica", 0f, 0f);
        var s = new FadeGroup();
        var yellow = Color.FromHex("#FFD93B");
        // Two crossed diamonds, each 0.072 long and 0.022 wide, make a star with four points.
        s.Add(Polygon(o, "Zrak", 0, 0, [V(0, -0.036f), V(0.011f, 0), V(0, 0.036f), V(-0.011f, 0)], yellow, order, outline: 0.004f, outlineColor: Color.FromHex("#E8A317")));
        s.Add(Polygon(o, "Zrak", 0, 0, [V(-0.036f, 0), V(0, -0.011f), V(0.036f, 0), V(0, 0.011f)], yellow, order, outline: 0.004f, outlineColor: Color.FromHex("#E8A317")));
        s.Add(Ellipse(o, "Sredina", 0, 0, 0.016f, 0.016f, Color.White, order));
        return Effect(o, s);
    }

    private static (Transform, FadeGroup) Heart(GameObject parent, int order)
    {
        var o = Group(parent, "Srce", 0f, 0f);
        var s = new FadeGroup();
        var pink = Color.FromHex("#FF5C8A");
        s.Add(Ellipse(o, "SrceL", -0.014f, 0.008f, 0.032f, 0.032f, pink, order));
        s.Add(Ellipse(o, "SrceD", 0.014f, 0.008f, 0.032f, 0.032f, pink, order));
        // The corners at 0.029 lie just inside the outer edges of the two circles, 0.014 + 0.016 =
        // 0.03, so the three shapes read as one outline.
        s.Add(Polygon(o, "SrceDno", 0, 0, [V(-0.029f, 0.004f), V(0, -0.032f), V(0.029f, 0.004f)], pink, order));
        s.Add(Ellipse(o, "SrceSjaj", -0.016f, 0.014f, 0.01f, 0.01f, new Color(1, 1, 1, 0.8f), order));
        return Effect(o, s);
    }

    private static (Transform, FadeGroup) Drop(GameObject parent, int order)
    {
        var o = Group(parent, "Kap", 0f, 0f);
        var s = new FadeGroup();
        var blue = Color.FromHex("#8FD3FF");
        // The base of the tip, 0.021 either side, lies within the circle of radius 0.023, which
        // hides the seam.
        s.Add(Polygon(o, "KapVrh", 0, 0, [V(-0.021f, 0.004f), V(0, 0.05f), V(0.021f, 0.004f)], blue, order));
        s.Add(Ellipse(o, "KapDno", 0, 0, 0.046f, 0.046f, blue, order, Color.FromHex("#5AB4F0")));
        s.Add(Ellipse(o, "KapSjaj", -0.008f, 0.006f, 0.012f, 0.016f, new Color(1, 1, 1, 0.8f), order));
        return Effect(o, s);
    }

    private static (Transform, FadeGroup) Note(GameObject parent, int order)
    {
        var o = Group(parent, "Nota", 0f, 0f);
        var s = new FadeGroup();
        var color = Color.FromHex("#5B4BC4");
        s.Add(Ellipse(o, "NotaGlava", 0, 0, 0.042f, 0.03f, color, order, degrees: 20f));
        // The stem stands at 0.018, just inside the head's half width of 0.021, and the flag
        // begins at the stem's top, 0.075; move them together.
        s.Add(Line(o, "NotaVrat", 0.018f, 0, [V(0, 0.004f), V(0, 0.075f)], 0.008f, color, order));
        s.Add(Line(o, "NotaZastava", 0.018f, 0, [V(0, 0.075f), V(0.02f, 0.06f), V(0.026f, 0.04f)], 0.008f, color, order));
        return Effect(o, s);
    }

    private static (Transform, FadeGroup) Steam(GameObject parent, int order)
    {
        var o = Group(parent, "Para", 0f, 0f);
        var s = new FadeGroup();
        var white = new Color(1f, 1f, 1f, 0.85f);
        s.Add(Ellipse(o, "Oblak", 0, 0, 0.07f, 0.055f, white, order, outline: 0.005f, outlineColor: new Color(0.75f, 0.75f, 0.8f, 0.9f)));
        // The small cloud is centred inside the right edge of the large one, so the two overlap
        // into one puff.
        s.Add(Ellipse(o, "OblakMali", 0.035f, 0.02f, 0.045f, 0.04f, white, order, outline: 0.005f, outlineColor: new Color(0.75f, 0.75f, 0.8f, 0.9f)));
        return Effect(o, s);
    }

    private static (Transform, FadeGroup) Z(GameObject parent, int order)
    {
        var o = Group(parent, "Z", 0f, 0f);
        var s = new FadeGroup();
        var color = Color.FromHex("#6F7FD9");
        // Half the letter's size and its stroke width: the strokes span 0.052 each way and share
        // the corners (a, a) and (-a, -a), so they join up at any value of a.
        const float a = 0.026f, w = 0.011f;
        s.Add(Line(o, "ZGore", 0, 0, [V(-a, a), V(a, a)], w, color, order));
        s.Add(Line(o, "ZKoso", 0, 0, [V(a, a), V(-a, -a)], w, color, order));
        s.Add(Line(o, "ZDole", 0, 0, [V(-a, -a), V(a, -a)], w, color, order));
        return Effect(o, s);
    }
}
