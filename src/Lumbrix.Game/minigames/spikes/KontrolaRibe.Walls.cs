/*
 * Turns the flier's trigger contacts into bounces, points, candy and the end of a run.
 * OnTriggerEnter picks the case by the other object's name or tag, and Timers, called from Update
 * in the other half, later carries out what was put off: placing candy, swapping it for the "+1",
 * opening the end screen. FlierFlags.KrajIgre closes the run, and contacts after it do nothing.
 * The sign of brzXosa follows the flight direction, which both the bounce and the throw-back rely
 * on.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.spikes;

/// <summary>The flier's contacts: the walls that score and turn it, the candy, the spikes, the ceiling and the floor, and the end of the run.</summary>
public sealed partial class KontrolaRibe
{
    public const string BestKey = "score", LastKey = "trenutniSkor";
    /// <summary>
    /// CandyFade and TextShown equal the lengths of the novcicFadeout and Tekst clips in SpikesArt,
    /// 0.2 s and 1 s; change them together.
    /// </summary>
    public const float CandyDelay = 0.3f, CandyFade = 0.2f, TextShown = 1f, ColliderOff = 1.5f;

    /// <summary>
    /// Assigning a delay starts or restarts a wait, and Countdown.Due puts the field back to -1
    /// when it ends.
    /// </summary>
    private float candyIn = -1f, candyGoneIn = -1f, textGoneIn = -1f, endIn = -1f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (FlierFlags.KrajIgre) return;
        var o = other.GameObject;
        if (o.Name == "levo") Wall(left: true);
        else if (o.Name == "desno") Wall(left: false);
        else if (o.Tag == "pomoc") Candy();
        else if (o.Tag == "prepreka") Hit(new Vector2(-2f * brzXosa, brzYosa));
        else if (o.Tag == "dole") Hit(new Vector2(-2f * brzXosa, 1.4f * brzYosa));
        else if (o.Tag == "gore") Hit(Vector2.Zero);
    }

    private void Wall(bool left)
    {
        ZidZvuk?.Play();
        anim?.SetBool(FacingLeft, left);
        // brzXosa still holds the old direction here, so negating it turns the flier. The speed
        // picked below waits for the next wall: a right-wall point that makes 26 sends the flier
        // back at 3 and stores -3.25, which the left wall turns into +3.25.
        if (body != null) body.Velocity = new Vector2(-brzXosa, body.Velocity.Y);
        // The right wall scores before SpikesFor reads progress, the left wall after: from a score
        // of 1 the right asks for 2 spikes, the left for 1.
        if (!left) Point();
        float speed;
        (koliko, speed) = SpikesFor(progress);
        brzXosa = left ? speed : -speed;
        if (left) Prepreke?.kolikoPreprekaDesno(koliko);
        else Prepreke?.kolikoPreprekaLevo(koliko);
        candyIn = CandyDelay;
        candyLeft = left;
        if (left) Point();
    }

    private bool candyLeft;

    /// <summary>The spikes to raise and the horizontal speed for a score.</summary>
    public static (int Spikes, float Speed) SpikesFor(int score) => score switch
    {
        <= 1 => (1, 3f),
        <= 5 => (2, 3f),
        <= 10 => (3, 3f),
        <= 15 => (4, 3f),
        <= 25 => (Rng.Range(0, 1) == 0 ? 5 : 6, 3f),
        <= 30 => (6, 3.25f),
        <= 50 => (7, 3.5f),
        <= 75 => (8, 3.75f),
        _ => (8, 4f),
    };

    private void Point()
    {
        Burst(pointBurst, 10);
        progress++;
        ShowProgress();
        if (progress % 5 == 0) glavnaKamera?.PromeniBojuPozadine(progress);
    }

    private void Candy()
    {
        if (!uzmiNovcic) return;
        BombonicaZvuk?.Play();
        // Stays false until the "+1" is hidden, about 1.2 s later, so one candy cannot score
        // twice.
        uzmiNovcic = false;
        pomoc?.GetComponent<Animator>()?.Play("novcicFadeout");
        Point();
        candyGoneIn = CandyFade;
    }

    private void Timers()
    {
        if (Countdown.Due(ref candyIn) && !FlierFlags.KrajIgre && pomoc != null && !pomoc.ActiveSelf) PlaceCandy();
        if (Countdown.Due(ref candyGoneIn))
        {
            pomoc?.SetActive(false);
            if (tekstposleSkupljenogNovcica != null)
            {
                tekstposleSkupljenogNovcica.Transform.Position = new Vector3(zadnjaPozNovcica, 0);
                tekstposleSkupljenogNovcica.SetActive(true);
                tekstposleSkupljenogNovcica.GetComponent<Animator>()?.Play("Tekst");
            }
            textGoneIn = TextShown;
        }
        if (Countdown.Due(ref textGoneIn))
        {
            tekstposleSkupljenogNovcica?.SetActive(false);
            uzmiNovcic = true;
        }
        if (Countdown.Due(ref endIn))
        {
            if (bodyCollider != null) bodyCollider.Enabled = false;
            KrajEkran?.SetActive(true);
            PetFlags.PoceoDaIgraMiniIgricu = true;
        }
    }

    private void PlaceCandy()
    {
        // The side opposite the last wall touched, so the candy lies ahead of the flier.
        float x = candyLeft ? Rng.Range(1.5f, 1.9f) : Rng.Range(-1.9f, -1.5f);
        zadnjaPozNovcica = new Vector2(x, Rng.Range(-2.5f, 3.5f));
        pomoc!.Transform.Position = new Vector3(zadnjaPozNovcica, 0);
        pomoc.SetActive(true);
        pomoc.GetComponent<Animator>()?.Play("Lebdi");
    }


    private void Hit(Vector2 throwBack)
    {
        // A zero vector, sent for the ceiling, means no throw. Otherwise the flier is stopped
        // first, so that the impulse alone sets its path: (-6, 5) for a spike met while flying
        // right at 3.
        if (body != null && throwBack != Vector2.Zero)
        {
            body.Velocity = Vector2.Zero;
            body.AddForce(throwBack, ForceMode2D.Impulse);
        }
        Krajigre();
    }

    private void Burst(ParticleEmitter? burst, int sparks)
    {
        if (burst == null || body == null) return;
        burst.Transform.Position = new Vector3(body.Position, 0);
        burst.Emit(sparks);
    }

    public void Krajigre()
    {
        if (FlierFlags.KrajIgre) return;
        GameOverZvuk?.Play();
        Burst(crashBurst, 20);
        pomoc?.SetActive(false);
        // textGoneIn is left running, so a "+1" already on screen is still hidden on time.
        candyIn = candyGoneIn = -1f;
        FlierFlags.KrajIgre = true;
        anim?.SetBool(Dead, true);
        var store = GameObject.World.Store;
        int best = store.GetInt(BestKey);
        store.SetInt(LastKey, progress);
        if (Score != null) Score.Text = Count(progress);
        int shown = best;
        if (best < progress)
        {
            store.SetInt(BestKey, progress);
            shown = progress;
        }
        if (HighScore != null) HighScore.Text = Count(shown);
        SendMessage(ObjectNames.Komunikacija, "ScorezaCatSpikes", shown);
        endIn = ColliderOff;
    }
}
