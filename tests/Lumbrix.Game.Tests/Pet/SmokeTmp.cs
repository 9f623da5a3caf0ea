/*
 * Prints the pet's reaction, state and sounds after a short press on GlavaKol and a held one on
 * StomakKol; it asserts nothing, so only an exception fails it.
 */
namespace Lumbrix.Game.Tests.Pet;

public class SmokeTmp
{
    [Fact]
    public void Runs()
    {
        var run = new PetRun().Seconds(3);
        Console.WriteLine($"reaction {run.Reaction} state {run.State}");
        run.Run("press GlavaKol\nrelease\nwait 0.1");
        Console.WriteLine($"reaction {run.Reaction} state {run.State} hit {run.Pet.udaranjeBrojac} playing20 {run.Playing(20)}");
        run.Run("press StomakKol\nwait 0.5");
        Console.WriteLine($"reaction {run.Reaction} state {run.State} rub {run.Pet.PoceoStomak} p10 {run.Playing(10)}");
    }
}
