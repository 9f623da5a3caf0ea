/*
 * Builds a dog once from flat shapes, then animates it purely as a function of time. The
 * constructor makes a small tree of pivots: tail and head hang from the root, the ears from the
 * head, while the ball is the root's sibling. Pose picks one of four acts from the seconds it is
 * given and overwrites the pivots' positions and angles. No pose builds on the one before, so
 * times may be skipped or repeated.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// The puppy of the rewarded show, drawn from shapes, and its little act over ten seconds: it
/// hops, spins round, keeps a ball in the air and takes a bow, wagging all the while.
/// </summary>
internal sealed class ShowDog
{
    private static readonly Color Fur = Color.FromHex("#F0C48A");
    private static readonly Color FurDark = Color.FromHex("#B97B45");
    private static readonly Color Ink = Color.FromHex("#3A2A1A");

    private readonly Transform body;
    private readonly Transform head;
    private readonly Transform tail;
    private readonly Transform earLeft;
    private readonly Transform earRight;
    /// <summary>
    /// Child of the parent rather than of the dog, so hops and the full turn do not drag it along.
    /// </summary>
    private readonly Transform ball;
    /// <summary>
    /// Resting place in the parent's space; poses add their offset to it, so lifts do not
    /// accumulate.
    /// </summary>
    private readonly Vector3 home;

    public ShowDog(GameObject parent, Vector2 at, UiLayer s)
    {
        var root = Part(parent, "ShowDog", at);
        home = root.Transform.LocalPosition;
        body = root.Transform;
        tail = Part(root, "Rep", new Vector2(0.55f, -0.05f)).Transform;
        UiShapes.Line(tail.GameObject, "RepLinija", [new(0, 0), new(0.22f, 0.25f), new(0.3f, 0.5f)], 0.14f, FurDark, s);
        foreach (float x in (ReadOnlySpan<float>)[-0.38f, -0.14f, 0.14f, 0.38f])
            UiShapes.Panel(root, "Noga", new Vector2(x, -0.55f), new Vector2(0.2f, 0.45f), 0.09f, Fur, FurDark, s.Above());
        UiShapes.Shapes(root, "Telo", ShapeKind.Ellipse, new Vector2(0, -0.15f), new Vector2(1.3f, 0.85f), Fur, FurDark, s.Above(2));
        UiShapes.Shapes(root, "Stomak", ShapeKind.Ellipse, new Vector2(0, -0.25f), new Vector2(0.7f, 0.45f), Color.FromHex("#FFF1DC"), null, s.Above(3));

        head = Part(root, "Glava", new Vector2(0, 0.55f)).Transform;
        var h = head.GameObject;
        // The ear pivots sit near the top of ellipses centred 0.2 lower, so the ears swing like
        // hanging flaps.
        earLeft = Part(h, "UvoL", new Vector2(-0.42f, 0.18f)).Transform;
        earRight = Part(h, "UvoD", new Vector2(0.42f, 0.18f)).Transform;
        UiShapes.Shapes(earLeft.GameObject, "Uvo", ShapeKind.Ellipse, new Vector2(0, -0.2f), new Vector2(0.3f, 0.6f), FurDark, null, s.Above(4));
        UiShapes.Shapes(earRight.GameObject, "Uvo", ShapeKind.Ellipse, new Vector2(0, -0.2f), new Vector2(0.3f, 0.6f), FurDark, null, s.Above(4));
        UiShapes.Circle(h, "Lice", Vector2.Zero, 0.95f, Fur, FurDark, s.Above(5));
        UiShapes.Shapes(h, "Njuska", ShapeKind.Ellipse, new Vector2(0, -0.18f), new Vector2(0.5f, 0.36f), Color.FromHex("#FFF1DC"), null, s.Above(6));
        UiShapes.Circle(h, "Oko", new Vector2(-0.18f, 0.08f), 0.13f, Ink, null, s.Above(7));
        UiShapes.Circle(h, "Oko", new Vector2(0.18f, 0.08f), 0.13f, Ink, null, s.Above(7));
        UiShapes.Circle(h, "Odsjaj", new Vector2(-0.15f, 0.11f), 0.04f, Color.White, null, s.Above(8));
        UiShapes.Circle(h, "Odsjaj", new Vector2(0.21f, 0.11f), 0.04f, Color.White, null, s.Above(8));
        UiShapes.Shapes(h, "Nos", ShapeKind.Ellipse, new Vector2(0, -0.1f), new Vector2(0.16f, 0.11f), Ink, null, s.Above(8));
        UiShapes.Shapes(h, "Jezik", ShapeKind.Ellipse, new Vector2(0, -0.3f), new Vector2(0.12f, 0.14f), Color.FromHex("#F2679F"), null, s.Above(8));

        ball = Part(parent, "Lopta", at + new Vector2(0, 2f)).Transform;
        UiShapes.Circle(ball.GameObject, "Kugla", Vector2.Zero, 0.42f, Color.FromHex("#FF8F7A"), Color.FromHex("#F2544B"), s.Above(9));
        UiShapes.Panel(ball.GameObject, "Pruga", Vector2.Zero, new Vector2(0.42f, 0.08f), 0.04f, Color.White, null, s.Above(10));
        ball.GameObject.SetActive(false);
    }

    /// <summary>Poses the puppy at <paramref name="t"/> seconds into the show.</summary>
    public void Pose(float t)
    {
        float wag = MathF.Sin(t * 14f);
        tail.LocalEulerAngles = new Vector3(0, 0, 25f * wag);
        float earFlap = 10f * MathF.Sin(t * 6f);
        earLeft.LocalEulerAngles = new Vector3(0, 0, -earFlap);
        earRight.LocalEulerAngles = new Vector3(0, 0, earFlap);

        // Everything starts at rest, so an act sets only what it moves.
        float lift = 0f, turn = 0f, nod = 0f;
        bool juggling = false;
        // Four hops: the sine's argument reaches 4π at 2.5 s, so the last one lands just as the
        // spin begins.
        if (t < 2.5f) lift = 0.6f * MathF.Abs(MathF.Sin(t * MathF.PI * 1.6f));
        else if (t < 5f)
        {
            // Runs 0 to 1 over the spin. At 3.75 s the turn is 180 and the lift 0.35; the closing
            // 360 looks like 0, so the next act starts without a visible snap.
            float k = (t - 2.5f) / 2.5f;
            turn = 360f * Smooth(k);
            lift = 0.35f * MathF.Sin(k * MathF.PI);
        }
        else if (t < 7.5f)
        {
            juggling = true;
            // Runs 0 to 6 over the act; the absolute sine bounces the ball between 1.35 and 2.25
            // above home.
            float k = (t - 5f) * 2.4f;
            ball.LocalPosition = home + new Vector3(0.15f * MathF.Sin(k * 0.5f), 1.35f + 0.9f * MathF.Abs(MathF.Sin(k)), 0);
            nod = 8f * MathF.Sin(k * 2f);
        }
        else nod = -20f * MathF.Sin(Math.Min(1f, (t - 7.5f) / 1.2f) * MathF.PI);

        // Switched only on a change, and after the ball was placed, so it does not appear at an
        // old spot.
        if (ball.GameObject.ActiveSelf != juggling) ball.GameObject.SetActive(juggling);
        body.LocalPosition = home + new Vector3(0, lift, 0);
        body.LocalEulerAngles = new Vector3(0, 0, turn);
        // For the bow the head reaches -20 at 8.1 s; the clamp keeps it level from 8.7 s on.
        head.LocalEulerAngles = new Vector3(0, 0, nod);
    }

    /// <summary>
    /// Eases in and out for k from 0 to 1: 0.25 gives about 0.16, 0.5 gives 0.5.
    /// </summary>
    private static float Smooth(float k) => k * k * (3 - 2 * k);

    private static GameObject Part(GameObject parent, string name, Vector2 at)
    {
        var o = new GameObject(name, parent) { Layer = UiLayer.SystemLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        return o;
    }
}
