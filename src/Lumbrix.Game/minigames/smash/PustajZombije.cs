using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>
/// Smash's spawner: a 67-second cycle of spawn windows (none between them), each with its pool
/// window, one or two zombies per tick and its tick interval, and the three stages of speed.
/// Ticks and the stage waits run on game time in its own frame, so a pause holds them.
/// </summary>
public sealed class PustajZombije : Behaviour
{
    public const float Cycle = 67f, FirstTick = 0.85f, StageWait = 128f, StageGap = 4f;
    public const int Lanes = 5;

    private static readonly int[][] PatternLanes =
    [
        [], [0], [1], [2], [3], [4], [0, 1], [1, 2], [2, 3], [3, 4], [0, 4], [1, 3], [0, 3], [1, 4], [2, 4], [0, 2],
    ];

    public Transform? obicniHolder;
    public float sirinaLevo, sirinaDesno, razmak;
    public float brzinaPadanja;
    public float timer;
    public int min, max;
    public int[] pomocniNiz = new int[128];
    public bool DvaURedu, stani;
    public bool jednom = true, jednomDrugiKrug = true;

    /// <summary>Seconds to the next spawn tick; below zero once spawning has ended.</summary>
    public float untilTick;

    private int candidates;
    private float stageIn = -1f, gapIn = -1f;

    protected override void Start()
    {
        DvaURedu = false;
        StageFlags.drugiKrug = StageFlags.treciKrug = false;
        sirinaLevo = -GameCamera.HalfHeight * GameCamera.Aspect;
        sirinaDesno = -sirinaLevo;
        razmak = (sirinaDesno - sirinaLevo) / Lanes;
        brzinaPadanja = FirstTick;
        max = 15;
        untilTick = FirstTick;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (!SmashFlags.KrajIgre && !SmashFlags.upaljenaPauza)
        {
            timer += dt;
            if (timer > Cycle)
            {
                if (jednomDrugiKrug) { jednomDrugiKrug = false; StageFlags.drugiKrug = true; }
                timer = 0f;
            }
        }
        Stages(dt);
        if (untilTick < 0f) return;
        untilTick -= dt;
        if (untilTick < 0f) Baci();
    }

    /// <summary>One spawn tick: the window's values, the pattern drawn, then the next tick (or none once play is over).</summary>
    public void Baci()
    {
        if (Window(timer) is var (lo, hi, two, delay))
        {
            (min, max, DvaURedu, brzinaPadanja) = (lo, hi, two, delay);
            stani = false;
            if (hi == 84 && jednom) { jednom = false; TreciKrug(); }
            Pokreni(two ? 6 + Rng.Range(0, 199) / 20 : 1 + Rng.Range(0, 99) / 20);
        }
        untilTick = SmashFlags.KrajIgre ? -1f : brzinaPadanja;
    }

    /// <summary>The spawn window at this point of the cycle: pool window, two per tick, tick interval; null between windows.</summary>
    public static (int Min, int Max, bool Two, float Delay)? Window(float t)
    {
        bool later = StageFlags.drugiKrug || StageFlags.treciKrug;
        if (t < 8f) return (0, 15, true, 0.8f);
        if (t > 10f && t < 16f) return (15, 25, false, 0.65f);
        if (t > 17f && t < 26f) return (25, 40, true, 0.6f);
        if (t > 28f && t < 35f) return (40, 50, false, 0.65f);
        if (t > 37f && t < 47f) return (50, 70, true, later ? 0.4f : 0.5f);
        if (t > 50f && t < 63f) return (65, 84, true, later ? 0.4f : 0.45f);
        return null;
    }

    /// <summary>Places the pattern's zombies in their lanes, each drawn from the idle members of the pool window.</summary>
    public void Pokreni(int pattern)
    {
        if (obicniHolder == null || pattern < 1 || pattern >= PatternLanes.Length) return;
        candidates = 0;
        int end = Math.Min(max, obicniHolder.ChildCount);
        for (int i = 0; i < end && candidates < pomocniNiz.Length; i++)
            if (!obicniHolder.GetChild(i).GameObject.ActiveSelf) pomocniNiz[candidates++] = i;
        var pool = obicniHolder.Position;
        foreach (int lane in PatternLanes[pattern])
        {
            if (candidates <= min) continue;
            var member = obicniHolder.GetChild(pomocniNiz[Rng.Range(min, candidates - 1)]);
            if (member.GameObject.ActiveSelf) continue;
            member.Position = new Vector3(sirinaLevo + razmak * (lane + 0.5f), pool.Y, pool.Z);
            member.GameObject.SetActive(true);
        }
    }

    /// <summary>The third stage: after 128 s a 4 s hold, then the second stage gives way to the third.</summary>
    public void TreciKrug() => stageIn = StageWait;

    private void Stages(float dt)
    {
        if (stageIn >= 0f && (stageIn -= dt) < 0f) { stageIn = -1f; stani = true; gapIn = StageGap; }
        if (gapIn >= 0f && (gapIn -= dt) < 0f)
        {
            gapIn = -1f;
            stani = false;
            StageFlags.drugiKrug = false;
            StageFlags.treciKrug = true;
        }
    }
}
