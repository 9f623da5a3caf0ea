using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;
using Lumbrix.Game.shell.scenes;

namespace Lumbrix.Bench;

/// <summary>
/// The piano room of the real house, warm. A frame with ten fingers held on ten keys against the
/// same room with no finger down: the difference is the piano's tracking, its key looks and the
/// figure. A key of the computer keyboard pressed and the frame it starts its note in (the setup
/// checks that the note starts in that very frame). Budgets: the ten-finger frame's difference
/// under 50 µs and 0 bytes; the note within the frame of the press.
/// </summary>
[MemoryDiagnoser]
public class PianoBench
{
    private World idle = null!;
    private World held = null!;
    private World keyed = null!;
    private SviranjeSoba keyedPiano = null!;
    private bool keyDown;

    [GlobalSetup]
    public void Setup()
    {
        idle = PianoRoom();
        held = PianoRoom();
        var piano = held.FindActive(SviranjeSoba.ObjectName)!.GetComponent<SviranjeSoba>()!;
        int[] keys = [1, 2, 3, 4, 5, 6, 8, 10, 12, 13];
        for (int f = 0; f < keys.Length; f++)
        {
            var p = piano.HudCamera!.WorldToScreenPoint(held.FindActive("Nota" + keys[f])!.Transform.Position);
            held.Input.PointerDown(f, new Vector2(p.X, p.Y));
        }
        for (int i = 0; i < 300; i++) held.Tick(1f / 60f);
        if (piano.pomNote.Count(n => n > 0) != 10) throw new InvalidOperationException("ten keys are not held");
        for (int i = 0; i < 300; i++) idle.Tick(1f / 60f);

        keyed = PianoRoom();
        keyedPiano = keyed.FindActive(SviranjeSoba.ObjectName)!.GetComponent<SviranjeSoba>()!;
        keyed.Input.KeyDown(Key.H);
        keyed.Tick(1f / 60f);
        if (!keyedPiano.Note[9]!.IsPlaying) throw new InvalidOperationException("the key's note did not start in the frame of its press");
        keyed.Input.KeyUp(Key.H);
        for (int i = 0; i < 10; i++) keyed.Tick(1f / 60f);
    }

    [Benchmark(Baseline = true)]
    public void FrameNoFingers()
    {
        idle.MakeCurrent();
        idle.Tick(1f / 60f);
    }

    [Benchmark]
    public void FrameTenFingers()
    {
        held.MakeCurrent();
        held.Tick(1f / 60f);
    }

    /// <summary>A press of "H" and its frame, then its release and its frame, in turn.</summary>
    [Benchmark]
    public void KeyPressFrame()
    {
        keyed.MakeCurrent();
        if (keyDown = !keyDown) keyed.Input.KeyDown(Key.H);
        else keyed.Input.KeyUp(Key.H);
        keyed.Tick(1f / 60f);
    }

    /// <summary>The house past its first seconds, the tutorial over, the piano room open.</summary>
    private static World PianoRoom()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(glavniEkran.TutorialKey, "sad");
        foreach (var key in (string[])["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"])
            store.SetInt(key, 90);
        var world = new World(store);
        world.Scenes.Register(new MainSceneBuilder());
        world.Scenes.LoadNow(GameScenes.Main);
        for (int i = 0; i < 120; i++) world.Tick(1f / 60f);
        world.FindActive("LoaderMainScene")?.SetActive(false);
        world.FindActive(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!.UkljuciSobu(Rooms.Piano);
        for (int i = 0; i < 30; i++) world.Tick(1f / 60f);
        return world;
    }
}
