using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.minigames;
using Lumbrix.Game.minigames.jump;

namespace Lumbrix.Game.Tests.Games;

/// <summary>
/// Jump's scene on its own, with stand-ins for the hub and the games service's counter: a
/// returning player (the starting platforms are laid) unless told otherwise, steered by the tilt
/// and by taps, and a few ways to put a platform, an item or a monster where the dog meets it.
/// </summary>
public sealed class JumpRun : Scenario<JumpRun>
{
    public JumpRun(int seed = 1, bool firstRun = false, int dog = 0, int? best = null) : base(seed: seed)
    {
        if (!firstRun) Store.SetString(KontrolaPlatformi.TutorialKey, "aaa");
        if (dog != 0) Store.SetInt("OdabranaPudla", dog);
        if (best is { } b) Store.SetInt(Pudla.BestKey, b);
        Start(MiniGames.Jump);
        Counter = MessageRecorder.Make(GameFrame.AchCounter, "PovecajJump");
        Frames(1);
        HubRecorder = MessageRecorder.Make(ObjectNames.Komunikacija, "ScorezaJump", "Reklame", "LogujDogadjaj");
    }

    public MessageRecorder Counter { get; }
    public MessageRecorder HubRecorder { get; }

    public Pudla Dog => World.FindAny(JumpBuilder.Player)!.GetComponent<Pudla>()!;
    public Rigidbody2D Body => Dog.body!;
    public KontrolaPlatformi Generator => World.FindAny("Kontrola")!.GetComponent<KontrolaPlatformi>()!;
    public GenerishiPomociIMonstere Items => World.FindAny("Kontrola")!.GetComponent<GenerishiPomociIMonstere>()!;
    public Vector3 At => Dog.GameObject.Transform.Position;
    public int Score => (int)Pudla.PoeniBroj;

    /// <summary>The device tilted sideways (the arrow keys give ±0.5).</summary>
    public JumpRun Tilt(float x)
    {
        World.Input.Acceleration = new Vector3(x, 0, 0);
        return this;
    }

    /// <summary>Moves the dog to a clear stretch of sky and lets the camera and the death line catch up.</summary>
    public JumpRun Fly(float height)
    {
        Dog.GameObject.Transform.Position = new Vector3(0, height, 0);
        Body.Velocity = Vector2.Zero;
        return Frames(2);
    }

    /// <summary>Holds the dog where it is, as if on an endless flight, while time passes.</summary>
    public JumpRun Hover()
    {
        Body.GravityScale = 0f;
        Body.Velocity = Vector2.Zero;
        return this;
    }

    /// <summary>The dog at <paramref name="at"/> with vertical speed <paramref name="speed"/>, and something placed <paramref name="offset"/> from it by its pool.</summary>
    public GameObject? Meet(PlatformPool? pool, Vector2 offset, float speed, Vector3? at = null)
    {
        var p = at ?? At;
        Dog.GameObject.Transform.Position = p;
        Body.Velocity = new Vector2(0, speed);
        var placed = pool!.NamestiNaPoziciji(p + new Vector3(offset, 0), -1);
        Frames(2);
        return placed;
    }

    /// <summary>Ends the run by falling onto the death line.</summary>
    public JumpRun Fall()
    {
        var line = World.FindAny("KrajIgre")!.Transform.Position;
        Dog.GameObject.Transform.Position = line + new Vector3(0, 0.1f, 0);
        Body.Velocity = new Vector2(0, -5);
        return Frames(2);
    }

    public JumpRun Tap(string name) => Run($"tap {name}\nframes 1");

    /// <summary>Every active child of a pool, by its position.</summary>
    public static List<Vector3> Placed(PlatformPool? pool)
    {
        var list = new List<Vector3>();
        var t = pool!.GameObject.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).GameObject.ActiveSelf) list.Add(t.GetChild(i).Position);
        return list;
    }

    /// <summary>Sends every child of a pool back.</summary>
    public static void Clear(PlatformPool? pool)
    {
        var t = pool!.GameObject.Transform;
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.SetActive(false);
    }
}
