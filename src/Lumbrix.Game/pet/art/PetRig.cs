/*
 * Turns the pose of the current reaction into transforms, layer visibility and colours for every
 * part of the pet. During a frame a clip calls TakePose, which lets its motion write target;
 * LateUpdate then blends from towards target into shown, applies breath and blink to a copy, and
 * hands that to Pose, which places the body and passes on to the quilt, eyes, mouth and effects.
 * The part fields must be filled in before the first LateUpdate, since Pose uses them without null
 * checks. The running clock elapsed drives breathing, blinking and the looping effects,
 * independent of the reaction's own time.
 */
using System.Numerics;
using Lumbrix.Engine;
using static Lumbrix.Game.kit.Curves;

namespace Lumbrix.Game.pet;

/// <summary>
/// The pet's rig. The animator's clips hand it the pose of the current reaction; when the
/// reaction changes it blends from what was shown. After the frame's logic it adds what every
/// reaction shares (breathing, blinking, the mouth opening with "PricanjeFloat" and "JedeFloat",
/// the dirty look) and places the parts.
/// </summary>
public sealed class PetRig : Behaviour
{
    public const string TalkParameter = "PricanjeFloat";
    public const string EatParameter = "JedeFloat";

    private const float BlendTime = 0.2f;
    private const float BlinkTime = 0.16f;
    /// <summary>
    /// Seconds between the end of one blink and the start of the next, used in turn and then
    /// repeated. The short 0.35 makes a quick double blink.
    /// </summary>
    private static readonly float[] BlinkGaps = [3.2f, 4.1f, 0.35f, 2.6f, 5.0f, 3.7f];

    internal sealed record Eye(Transform Pupil, FadeGroup OpenLayer, FadeGroup ShutLayer, FadeGroup HappyLayer);

    /// <summary>
    /// Where Body stands at rest; BodyX and BodyY of a pose are added to it.
    /// </summary>
    internal Vector3 Root;
    internal Transform Body = null!, Torso = null!, Head = null!, EarLeft = null!, EarRight = null!, BrowLeft = null!, BrowRight = null!;
    internal Transform ArmLeft = null!, ArmRight = null!, LegLeft = null!, LegRight = null!, Tail = null!, ShadowShape = null!;
    internal Transform MouthOpen = null!, Smile = null!, Frown = null!, TongueOut = null!;
    internal ShapeRenderer MouthHole = null!, MouthTongue = null!, CheekLeft = null!, CheekRight = null!;
    internal FadeGroup OpenMouth = null!, SmileLines = null!, FrownLine = null!, TongueOutLayer = null!, FlushLayer = null!;
    internal FadeGroup DirtyTorso = null!, DirtyHead = null!;
    /// <summary>
    /// Index 1 is the eye that WinkRight closes.
    /// </summary>
    internal readonly Eye[] Eyes = new Eye[2];
    internal readonly (Transform T, FadeGroup S)[] StarShapes = new (Transform, FadeGroup)[3];
    internal readonly (Transform T, FadeGroup S)[] HeartShapes = new (Transform, FadeGroup)[2];
    internal readonly (Transform T, FadeGroup S)[] NoteShapes = new (Transform, FadeGroup)[2];
    internal readonly (Transform T, FadeGroup S)[] SteamShapes = new (Transform, FadeGroup)[2];
    internal readonly (Transform T, FadeGroup S)[] ZShapes = new (Transform, FadeGroup)[3];
    internal (Transform T, FadeGroup S) DropShape;
    internal Transform Quilt = null!;
    internal FadeGroup QuiltLayer = null!;

    private Animator? animator;
    private Motion? current;
    private float lastT;
    private PetPose target = PetPose.Rest;
    private PetPose from = PetPose.Rest;
    private PetPose shown = PetPose.Rest;
    /// <summary>
    /// Progress of the blend from 0 to 1. It starts finished, but the first TakePose always differs
    /// from the null current, so the first reaction blends in from the rest pose.
    /// </summary>
    private float blend = 1f;
    private float elapsed;
    /// <summary>
    /// Value of elapsed at which the next blink starts, or at which the one in progress started.
    /// </summary>
    private float nextBlink = 2.2f;
    private int blink;
    private bool dirty;

    /// <summary>How open the mouth is drawn, 0..1.</summary>
    public float MouthOpening { get; private set; }

    /// <summary>Takes the current reaction's pose at <paramref name="t"/> s; a new reaction, or a restart, blends in.</summary>
    public void TakePose(Motion motion, float t)
    {
        // Time running backwards by more than 0.0001 s counts as a restart, so the same motion
        // going from t = 0.8 to t = 0 blends again.
        if (motion != current || t + 1e-4f < lastT)
        {
            // Starting from what was last shown, even halfway through another blend, avoids a jump
            // when reactions change quickly.
            from = shown;
            blend = 0f;
            current = motion;
        }
        lastT = t;
        // A motion only needs to write the fields it changes; resetting first keeps values of an
        // earlier frame or reaction from lingering.
        target = PetPose.Rest;
        motion(ref target, t);
    }

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        elapsed += dt;
        if (blend < 1f)
        {
            blend = Math.Min(1f, blend + dt / BlendTime);
            // The target keeps moving during the 0.2 s blend, because the clip goes on updating
            // it.
            shown = PetPose.Lerp(from, target, Smooth(0f, 1f, blend));
        }
        else shown = target;

        // PetPose is a struct, so this is a copy. The blink applied to it never reaches shown, and
        // so cannot leak into the start of a later blend.
        var p = shown;
        float breath = Wave(elapsed, p.Zzz > 0.5f ? 4.6f : 3.3f);
        p.Eyes *= Blink(p);
        Pose(p, breath);
    }

    /// <summary>
    /// Returns a factor for the eye opening: 1 outside a blink, falling to 0 halfway through (0.08
    /// s) and back to 1.
    /// </summary>
    private float Blink(in PetPose p)
    {
        if (elapsed >= nextBlink + BlinkTime)
        {
            // Counts from the planned start, not from the current frame. The first blink at 2.2 s
            // gives 2.2 + 0.16 + 3.2 = 5.56 s for the second.
            nextBlink += BlinkTime + BlinkGaps[blink++ % BlinkGaps.Length];
            // After a long frame the new time may already have passed; one second from now is used
            // instead of catching up on missed blinks.
            if (nextBlink < elapsed) nextBlink = elapsed + 1f;
        }
        // Eyes that are nearly shut or drawn as happy arcs skip the blink, but the schedule above
        // still moves on.
        if (p.Eyes < 0.5f || p.Happy > 0.5f || elapsed < nextBlink) return 1f;
        return 1f - MathF.Sin((elapsed - nextBlink) / BlinkTime * MathF.PI);
    }

    private void Pose(in PetPose p, float breath)
    {
        // Squashing widens the body to suggest kept volume: Squash 0.8 gives a width of 1.12.
        float widen = 1f + (1f - p.Squash) * 0.6f;
        Put(Body, Root.X + p.BodyX, Root.Y + p.BodyY, p.BodyAngle, widen, p.Squash);
        float torsoWiden = 1f + (1f - p.TorsoSquash) * 0.5f;
        Put(Torso, 0f, 0.42f + p.TorsoY + breath * 0.003f, 0f, torsoWiden * (1f + 0.012f * breath), p.TorsoSquash * (1f + 0.022f * breath));
        Put(Head, p.HeadX, 0.76f + p.HeadY + breath * 0.006f, p.HeadAngle);
        // Left-side angles are negated and right-side ones are not, so equal values in a pose give
        // mirrored limbs, ears and brows.
        Turn(EarLeft, -p.EarLeft);
        Turn(EarRight, p.EarRight);
        Put(BrowLeft, -0.1f, 0.395f + p.BrowY, -p.BrowLeft);
        Put(BrowRight, 0.1f, 0.395f + p.BrowY, p.BrowRight);
        Put(ArmLeft, -0.175f, 0.62f + p.TorsoY, -(10f + p.ArmLeft));
        Put(ArmRight, 0.175f, 0.62f + p.TorsoY, 10f + p.ArmRight);
        // At LegsSplay 1 each leg moves 0.09 outwards and 0.05 down, and turns 72 degrees further.
        float splay = 0.09f * p.LegsSplay;
        Put(LegLeft, -0.11f - splay, 0.165f + p.LegLeft - 0.05f * p.LegsSplay, -(p.LegLeftAngle + 72f * p.LegsSplay));
        Put(LegRight, 0.11f + splay, 0.165f + p.LegRight - 0.05f * p.LegsSplay, p.LegRightAngle + 72f * p.LegsSplay);
        Put(Tail, 0.12f, 0.24f + p.TorsoY * 0.8f, p.Tail);
        // The shadow shrinks as the pet rises: BodyY 0.1 leaves it at 0.75, and from 0.2 upwards
        // it stays at half size.
        float height = Math.Clamp(p.BodyY * 2.5f, 0f, 0.5f);
        float tucked = Math.Clamp(p.Tucked, 0f, 1f);
        // In bed the pet lies on the mattress, which has a shadow of its own.
        float shadow = (1f - height) * (1f - tucked);
        ShadowShape.LocalScale = new Vector3(shadow, shadow, 1f);
        PoseQuilt(tucked, breath);

        PoseEye(Eyes[0], p.Eyes, p.Happy, p);
        PoseEye(Eyes[1], p.Eyes, Math.Max(p.Happy, p.WinkRight), p);
        PoseMouth(p);

        var blush = FurColors.BlushColor.WithAlpha(0.3f + 0.55f * Math.Clamp(p.Blush, 0f, 1f));
        CheekLeft.Color = blush;
        CheekRight.Color = blush;
        FlushLayer.Alpha(p.Flush);
        bool dirtyNow = PetFlags.TraziDaSeKupa;
        // The layers are touched only when the flag changes. Because dirty starts false, they have
        // to be hidden when the rig is built.
        if (dirtyNow != dirty)
        {
            dirty = dirtyNow;
            DirtyTorso.Visible(dirtyNow);
            DirtyHead.Visible(dirtyNow);
        }
        PoseEffects(p);
    }

    /// <summary>Pulled up as the pet gets into bed, thrown back as it gets up; it rises and falls with the sleeper's breath.</summary>
    private void PoseQuilt(float tucked, float breath)
    {
        // Set before the early return, so the quilt's alpha is also updated on the frame when
        // tucked reaches 0. It begins to appear at tucked 0.15 and reaches 1 near 0.48.
        QuiltLayer.Alpha((tucked - 0.15f) * 3f);
        if (tucked <= 0f) return;
        Quilt.LocalPosition = new Vector3(SleepMotions.Pillow.X, SleepMotions.QuiltTop - 0.25f * (1f - tucked), Quilt.LocalPosition.Z);
        Quilt.LocalScale = new Vector3(1f, 1f + 0.012f * breath, 1f);
    }

    private static void PoseEye(Eye eye, float open, float happy, in PetPose p)
    {
        // Exactly one of the three layers is visible: happy wins over shut, and shut applies below
        // 0.22, which a blink of an open eye also passes through.
        bool isHappy = happy > 0.5f;
        bool isShut = !isHappy && open < 0.22f;
        eye.HappyLayer.Visible(isHappy);
        eye.ShutLayer.Visible(isShut);
        eye.OpenLayer.Visible(!isHappy && !isShut);
        float y = Math.Clamp(open, 0f, 1.4f);
        eye.Pupil.LocalPosition = new Vector3(p.LookX * 0.016f, p.LookY * 0.014f, 0f);
        // The pupil flattens with the eye and widens only beyond 1: an opening of 1.4 gives a
        // width of 1.2.
        eye.Pupil.LocalScale = new Vector3(1f + Math.Max(0f, y - 1f) * 0.5f, y, 1f);
    }

    private void PoseMouth(in PetPose p)
    {
        // A talk value of 0.8 already counts as fully open. Without an Animator, the pose alone
        // opens the mouth.
        float talking = animator == null ? 0f : animator.GetFloat(TalkParameter) / 0.8f;
        float eat = animator == null ? 0f : animator.GetFloat(EatParameter);
        // The widest of the three sources wins; they are not added, so talking while eating does
        // not open the mouth further.
        float opening = Math.Clamp(Math.Max(p.Mouth, Math.Max(talking, eat)), 0f, 1f);
        MouthOpening = opening;
        OpenMouth.Visible(opening > 0.03f);
        if (opening > 0.03f)
        {
            float h = 0.02f + 0.1f * opening, w = 0.09f * p.MouthWidth;
            MouthHole.Size = new Vector2(w, h);
            // Moving down by half the height keeps the top edge in place, so the mouth opens
            // downwards; at opening 1 the height is 0.12.
            MouthHole.Transform.LocalPosition = new Vector3(0f, -h * 0.5f, 0f);
            MouthTongue.Size = new Vector2(w * 0.66f, h * 0.42f);
            MouthTongue.Transform.LocalPosition = new Vector3(0f, -h * 0.74f, 0f);
        }
        bool sad = p.Smile < -0.05f;
        SmileLines.Visible(!sad);
        FrownLine.Visible(sad);
        // Smile is below -0.05 here, so negating it gives a positive scale that deepens with
        // sadness. The other branch keeps at least about 0.3, so a faint smile never collapses
        // flat.
        if (sad) Frown.LocalScale = new Vector3(1f, -p.Smile, 1f);
        else Smile.LocalScale = new Vector3(1f, 0.35f + p.Smile * 0.9f, 1f);
        TongueOutLayer.Visible(p.Tongue > 0.05f);
        if (p.Tongue > 0.05f) TongueOut.LocalScale = new Vector3(1f, Math.Min(p.Tongue, 1.2f), 1f);
    }

    private void PoseEffects(in PetPose p)
    {
        for (int i = 0; i < StarShapes.Length; i++)
        {
            // The stars are spaced evenly around a flat ellipse and circle it in about 1.6 s.
            float a = elapsed * 4f + i * MathF.Tau / StarShapes.Length;
            Put(StarShapes[i].T, MathF.Cos(a) * 0.22f, 0.25f + MathF.Sin(a) * 0.05f, elapsed * 180f);
            StarShapes[i].S.Alpha(p.DizzyStars);
        }
        for (int i = 0; i < HeartShapes.Length; i++)
        {
            // The two hearts run half a cycle apart. Alpha is zero at both ends of f, which hides
            // the jump back to the bottom.
            float f = Fraction(elapsed / 1.6f + i * 0.5f);
            float x = (i == 0 ? -0.2f : 0.21f) + 0.03f * MathF.Sin(f * 9f);
            Put(HeartShapes[i].T, x, 0.2f + 0.25f * f, 0f, 0.7f + 0.5f * f, 0.7f + 0.5f * f);
            HeartShapes[i].S.Alpha(p.Hearts * MathF.Sin(f * MathF.PI) * 1.4f);
        }
        Put(DropShape.T, 0.27f, 0.14f - 0.06f * Fraction(elapsed / 1.2f), 0f);
        DropShape.S.Alpha(p.Drop);
        for (int i = 0; i < NoteShapes.Length; i++)
        {
            float f = Fraction(elapsed / 1.3f + i * 0.5f);
            float side = i == 0 ? -1f : 1f;
            Put(NoteShapes[i].T, side * (0.2f + 0.1f * f), 0.2f + 0.3f * f, side * -15f * MathF.Sin(f * 6f));
            NoteShapes[i].S.Alpha(p.Notes * MathF.Sin(f * MathF.PI) * 1.4f);
        }
        for (int i = 0; i < SteamShapes.Length; i++)
        {
            float f = Fraction(elapsed / 0.7f + i * 0.5f);
            float s = 0.5f + f;
            Put(SteamShapes[i].T, (i == 0 ? -1f : 1f) * (0.24f + 0.05f * f), 0.22f + 0.14f * f, 0f, s, s);
            // Steam starts at its strongest and fades as it spreads, unlike the hearts and notes,
            // which fade in as well.
            SteamShapes[i].S.Alpha(p.Steam * (1f - f) * 1.3f);
        }
        for (int i = 0; i < ZShapes.Length; i++)
        {
            // Dividing by 3f keeps the fraction, setting the three shapes a third of a cycle
            // apart; the 3 must match the length of ZShapes.
            float f = Fraction(elapsed / 2.4f + i / 3f);
            float s = 0.6f + 0.7f * f;
            Put(ZShapes[i].T, 0.22f + 0.16f * f + 0.02f * MathF.Sin(f * 8f), 0.18f + 0.34f * f, 10f * MathF.Sin(f * 5f), s, s);
            ZShapes[i].S.Alpha(p.Zzz * MathF.Sin(f * MathF.PI) * 1.3f);
        }
    }

    private static void Turn(Transform t, float degrees) =>
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));

    /// <summary>
    /// Keeps the part's own Z, so its depth survives. Rotation and scale are overwritten, and
    /// leaving out sx and sy resets the scale to 1.
    /// </summary>
    private static void Put(Transform t, float x, float y, float degrees, float sx = 1f, float sy = 1f)
    {
        t.LocalPosition = new Vector3(x, y, t.LocalPosition.Z);
        Turn(t, degrees);
        t.LocalScale = new Vector3(sx, sy, 1f);
    }
}
