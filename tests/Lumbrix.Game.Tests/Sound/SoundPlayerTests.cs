/*
 * Tests three sound players and their rules on which sounds may play together. Every test runs in
 * a scene holding the main player, ZvuciSve, and small three-sound versions of the other two.
 * ZvuciSve decides by sound number what a new sound stops, ZvuciSkripta lets a new sound replace
 * the one before, and ZvuciMaster lets its sounds overlap. On ZvuciSve, PustiLoop leaves other
 * sounds running, so tests use it to set up several at once and then compare the indices that
 * Playing returns.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.Sound;

[Collection(GameStatics.Name)]
public class SoundPlayerTests
{
    private const int SceneNumber = 71;
    private const int OtherScene = 72;

    /// <summary>The main scene's player as the builder makes it, and a three-sound <see cref="ZvuciSkripta"/> and <see cref="ZvuciMaster"/>.</summary>
    private sealed class SoundScene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SoundPlayerBuilder.Build();
            // The left side of the assignment is evaluated first, so the holder object already
            // exists when Sources looks it up by name.
            new GameObject("Skripta").AddComponent<ZvuciSkripta>().Zvuci = Sources("Skripta", 3);
            new GameObject("ZvuciMaster").AddComponent<ZvuciMaster>().Zvuci = Sources("ZvuciMaster", 3);
        }

        private static AudioSource?[] Sources(string parent, int count)
        {
            var holder = GameObject.Find(parent)!;
            var sources = new AudioSource?[count];
            for (int i = 0; i < count; i++)
            {
                var source = new GameObject(parent + i, holder).AddComponent<AudioSource>();
                // Bank sounds 2 to 4 serve merely as something to play; the tests go by the index
                // 0 to 2.
                source.Clip = SoundBank.Clips[i + 2];
                sources[i] = source;
            }
            return sources;
        }
    }

    /// <summary>
    /// Loading this scene leaves just the objects that outlive a scene change.
    /// </summary>
    private sealed class EmptyScene : ISceneBuilder
    {
        public int Number => OtherScene;
        public void Build(World world) { }
    }

    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with a fresh scene and silent
    /// players.
    /// </summary>
    private readonly Scenario run = new Scenario(extraScenes: [new SoundScene(), new EmptyScene()]).Start(SceneNumber);

    /// <summary>
    /// Looked up at each use, so it works only while a scene with ZvuciSve is loaded.
    /// </summary>
    private static ZvuciSve Player => GameObject.Find("ZvuciSve")!.GetComponent<ZvuciSve>()!;
    private static AudioSource Source(int n) => Player.Zvuci[n]!;

    /// <summary>
    /// Indices come out in ascending order, so expected lists must be sorted too. An empty slot
    /// counts as silent.
    /// </summary>
    private static int[] Playing(AudioSource?[] sources) =>
        Enumerable.Range(0, sources.Length).Where(i => sources[i]?.IsPlaying == true).ToArray();

    [Theory]
    [InlineData(12, 9)]
    [InlineData(12, 20)]
    [InlineData(14, 1)]
    [InlineData(14, 15)]
    [InlineData(14, 28)]
    public void A_one_shot_keeps_the_snoring_and_dirty_loops_running(int loop, int shot)
    {
        Player.PustiLoop(loop);
        run.Frames(10);
        Player.PustiZvuk(shot);
        run.Frames(2);

        Assert.Equal(new[] { loop, shot }.Order(), Playing(Player.Zvuci));
        // Twelve frames at 60 a second make 0.2 s; a loop restarted by the shot would stand at
        // about 0.03 s.
        Assert.True(Source(loop).Time > 0.15f, "the loop plays on, it is not restarted");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(42, true)]
    [InlineData(3, false)]
    [InlineData(27, false)]
    [InlineData(10, false)]
    public void Only_sounds_1_and_42_restart_when_requested_while_playing(int zvuk, bool restarts)
    {
        Player.PustiZvuk(zvuk);
        run.Frames(4);
        float before = Source(zvuk).Time;
        // No frame follows this second request, so the position is exactly zero after a restart
        // and exactly unchanged otherwise.
        Player.PustiZvuk(zvuk);

        Assert.True(before > 0.05f);
        Assert.True(Source(zvuk).IsPlaying);
        if (restarts) Assert.Equal(0f, Source(zvuk).Time);
        else Assert.Equal(before, Source(zvuk).Time);
    }

    [Fact]
    public void Layered_sounds_stop_nothing_and_other_sounds_stop_all_but_the_protected()
    {
        Player.PustiZvuk(27);
        Player.PustiLoop(6);
        foreach (int layered in new[] { 17, 18, 40, 42 }) Player.PustiZvuk(layered);
        Assert.Equal([6, 17, 18, 27, 40, 42], Playing(Player.Zvuci));

        Player.PustiZvuk(9);
        // Sound 9 is an ordinary one: it cuts 17, 18, 27 and 42 but spares 6 and 40. Stopping
        // nothing and being protected are separate rules, and of the four layered sounds only 40
        // has both.
        Assert.Equal([6, 9, 40], Playing(Player.Zvuci));
    }

    [Fact]
    public void Protected_sounds_survive_a_new_sound_and_the_rest_are_cut()
    {
        int[] protectedSounds = [2, 6, 8, 10, 12, 14, 19, 30, 32, 39, 40];
        for (int i = 0; i < SoundBank.Count; i++) Player.PustiLoop(i);

        // Sound 5 is not on the list, and it is among the sounds already playing; it must remain
        // as the one just asked for.
        Player.PustiZvuk(5);

        Assert.Equal(protectedSounds.Append(5).Order(), Playing(Player.Zvuci));
    }

    [Fact]
    public void ZaustaviZvuk_stops_everything_but_the_dirty_loop()
    {
        foreach (int n in new[] { 3, 10, 12, 14, 40 }) Player.PustiLoop(n);
        Player.ZaustaviZvuk();
        // 10, 12 and 40 survive a new sound but not this call. Loop 14 goes on until it is stopped
        // by its own number.
        Assert.Equal([14], Playing(Player.Zvuci));

        Player.ZaustaviLoop(14);
        Assert.Empty(Playing(Player.Zvuci));
    }

    [Fact]
    public void Messages_reach_the_player_and_unknown_or_missing_sounds_are_ignored()
    {
        // Object and method are named by strings, so renaming either would break the call without
        // a compile error.
        Messages.Send("ZvuciSve", "PustiLoop", 12);
        Messages.Send("ZvuciSve", "PustiZvuk", 3);
        // Makes 20 a number within range but without a source, next to those below, just past and
        // far beyond the range.
        Player.Zvuci[20] = null;
        foreach (int bad in new[] { -1, 20, SoundBank.Count, 1000 })
        {
            Player.PustiZvuk(bad);
            Player.PustiLoop(bad);
            Player.ZaustaviLoop(bad);
        }
        Assert.Equal([3, 12], Playing(Player.Zvuci));

        Messages.Send("ZvuciSve", "ZaustaviLoop", 12);
        Assert.Equal([3], Playing(Player.Zvuci));
    }

    [Fact]
    public void ZvuciSkripta_plays_one_sound_at_a_time_and_survives_scene_loads()
    {
        var player = GameObject.Find("Skripta")!.GetComponent<ZvuciSkripta>()!;
        player.PustiLoop(0);
        player.PustiZvuk(2);
        Assert.Equal([2], Playing(player.Zvuci));
        player.PustiLoop(0);
        player.PustiLoop(1);
        player.ZaustaviSveLoopove();
        // Nothing may be left at all, sound 2 from before the loops included.
        Assert.Empty(Playing(player.Zvuci));

        run.Frames(1);
        run.World.Scenes.LoadNow(OtherScene);
        // The Skripta object outlives its scene, while ZvuciSve goes with it; the reference held
        // in player stays usable.
        Assert.NotNull(GameObject.Find("Skripta"));
        Assert.Null(GameObject.Find("ZvuciSve"));
        player.PustiZvuk(1);
        Assert.Equal([1], Playing(player.Zvuci));
    }

    [Fact]
    public void ZvuciMaster_lets_its_sounds_overlap()
    {
        var player = GameObject.Find("ZvuciMaster")!.GetComponent<ZvuciMaster>()!;
        player.PustiZvuk(0);
        player.PustiZvuk(2);
        // There is no sound 7 among the three, and asking for it must not disturb the two that
        // play.
        player.PustiZvuk(7);
        Assert.Equal([0, 2], Playing(player.Zvuci));
    }
}
