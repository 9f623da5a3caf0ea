using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.dressup;
using Lumbrix.Game.shell;
using Lumbrix.Game.shell.scenes;

namespace Lumbrix.Bench;

/// <summary>
/// The dress-up screens in the real house, warm, with every texture painted. A frame of the open
/// play-room editor with a finger held down and moving over its card, against the same house with
/// the editor's controller switched off: the difference is the editor's logic. Applying every
/// stored choice, as the first frame does. A step to the next wall (a tap on the arrow: its frame
/// down and its frame up). Painting one texture from scratch, as a worker does on first use.
/// Budgets: the editor's frame logic under 50 µs and 0 bytes; applying under 5 ms; a step under 2 ms.
/// </summary>
[MemoryDiagnoser]
public class DressUpBench
{
    private World with = null!, without = null!, stepper = null!;
    private PodesiDressUpNaPocetku applier = null!;
    private Vector2 card, arrow;
    private int frame;
    private readonly Texture target = TileCanvas.Blank("Proba");

    [GlobalSetup]
    public void Setup()
    {
        CatalogueTextures.AllPainted().Wait();
        with = House(editorOn: true);
        without = House(editorOn: false);
        stepper = House(editorOn: true);
        with.MakeCurrent();
        applier = with.FindAny("PodesiDressUpNaPocetku")!.GetComponent<PodesiDressUpNaPocetku>()!;
        var hud = with.FindActive("HudCamera")!.GetComponent<Camera>()!;
        card = Screen(hud, with.FindActive("Karta")!);
        arrow = Screen(hud, with.FindActive("StrelicaDesnoDuggme")!);
        foreach (var w in (World[])[with, without])
        {
            w.MakeCurrent();
            w.Input.PointerDown(0, card);
            for (int i = 0; i < 300; i++) Finger(w);
        }
        for (int i = 0; i < 40; i++) StepToNextWall();
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutEditor() => Finger(without);

    [Benchmark]
    public void FrameWithEditor() => Finger(with);

    [Benchmark]
    public void ApplyAllStored()
    {
        with.MakeCurrent();
        applier.ApplyAll();
    }

    [Benchmark]
    public void StepToNextWall()
    {
        stepper.MakeCurrent();
        stepper.Input.PointerDown(0, arrow);
        stepper.Tick(1f / 60f);
        stepper.Input.PointerUp(0, arrow);
        stepper.Tick(1f / 60f);
    }

    [Benchmark]
    [Arguments(0)]
    [Arguments(34)]
    public void PaintWall(int index) => CatalogueArt.Wall(target, index);

    private void Finger(World w)
    {
        w.MakeCurrent();
        float dx = (frame++ % 40 - 20) * 0.5f;
        w.Input.PointerMove(0, card + new Vector2(dx, 0));
        w.Tick(1f / 60f);
    }

    private static Vector2 Screen(Camera hud, GameObject o)
    {
        var p = hud.WorldToScreenPoint(o.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The house with the play-room editor open; <paramref name="editorOn"/> false switches its controller off.</summary>
    private static World House(bool editorOn)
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
        var house = world.FindActive(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
        house.UkljuciSobu(Rooms.PlayRoomDecor);
        world.Tick(1f / 60f);
        if (!editorOn)
        {
            // Switched off, the editor shows the main buttons again; hide them so both houses draw and run the same objects.
            var editor = world.FindActive("DressSoba1")!.GetComponent<DressSoba1>()!;
            editor.Enabled = false;
            editor.DugmiciGlavni?.SetActive(false);
        }
        return world;
    }
}
