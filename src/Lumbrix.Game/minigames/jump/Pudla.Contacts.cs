/*
 * Handles the dog's trigger contacts by switching on the touched object's name, so those names
 * must match the ones given where the objects are built. Platforms, springs, trampolines and
 * monsters go through Lands, which tells a fall onto something from a brush against it, and a
 * bounce replaces the vertical speed through BounceAt. Pickups score and hide themselves without a
 * landing. Nothing is handled once Mrtav is set. Taken objects are deactivated, not destroyed,
 * because the pools reuse inactive children.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>What the dog does on touching a platform, an item, a monster or the death line.</summary>
public sealed partial class Pudla
{
    /// <summary>
    /// True while any of the four lifts runs; springs, trampolines, monsters and mega items are
    /// then ignored.
    /// </summary>
    private bool Boosted => RaketaAktivna || ElisaUkljucena || FederAktivan || OdskocnaAktivna;

    /// <summary>Falling, the touched centre well below the dog's and close beside it.</summary>
    private bool Lands(Transform touched, float below = 0.2f, float beside = 0.6f)
    {
        // Rising or level movement never lands, which lets the dog jump up through a platform.
        // Without a body there is no landing either.
        if (body == null || body.Velocity.Y >= 0f) return false;
        var me = GameObject.Transform.Position;
        var it = touched.Position;
        // With the defaults, a dog at y 3 lands on a centre at 2.7 that is 0.4 to the side, but
        // not on one at 2.9 or 0.7 away.
        return it.Y < me.Y - below && MathF.Abs(it.X - me.X) < beside;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Mrtav) return;
        var o = other.GameObject;
        var t = o.Transform;
        switch (o.Name)
        {
            case "PlatformaDete" or "PlatformaDeteLevo" or "PlatformaDeteGore" or "PlatformaDetePomeranje2":
                Platform(t, 0, null);
                break;
            case "PlatformaPrekidac":
                // PromeniStanje reaches the platform's root, which passes it on to the holder that
                // keeps the shared state.
                Platform(t, 21, "PromeniStanje");
                break;
            case "PlatformaDetePomeranje":
                Platform(t, 100, "SkocioNaMene");
                break;
            case "PlatformaPojavljivanje":
                Platform(t, 52, "SkocioNaMene");
                break;
            case "PlatformaDeteNestaje":
                Platform(t, 0, "UgasiSeSkocio");
                break;
            case "PlatformaKadSkocis":
                // Hidden only after a real landing; a touch from below or the side leaves it in
                // place.
                if (Platform(t, 0, null)) o.Parent?.SetActive(false);
                break;
            case "PlatformaLazna":
                Fake(o);
                break;
            case "Feder":
                if (!Boosted && Lands(t)) SpringLanding(o);
                break;
            case "Odskocna":
                if (!Boosted && Lands(t)) TrampolineLanding(o);
                break;
            case "Raketa":
                // Unlike Boosted, this test lets a rocket be taken during a spring or trampoline
                // lift; only another rocket or a propeller blocks it.
                if (!RaketaAktivna && !ElisaUkljucena) StartRocket(o);
                break;
            case "Elisa":
                if (!RaketaAktivna && !ElisaUkljucena) StartPropeller(o);
                break;
            case "KrajIgre":
                Play(DeathSound);
                UbioGaMonster = false;
                PoginuoSiSkroz();
                t.Position += new Vector3(0, -5f, 0);
                break;
            case "Koska":
                // A bone already on its way to the dog was counted when the magnet reached it.
                if (o.GetComponent<Koska>() is { leti: true }) break;
                // Scored at first touch, before the flight, so a bone in flight adds nothing when
                // it touches the dog again.
                PovecajPoene(2);
                var me = GameObject.Transform.Position;
                // Being within 1 unit on either axis is enough: a bone 0.5 aside and 3 above is
                // taken at once. Only one at least 1 away on both flies.
                if (MathF.Abs(t.Position.Y - me.Y) < 1f || MathF.Abs(t.Position.X - me.X) < 1f) o.SendMessage("PokupioTeBezMagnet");
                else o.GetComponent<Koska>()?.PokupioTe(GameObject.Transform);
                break;
            case "Monster":
                if (!Boosted) Monster(o);
                break;
            case "MegaSize":
                if (Boosted) break;
                PovecajPoene(15);
                o.SetActive(false);
                break;
            case "Stit":
                PovecajPoene(15);
                o.SetActive(false);
                StartShield();
                break;
            case "Magnet":
                PovecajPoene(15);
                o.SetActive(false);
                StartMagnet();
                break;
            case "DupliPoeni":
                PovecajPoene(15);
                o.SetActive(false);
                StartDouble();
                break;
        }
    }

    /// <summary>A bounce off a platform from above: the climb bonus when it is a new high, the kind's points and message.</summary>
    private bool Platform(Transform t, int points, string? message)
    {
        if (!Lands(t)) return false;
        PrethodniJeSpring = false;
        BounceAt(Bounce);
        float y = t.Position.Y;
        // The bonus needs more than 2 units above the last recorded height, and only then is the
        // record moved. From 10, a landing at 11.5 earns nothing and keeps 10, so a later one at
        // 12.4 still earns 20.
        if (y > PozicijaPrethodnaPlatforma + 2f)
        {
            PozicijaPrethodnaPlatforma = y;
            PovecajPoene(20);
        }
        else brojSkokaNaGore = 0;
        Play(JumpSound);
        if (points > 0) PovecajPoene(points);
        // Sent to the parent because the platform's behaviours sit on the root, not on the
        // collider that was touched.
        if (message != null) t.GameObject.Parent?.SendMessage(message);
        return true;
    }

    private void Fake(GameObject o)
    {
        if (!Lands(o.Transform)) return;
        // Dog 1 bounces off fakes without breaking them or scoring. Other dogs break them and get
        // no new speed, so they keep falling.
        if (BrojkaPudlica == 1)
        {
            BounceAt(Bounce);
            Play(JumpSound);
            return;
        }
        PovecajPoene(8);
        o.Parent?.GetComponent<Animator>()?.SetTrigger("Pukni");
        Play(BreakSound);
    }

    private void SpringLanding(GameObject o)
    {
        // Counts springs in a row; a bounce off a platform or a monster clears the flag, so the
        // next spring starts again at 1.
        SpringsInRow = PrethodniJeSpring ? SpringsInRow + 1 : 1;
        PrethodniJeSpring = true;
        PovecajPoene(34);
        BounceAt(21f);
        StartCoroutine(Boost(1.1f, spring: true));
        o.GetComponent<Animator>()?.SetTrigger("Skocio");
        Play(SpringSound);
    }

    private void TrampolineLanding(GameObject o)
    {
        PovecajPoene(60);
        BounceAt(30f);
        StartCoroutine(Boost(1.5f, spring: false));
        o.GetComponent<Animator>()?.SetTrigger("Skocio");
        Play(TrampolineSound);
    }

    private void Monster(GameObject o)
    {
        // Looser limits than for platforms make a stomp easier. Missing it costs the run unless a
        // shield or dog 2 turns the touch into 11 points, which leaves the monster in place.
        if (Lands(o.Transform, 0.05f, 0.7f))
        {
            PrethodniJeSpring = false;
            BounceAt(Bounce);
            PovecajPoene(24);
            Play(JumpSound);
            o.Parent?.SetActive(false);
        }
        else if (PokupljenStit || BrojkaPudlica == 2) PovecajPoene(11);
        else
        {
            Play(DeathSound);
            PoginuoSiSkroz();
        }
    }

    private void BounceAt(float speed)
    {
        // Sets the upward speed instead of adding to it, so the bounce is the same however fast
        // the fall was; sideways speed is kept.
        if (body != null) body.Velocity = new Vector2(body.Velocity.X, speed);
        dust?.NamestiNaPoziciji(GameObject.Transform.Position + Feet, 0);
    }

    private static readonly Vector3 Feet = new(0, -0.4f, 0);
}
