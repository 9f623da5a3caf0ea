using BenchmarkDotNet.Attributes;
using Lumbrix.Engine;

namespace Lumbrix.Bench;

/// <summary>A named-object message with an int to an operation already looked up once. Budget: under 100 ns, 0 B.</summary>
[MemoryDiagnoser]
public class MessageDispatchBench
{
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        var pet = new GameObject("Pet");
        pet.AddComponent<MoodReceiver>();
        pet.AddComponent<Bystander>();
        Messages.Send("Pet", "SetMood", 1);
    }

    [Benchmark]
    public void SendIntToCachedOperation() => Messages.Send("Pet", "SetMood", 3);

    public sealed class MoodReceiver : Behaviour
    {
        public int Mood { get; private set; }

        public void SetMood(int mood) => Mood = mood;
    }

    /// <summary>A second behaviour on the object that lacks the operation, as most objects have.</summary>
    public sealed class Bystander : Behaviour;
}
