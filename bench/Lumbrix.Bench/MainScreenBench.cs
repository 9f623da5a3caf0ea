using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Game.shell.scenes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// The main screen in the real house (scene 1, tutorial over, the cover gone), warm. A frame
/// with the main screen against the same house with it switched off, idle and with a finger going
/// down and up on a button every other frame: the difference is the dispatch. The bar layout on
/// its own, and a room change (kitchen and bathroom in turn) with its frame, less a frame. Budgets: the frame's dispatch and
/// the layout under 20 µs and 0 bytes; a room change under 1 ms.
/// </summary>
[MemoryDiagnoser]
public class MainScreenBench
{
    public enum Prst { Miruje, Tapka }

    private World bez = null!;
    private World sa = null!;
    private glavniEkran ekran = null!;
    private Vector2 dugme;
    private int frejm;
    private int soba = Rooms.Kitchen;

    [Params(Prst.Miruje, Prst.Tapka)]
    public Prst Dodir { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        bez = Kuca(glavni: false);
        sa = Kuca(glavni: true);
        ekran = sa.FindActive(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
        // "DugmmeSnimanje" does nothing on release: the press, its animation, the hit tests and the table run.
        var o = sa.FindActive("DugmmeSnimanje")!;
        var p = ekran.HudCamera!.WorldToScreenPoint(o.Transform.Position);
        dugme = new Vector2(p.X, p.Y);
        for (int i = 0; i < 600; i++) Frame();
    }

    [Benchmark(Baseline = true)]
    public void FrameBezGlavnog()
    {
        bez.MakeCurrent();
        Prstom(bez);
        bez.Tick(1f / 60f);
    }

    [Benchmark]
    public void Frame()
    {
        sa.MakeCurrent();
        Prstom(sa);
        sa.Tick(1f / 60f);
    }

    [Benchmark]
    public void Raspored()
    {
        sa.MakeCurrent();
        ekran.PodesiDugmice();
    }

    /// <summary>A room change and the frame after it: the frame lets the rooms' own routines run as they would, so none pile up.</summary>
    [Benchmark]
    public void PromenaSobe()
    {
        sa.MakeCurrent();
        soba = soba == Rooms.Kitchen ? Rooms.Bathroom : Rooms.Kitchen;
        ekran.UkljuciSobu(soba);
        Prstom(sa);
        sa.Tick(1f / 60f);
    }

    private void Prstom(World w)
    {
        if (Dodir == Prst.Miruje) return;
        if (frejm++ % 2 == 0) w.Input.PointerDown(0, dugme);
        else w.Input.PointerUp(0, dugme);
    }

    /// <summary>The house past its first seconds, the tutorial over; <paramref name="glavni"/> false switches the main screen off.</summary>
    private static World Kuca(bool glavni)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(glavniEkran.TutorialKey, "sad");
        foreach (var kljuc in (string[])["EnergijaSpavacaSoba", "EnergijaSobaIgra", "EnergijaSobaDress", "EnergijaKuhinja", "EnergijaKupatilo"])
            store.SetInt(kljuc, 90);
        var world = new World(store);
        world.Scenes.Register(new MainSceneBuilder());
        world.Scenes.LoadNow(GameScenes.Main);
        for (int i = 0; i < 120; i++) world.Tick(1f / 60f);
        world.FindActive("LoaderMainScene")?.SetActive(false);
        if (!glavni) world.FindActive(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!.Enabled = false;
        return world;
    }
}
