using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Bench;

/// <summary>
/// A frame of the pet in the play room: the controller's touch handling and waits, the animator
/// and the rig posing about a hundred parts. Idle (breathing, blinking), a belly rub held with
/// the finger, and the sleeping loop with its "Z"s. Budget: under 50 µs and 0 bytes once warm.
/// </summary>
[MemoryDiagnoser]
public class PetControllerBench
{
    public enum Stanje { Miruje, Mazenje, Spava }

    private World world = null!;

    [Params(Stanje.Miruje, Stanje.Mazenje, Stanje.Spava)]
    public Stanje Pas { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        world.Scenes.Register(new PetScene());
        world.Scenes.LoadNow(0);
        var pet = world.FindActive(KontrolaMacke.ObjectName)!.GetComponent<KontrolaMacke>()!;
        Frames(180);
        switch (Pas)
        {
            case Stanje.Mazenje:
                // The rub lasts as long as the finger stays, for the whole run.
                pet.DuzineAnimacije[Reaction.BellyRub] = 1e7f;
                var belly = world.FindActive(KontrolaMacke.BellyCollider)!.GetComponent<Collider>()!.Bounds.Center;
                var at = Camera.Main!.WorldToScreenPoint(belly);
                world.Input.PointerDown(0, new Vector2(at.X, at.Y));
                Frames(30);
                if (pet.CurrentReaction != Reaction.BellyRub) throw new InvalidOperationException("The bench's rub did not start.");
                break;
            case Stanje.Spava:
                pet.PremiumAnimacije(Reaction.Sleeping);
                break;
        }
        Frames(600);
    }

    [Benchmark]
    public void Frame() => world.Tick(1f / 60f);

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) world.Tick(1f / 60f);
    }

    private sealed class PetScene : ISceneBuilder
    {
        public int Number => 0;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            PetBuilder.Build(room: PlayRoomBuilder.Build());
        }
    }
}
