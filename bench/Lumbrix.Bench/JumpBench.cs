using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.minigames.jump;
using Lumbrix.Game.shell.scenes;

namespace Lumbrix.Bench;

/// <summary>
/// Jump (scene 6) warm at height 1,000 with the screen and the band ahead full of platforms and
/// the dog bouncing in their middle: a frame of the whole scene, and one call of the platform generator (with the return of what it
/// placed, so every call finds its pools as the climb does). Budgets: a frame under 200 µs, a
/// generator call under 100 µs, both 0 bytes.
/// </summary>
[MemoryDiagnoser]
public class JumpBench
{
    private const float Height = 1000f;

    private World world = null!;
    private KontrolaPlatformi generator = null!;
    private PlatformPool[] pools = [];
    private int call;

    private static readonly Func<KontrolaPlatformi, PlatformPool>[] Still =
        [g => g.Obicne!, g => g.LevoDesno!, g => g.Lazne!, g => g.GoreDole!, g => g.Nestajajuce!];

    [GlobalSetup]
    public void Setup()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(KontrolaPlatformi.TutorialKey, "aaa");
        world = new World(store, seed: 11);
        world.Scenes.Register(new JumpSceneBuilder());
        world.Scenes.LoadNow(6);
        world.Tick(1f / 60f);
        var dog = world.FindActive(JumpBuilder.Player)!.GetComponent<Pudla>()!;
        generator = world.FindActive("Kontrola")!.GetComponent<KontrolaPlatformi>()!;
        pools = [generator.Obicne!, generator.Lazne!, generator.LevoDesno!, generator.LevoDesno2!, generator.Lazne2!,
            generator.Prekidaci!, generator.GoreDole!, generator.Nestajajuce!];
        var items = generator.GameObject.GetComponent<GenerishiPomociIMonstere>()!;
        pools = [.. pools, items.FederiHolder1!, items.EliseHolder1!, items.TrampolineHolder1!, items.RaketeHolder1!,
            items.DupliHolder1!, items.StitoviHolder1!, items.MonsteriHolder1!];
        // The dog waits at the height while the view and the band above it fill.
        dog.body!.GravityScale = 0f;
        dog.body.Velocity = Vector2.Zero;
        dog.GameObject.Transform.Position = new Vector3(0, Height, 0);
        dog.PozicijaZaPravljenje = Height;
        // The busiest screen: two platforms on every half unit of the view and the band ahead, in the
        // outer columns, of the kinds that keep there, so the dog in the middle bounces on its own.
        var row = 0;
        for (float y = Height - 5f; y < Height + 20f; y += 0.5f, row++)
        {
            Still[row % Still.Length](generator).NamestiNaPoziciji(new Vector3(generator.PozicijeX[row % 2], y, 0), -1);
            Still[(row + 2) % Still.Length](generator).NamestiNaPoziciji(new Vector3(generator.PozicijeX[4 + row % 2], y, 0), -1);
        }
        // The dog bounces on and on off one platform in the middle of it all.
        generator.Obicne!.NamestiNaPoziciji(new Vector3(0, Height - 0.5f, 0), -1);
        dog.body.GravityScale = 1f;
        for (int i = 0; i < 600; i++) Frame();
        if (Pudla.Mrtav) throw new InvalidOperationException($"the dog fell or met a monster while warming up, at {dog.GameObject.Transform.Position.Y}");
        int shown = pools.Sum(p => Enumerable.Range(0, p.GameObject.Transform.ChildCount).Count(i => p.GameObject.Transform.GetChild(i).GameObject.ActiveSelf));
        Console.WriteLine($"// {shown} platforms and items out at height {Height}");
        if (shown < 80) throw new InvalidOperationException($"only {shown} platforms out: the scene is not the busy one measured");
    }

    [Benchmark]
    public void Frame()
    {
        world.MakeCurrent();
        world.Tick(1f / 60f);
    }

    [Benchmark]
    public void GeneratorCall()
    {
        world.MakeCurrent();
        float visina = Height + 100f + 5f * (call++ % 40);
        generator.vreme = -1f;
        generator.Presao5Metra(visina);
        foreach (var pool in pools)
        {
            var t = pool.GameObject.Transform;
            for (int i = 0; i < t.ChildCount; i++)
            {
                var child = t.GetChild(i);
                if (child.Position.Y > Height + 100f) child.GameObject.SetActive(false);
            }
        }
    }
}
