/*
 * Moves one pooled toy and answers its taps; the kind flags set by the builder decide how.
 * Switching the object on starts a new fall, and switching it off, after a hit or a landing, puts
 * it back at the start for reuse. In each frame Update first runs the delays, then lets Steer
 * choose speed and angle, and then moves the toy and checks the walls and the bottom. A turn is
 * only requested through the promeniSmer flags and carried out by the next Steer.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.smash;

/// <summary>
/// One zombie toy of the pool: its fall (straight, zig-zag, speeding up, turning in bands), its tap
/// (one-tap, two-tap, let-through, coin), its splat and the miss when it reaches the bottom.
/// Its delays run on game time in its own frame, so a pause holds them and nothing is allocated.
/// </summary>
public sealed class kretanjeZombija : Behaviour
{
    public const float TurnAngle = 40f, TurnDelay = 0.8f, SlowFor = 0.3f, RemoveAfter = 0.05f;
    public static readonly Vector3 StartPlace = new(0, 6, -5);

    public GameObject? fleka1, fleka2, fleka3, fleka4, fleka5;
    public bool cikCakLeviodZida, cikCakDesniodZida, UbrazavaOdPola, MenjajuPravac, DuploJaci, Propusti, ObicniBrzi, Novcic;
    /// <summary>
    /// ugao is in degrees, positive to the right. brzinaZombija is negative for falling, so the
    /// stage's extra ubrzanje is subtracted to make a toy faster.
    /// </summary>
    public float ugao, brzinaZombija, ubrzanje;
    public bool promeniSmerLevo, promeniSmerDesno;
    public bool jednomSkren1 = true, jednomSkren2 = true, jednomSkren3 = true;
    /// <summary>
    /// 0 while the first tap is awaited, 1 while the second is.
    /// </summary>
    public int brojacDuploJaci;
    public bool flekaDuploJaci;
    public bool flekaPropusti = true;

    /// <summary>The side walls and the bottom barrier, in world units; set by the builder.</summary>
    public float leftWall = -2.8f, rightWall = 2.8f, bottom = -5.4f;

    /// <summary>Splats and sparks of this zombie's hits.</summary>
    public SmashEffects? effects;

    /// <summary>
    /// Seconds left on each delay; a negative value means it is not running.
    /// </summary>
    private float turnIn = -1f, slowIn = -1f, removeIn = -1f;

    private bool ZigZag => cikCakLeviodZida || cikCakDesniodZida;

    protected override void OnEnable()
    {
        jednomSkren1 = jednomSkren2 = jednomSkren3 = true;
        // Makes a fast toy fall at 3, at 4.25 in drugiKrug or at 4.5 in treciKrug; drugiKrug is
        // tested first.
        ubrzanje = StageFlags.drugiKrug ? 1.25f : StageFlags.treciKrug ? 1.5f : 0f;
        (turnIn, slowIn, removeIn) = (ZigZag ? TurnDelay : -1f, -1f, -1f);
        if (DuploJaci) { brojacDuploJaci = 0; brzinaZombija = -3f - ubrzanje; }
        if (ObicniBrzi) brzinaZombija = -3f - ubrzanje;
        if (MenjajuPravac) brzinaZombija = -3.5f - ubrzanje;
        // A tapped let-through toy was hidden, so it has to be shown again for its next fall.
        SetVisible(true);
    }

    protected override void OnDisable() => PodesiNaPocetnoMesto();

    public void PodesiNaPocetnoMesto()
    {
        ugao = 0f;
        Transform.Position = StartPlace;
        Transform.LocalEulerAngles = Vector3.Zero;
    }

    public void SkreniLevo() => promeniSmerLevo = true;

    public void SkreniDesno() => promeniSmerDesno = true;

    /// <summary>A tap on this zombie; the controller counts the point.</summary>
    public void KlikNaZombija(string name)
    {
        // The toy is already on its way out, so a further tap must not start the delay again or
        // add a splat.
        if (removeIn >= 0f) return;
        if (DuploJaci)
        {
            // The first tap only slows the toy to 1 for SlowFor seconds and shrinks it. It returns
            // before Splat, so the splat comes with the second tap.
            if (brojacDuploJaci == 0)
            {
                (flekaDuploJaci, brojacDuploJaci, brzinaZombija, slowIn) = (false, 1, -1f, SlowFor);
                effects?.Bonk(Transform.Position);
                Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
                return;
            }
            (flekaDuploJaci, brojacDuploJaci) = (true, 0);
            Remove();
        }
        else if (Propusti)
        {
            brzinaZombija = 0f;
            SetVisible(false);
        }
        else Remove();
        if (!Novcic) Splat(name);
    }

    private void Splat(string name)
    {
        GameObject? splat = name.Contains("ZombiObican") ? fleka1
            : name.Contains("ZombiCikCak") ? fleka2
            : name.Contains("ZombiPropus") && flekaPropusti ? fleka3
            : name.Contains("ZombiUbrzav") ? fleka4
            : name.Contains("ZombiDuploJ") && flekaDuploJaci ? fleka5
            : null;
        // Cleared after the choice above, which still needs the old value.
        if (name.Contains("ZombiPropus")) flekaPropusti = false;
        if (splat != null) effects?.Splat(splat, Transform.Position);
        else effects?.Coin(Transform.Position);
    }

    private void Remove() => removeIn = RemoveAfter;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Must leave at once: switching off has put the toy back at its start, and moving on would
        // shift it from there.
        if (Tick(ref removeIn, dt)) { GameObject.SetActive(false); return; }
        if (Tick(ref slowIn, dt)) { brzinaZombija = -3f - ubrzanje; Transform.LocalScale = Vector3.One; }
        if (Tick(ref turnIn, dt)) { if (cikCakLeviodZida) SkreniLevo(); else SkreniDesno(); }
        Steer();
        float a = ugao * MathF.PI / 180f;
        // At angle 0 this is straight down. At 40 degrees and speed -3 it is about 1.93 to the
        // right and 2.30 down per second.
        var p = Transform.Position + new Vector3(-MathF.Sin(a), MathF.Cos(a), 0) * (brzinaZombija * dt);
        Transform.Position = p;
        if (ZigZag || MenjajuPravac)
        {
            // Being past a wall asks for a turn back inwards, which Steer applies in the next
            // frame.
            if (p.X < leftWall) SkreniDesno();
            else if (p.X > rightWall) SkreniLevo();
        }
        if (p.Y < bottom) ReachBottom();
    }

    private void Steer()
    {
        float y = Transform.Position.Y;
        if (ZigZag && slowIn < 0f) brzinaZombija = cikCakLeviodZida ? -3f - ubrzanje : -3.5f - ubrzanje;
        // The speeder changes pace on crossing the middle of the screen, y 0.
        if (UbrazavaOdPola && y < 0f) brzinaZombija = -5f - ubrzanje;
        if (Propusti) brzinaZombija = -3f - ubrzanje;
        if (MenjajuPravac)
        {
            // Three bands: left at 3.5 from 4.65 down to 2, right at 5 down to -2, then left at
            // 3.5 again. Each fires once a fall, so a turn at a wall within the band is not
            // undone.
            if (y > 2f && y < 4.65f && jednomSkren1) { jednomSkren1 = false; brzinaZombija = -3.5f - ubrzanje; SkreniLevo(); }
            else if (y > -2f && y < 2f && jednomSkren2) { jednomSkren2 = false; brzinaZombija = -5f - ubrzanje; SkreniDesno(); }
            else if (y < -2f && jednomSkren3) { jednomSkren3 = false; brzinaZombija = -3.5f - ubrzanje; SkreniLevo(); }
        }
        if (!ZigZag && !MenjajuPravac) { promeniSmerLevo = promeniSmerDesno = false; return; }
        if (promeniSmerLevo) { ugao = -TurnAngle; promeniSmerLevo = false; }
        else if (promeniSmerDesno) { ugao = TurnAngle; promeniSmerDesno = false; }
        // The picture leans only a quarter of the path's angle, 10 degrees for 40.
        Transform.LocalEulerAngles = new Vector3(0, 0, ugao * 0.25f);
    }

    private void ReachBottom()
    {
        // Let-through toys and coins may land without costing a heart.
        if (!Propusti && !Novcic) SendMessage(glavnaKontrola.ObjectName, "PodesiBrojPromasaja");
        GameObject.SetActive(false);
    }

    private void SetVisible(bool shown)
    {
        // Only the first two children are switched; the object itself stays active and keeps
        // updating.
        for (int i = 0; i < Transform.ChildCount && i < 2; i++) Transform.GetChild(i).GameObject.SetActive(shown);
    }

    private static bool Tick(ref float left, float dt)
    {
        // True in just the one frame where the time runs out. With 0.05 left and steps of 0.02 it
        // goes 0.03, 0.01, then below zero: true on the third call, and off afterwards.
        if (left < 0f) return false;
        left -= dt;
        if (left >= 0f) return false;
        left = -1f;
        return true;
    }
}
