using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of the bathroom at its busiest: 400 foam blobs on the pet, the shower held and running
/// (every drop tested against every blob, splashes on the tub), with the pet, its needs and the
/// sound player. The shower is held beside the foam, so the frame stays the same frame after frame.
/// Budget: under 1 ms and 0 bytes allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class BathroomBench
{
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        world.Scenes.Register(new BathScene());
        world.Scenes.LoadNow(0);
        var room = world.FindAny(BathScene.Soba)!;
        room.SetActive(true);
        Frames(10);

        var bath = world.FindAny(Kupatilo.ObjectName)!.GetComponent<Kupatilo>()!;
        var camera = Camera.Main!;
        var tus = world.FindActive("TusKol")!.GetComponent<Collider>()!.Bounds.Center;
        world.Input.PointerDown(0, Screen(camera, new Vector2(tus.X, tus.Y)));
        Frames(1);
        world.Input.PointerMove(0, Screen(camera, new Vector2(0.55f, 1.5f)));
        Frames(1);
        // The drops of the pick-up frame fall from the holder, over the pet: let them go.
        bath.vodaTus!.SetActive(false);
        bath.vodaTus.SetActive(true);

        var pena = bath.pena!;
        for (int i = 0; i < BathroomBuilder.FoamCount; i++)
        {
            float x = -0.45f + 0.4f * (i % 20) / 19f, y = 0.35f + 0.95f * (i / 20) / 19f;
            pena.Lay(new Vector3(x, y, -1.1f), Quaternion.Identity, BathroomRules.FoamScale);
        }
        Frames(300);
        var voda = bath.vodaTus!.GetComponent<WaterJet>()!;
        if (!bath.poceoTus || voda.AliveCount < 50 || pena.Count != BathroomBuilder.FoamCount)
            throw new InvalidOperationException($"The bench's bathroom is not at work: shower {bath.poceoTus}, drops {voda.AliveCount}, foam {pena.Count}.");
    }

    [Benchmark]
    public void Frame() => world.Tick(1f / 60f);

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) world.Tick(1f / 60f);
    }

    private static Vector2 Screen(Camera camera, Vector2 world)
    {
        var p = camera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(p.X, p.Y);
    }

    private sealed class BathScene : ISceneBuilder
    {
        public const string Soba = "SobaKupatilo";

        public int Number => 0;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            SoundPlayerBuilder.Build();
            NeedsHudBuilder.Build();
            var pet = PetBuilder.Build();
            pet.CelaMacka!.Transform.Position = Rooms.PetPosition(Rooms.Bathroom);
            var room = new GameObject(Soba);
            room.SetActive(false);
            BathroomBuilder.Build(room, pet);
        }
    }
}
