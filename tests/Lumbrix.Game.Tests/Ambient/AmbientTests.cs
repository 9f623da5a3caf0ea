/*
 * Drives small ambient behaviours (flies, gifts, a timed note, a background cloud) through a
 * simulated run and checks what a player would see or hear. AmbientScene puts them all in one
 * world, and the run field starts that scene before a test body begins. A test then looks up its
 * object by path, sends messages or switches the object off and on, and advances frames or seconds
 * before reading the result. Simulated time moves only when a test advances it, so the order of
 * message, advance and assertion matters.
 */
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Ambient;

[Collection(GameStatics.Name)]
public class AmbientTests
{
    private const int SceneNumber = 73;

    /// <summary>The main scene's camera and sound player, the flies around the pet, four gifts, and a cloud over a background.</summary>
    private sealed class AmbientScene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
            cam.Transform.LocalPosition = new Vector3(0, 0.6f, -10);
            // Centre 0.6 and half height 1.6 put the view between y = −1.0 and y = 2.2; the
            // positions in the background test are worked out from these edges and must change
            // with them.
            cam.AddComponent<Camera>().OrthographicSize = 1.6f;
            SoundPlayerBuilder.Build();
            AmbientBuilder.BuildFlies(new GameObject("Kupatilo"));

            var pokloni = new GameObject("Pokloni");
            for (int i = 0; i < 4; i++) new GameObject("Poklon" + i, pokloni);
            pokloni.AddComponent<Pokloni>();
            new GameObject("Poruka").AddComponent<UgasiPoklone>().vreme = 1.5f;

            var pozadina = new GameObject("Pozadina");
            // The recorder sits on the parent because that is where the cloud's request is
            // expected; the background test reads its count from Pozadina.
            MessageRecorder.On("Pozadina", "IdiGore");
            var oblak = new GameObject("Oblak", pozadina);
            oblak.Transform.LocalPosition = new Vector3(0.5f, 1.5f, 0);
            oblak.AddComponent(new ShapeRenderer { Kind = ShapeKind.Ellipse, Size = new Vector2(0.6f, 0.3f) });
            oblak.AddComponent<PozadinskiDelovi>();
        }
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this initializer gives each one a
    /// freshly started scene and no fade, timer or fly carries over.
    /// </summary>
    private readonly Scenario run = new Scenario(extraScenes: [new AmbientScene()]).Start(SceneNumber);

    /// <summary>
    /// Only the first name goes through GameObject.Find; the rest is walked with Transform.Find,
    /// which also reaches inactive children. "Kupatilo/Muve" therefore works while the flies are
    /// still hidden, provided that the root is active.
    /// </summary>
    private static GameObject Object(string path)
    {
        var parts = path.Split('/');
        var o = GameObject.Find(parts[0])!;
        return parts.Length == 1 ? o : o.Transform.Find(string.Join('/', parts.Skip(1)))!.GameObject;
    }

    private static Muve Muve => Object("Kupatilo/Muve").GetComponent<Muve>()!;
    private static AudioSource Buzz => GameObject.Find("ZvuciSve")!.GetComponent<ZvuciSve>()!.Zvuci[14]!;

    /// <summary>
    /// Three seconds is long enough for the swarm to fill and shorter than the flies' lifetime of
    /// 5, so the callers start with a known number alive.
    /// </summary>
    private Muve ShowFlies()
    {
        var muve = Muve;
        muve.GameObject.SetActive(true);
        run.Seconds(3);
        return muve;
    }

    [Fact]
    public void Shown_flies_buzz_and_swarm_around_the_pet_behind_faint_stink_lines()
    {
        // GameObject.Find passes over inactive objects, so null here means that the flies start
        // hidden.
        Assert.Null(GameObject.Find("Muve"));
        var muve = ShowFlies();

        Assert.True(Buzz.IsPlaying);
        Assert.Equal(0.2f, muve.stroka!.Color.A);
        // An emission rate of 2 over the 3 s in ShowFlies gives 6, and none has lived its 5 s yet.
        Assert.Equal(6, muve.muve!.AliveCount);
        for (int i = 0; i < muve.muve.Transform.ChildCount; i++)
        {
            var fly = muve.muve.Transform.GetChild(i).GameObject;
            // Inactive children are not flies on show, so their positions do not count.
            if (!fly.ActiveSelf) continue;
            var at = fly.Transform.Position;
            Assert.InRange(at.X, -0.8f, 0.8f);
            Assert.InRange(at.Y, 0.1f, 1.7f);
        }
    }

    [Fact]
    public void The_sponge_scatters_the_flies_and_silences_the_buzz_5_s_later_while_the_stink_lines_stay()
    {
        var muve = ShowFlies();
        Messages.Send("Muve", "SmanjiMuve");
        run.Frames(1);
        Assert.Equal(0, muve.muve!.AliveCount);

        // One frame has already run since the message, so this stops at about 4.92 s, just short
        // of the 5 s delay, and the next step ends at about 5.12 s.
        run.Seconds(4.9);
        Assert.True(Buzz.IsPlaying);
        run.Seconds(0.2);
        Assert.False(Buzz.IsPlaying);
        Assert.Equal(0.2f, muve.stroka!.Color.A);
        Assert.True(muve.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_fade_paused_by_putting_the_sponge_down_resumes_from_the_current_alpha_and_ends_transparent()
    {
        var muve = ShowFlies();
        Messages.Send("Muve", "SmanjiStroku");
        run.Frames(6);
        Messages.Send("Muve", "StaniSmanjiStroku");
        float half = muve.stroka!.Color.A;
        run.Seconds(2);

        // The bounds prove that the fade really stopped partway; at 0.2 or at 0 the equality below
        // would say nothing about pausing.
        Assert.InRange(half, 0.01f, 0.19f);
        Assert.Equal(half, muve.stroka.Color.A);

        Messages.Send("Muve", "SmanjiStroku");
        run.Frames(1);
        // One frame is 1/180 of a 3 s fade at 60 frames a second. The factor applies to half and
        // not to 0.2, which shows that the fade restarts from the alpha it had reached.
        Assert.Equal(half * (1 - 1f / 180), muve.stroka.Color.A, 1e-6f);

        run.Seconds(3.1);
        Assert.False(muve.smanji);
        Assert.True(muve.stroka.Color.A < 0.001f);
        Assert.Equal(new Color(0.56f, 0.78f, 0.16f), muve.stroka.Color.WithAlpha(1));
    }

    [Fact]
    public void A_completed_wash_hides_the_flies_and_showing_them_again_starts_afresh()
    {
        var muve = ShowFlies();
        Messages.Send("Muve", "SmanjiStroku");
        run.Frames(30);
        Messages.Send("Muve", "UgasiMuve");
        Assert.Null(GameObject.Find("Muve"));
        Assert.False(muve.smanji);

        // The half-second fade before hiding had already lowered the alpha, so 0.2 here can only
        // come from a reset on showing.
        muve.GameObject.SetActive(true);
        Assert.Equal(0.2f, muve.stroka!.Color.A);
        Assert.Equal(2f, muve.muve!.EmissionRate);
        Assert.Equal(5f, muve.muve.Lifetime);
    }

    [Fact]
    public void Pokloni_shows_exactly_one_gift_each_time_it_is_shown_and_each_gift_comes_up()
    {
        var gifts = Object("Pokloni");
        var seen = new HashSet<string>();
        // Each round hides and shows the parent to force a new choice. If the picks were even and
        // independent, forty rounds would miss some gift only about once in 25,000 runs.
        for (int round = 0; round < 40; round++)
        {
            var shown = Enumerable.Range(0, 4).Select(i => gifts.Transform.GetChild(i).GameObject).Where(g => g.ActiveSelf).ToList();
            Assert.Single(shown);
            seen.Add(shown[0].Name);
            gifts.SetActive(false);
            gifts.SetActive(true);
        }
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void UgasiPoklone_hides_its_object_the_set_time_after_each_showing()
    {
        var note = Object("Poruka");
        run.Seconds(1.4);
        Assert.True(note.ActiveSelf);
        run.Seconds(0.2);
        Assert.False(note.ActiveSelf);

        note.SetActive(true);
        run.Seconds(1);
        // Hiding after 1 s must drop the running countdown: a leftover one would hide the note 0.5
        // s into the new showing, before the check at 1 s.
        note.SetActive(false);
        note.SetActive(true);
        run.Seconds(1);
        Assert.True(note.ActiveSelf);
        run.Seconds(0.6);
        Assert.False(note.ActiveSelf);
    }

    [Fact]
    public void A_background_piece_asks_once_to_go_up_when_it_drops_below_the_view_and_not_when_it_leaves_above()
    {
        var cloud = Object("Pozadina/Oblak");
        var background = Object("Pozadina").GetComponent<MessageRecorder>()!;
        run.Frames(2);

        // The view ends at y = 0.6 + 1.6 = 2.2; the cloud is 0.3 high.
        cloud.Transform.LocalPosition = new Vector3(0.5f, 2.5f, 0);
        run.Frames(2);
        Assert.Equal(0, background.Count("IdiGore"));

        cloud.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
        run.Frames(2);
        // Its top leaves the view's bottom edge, y = −1.0, once its centre is below −1.15.
        for (int k = 0; k < 17; k++)
        {
            // The steps go from 0.02 down to −1.58 and none lands on −1.15 itself: k = 11 gives
            // −1.08 and no message, k = 12 gives −1.18 and the first one. The remaining steps
            // check that it is not repeated.
            float y = 0.02f - 0.1f * k;
            cloud.Transform.LocalPosition = new Vector3(0.5f, y, 0);
            run.Frames(1);
            Assert.Equal(y < -1.15f ? 1 : 0, background.Count("IdiGore"));
        }
        run.Frames(10);
        Assert.Equal(1, background.Count("IdiGore"));
    }
}
