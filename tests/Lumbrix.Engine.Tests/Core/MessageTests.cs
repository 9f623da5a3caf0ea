/*
 * Checks how a message, given as an object name, an operation name and at most one argument, finds
 * the methods to call. Receivers with different sets of Hit methods write what they heard to the
 * world's journal, and the tests compare its lines. The match goes by the argument's type, also
 * covers non-public and inherited methods, and falls back to a method without parameters. A method
 * that returns an enumerator is run as a routine. Messages that match nothing pass without an
 * error.
 */
using System.Collections;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Core;

public sealed class MessageTests
{
    /// <summary>
    /// Derives from Behaviour and not from Probe, so life cycle calls leave no lines among the
    /// messages.
    /// </summary>
    private abstract class Receiver : Behaviour
    {
        /// <summary>
        /// GetType gives the runtime type, so a method inherited from BaseReceiver is still logged
        /// under DerivedReceiver.
        /// </summary>
        protected void Heard(string what) => Journal.Of(GameObject.World).Lines.Add($"{GetType().Name}:{what}");
    }

    private sealed class AllOverloads : Receiver
    {
        public void Hit() => Heard("none");
        public void Hit(int value) => Heard($"int {value}");
        /// <summary>
        /// Formatted invariantly so that 2.5 is written with a point on machines whose culture uses
        /// a comma.
        /// </summary>
        public void Hit(float value) => Heard(FormattableString.Invariant($"float {value}"));
        public void Hit(string value) => Heard($"string {value}");
    }

    private sealed class NoParameter : Receiver
    {
        /// <summary>
        /// Private on purpose of the cases below: dispatch must reach methods that are not public.
        /// </summary>
        private void Hit() => Heard("none");
    }

    private sealed class IntOnly : Receiver
    {
        public void Hit(int value) => Heard($"int {value}");
    }

    private sealed class Unrelated : Receiver
    {
        public void Other() => Heard("other");
    }

    private class BaseReceiver : Receiver
    {
        public virtual void Hit() => Heard("base");
        /// <summary>
        /// Not redeclared in DerivedReceiver, so it is found only if the lookup also takes in base
        /// classes.
        /// </summary>
        protected void Inherited(int value) => Heard($"inherited {value}");
    }

    private sealed class DerivedReceiver : BaseReceiver
    {
        /// <summary>
        /// One message must give one line, the override's, and not a second one for the base
        /// method.
        /// </summary>
        public override void Hit() => Heard("override");
    }

    private sealed class Answering : Receiver
    {
        /// <summary>
        /// The returned number is dropped; having a return value must not keep the method from
        /// being called.
        /// </summary>
        public int Hit(int value)
        {
            Heard($"answered {value}");
            return value * 2;
        }
    }

    private sealed class RoutineReceiver : Receiver
    {
        public IEnumerator Hit(int times)
        {
            for (int i = 0; i < times; i++)
            {
                Heard($"step {i}");
                yield return null;
            }
        }
    }

    /// <summary>
    /// Each row holds the receiver type, the kind of argument (null for none) and the expected
    /// journal. Send turns the kind into a real value. AllOverloads with "int" must give "int 3"
    /// although an int would also convert to float.
    /// </summary>
    public static TheoryData<string, string?, string[]> Dispatch => new()
    {
        { nameof(AllOverloads), null, ["AllOverloads:none"] },
        { nameof(AllOverloads), "int", ["AllOverloads:int 3"] },
        { nameof(AllOverloads), "float", ["AllOverloads:float 2.5"] },
        { nameof(AllOverloads), "string", ["AllOverloads:string word"] },
        // An operation without a parameter takes a message with an argument and ignores the value.
        { nameof(NoParameter), null, ["NoParameter:none"] },
        { nameof(NoParameter), "int", ["NoParameter:none"] },
        { nameof(NoParameter), "float", ["NoParameter:none"] },
        { nameof(NoParameter), "string", ["NoParameter:none"] },
        // An operation that needs an argument is not called without one.
        { nameof(IntOnly), null, [] },
        { nameof(IntOnly), "int", ["IntOnly:int 3"] },
        { nameof(Unrelated), "int", [] },
        { nameof(DerivedReceiver), null, ["DerivedReceiver:override"] },
        { nameof(Answering), "int", ["Answering:answered 3"] },
    };

    [Theory]
    [MemberData(nameof(Dispatch))]
    public void A_message_calls_the_overload_that_fits_its_argument(string receiver, string? arg, string[] expected)
    {
        var world = TestWorld.New();
        var target = new GameObject("Target");
        // The receivers are private nested classes, so they are looked up by name with the
        // NonPublic flag; without it GetNestedType returns null.
        target.AddComponent((Component)Activator.CreateInstance(typeof(MessageTests).GetNestedType(receiver, System.Reflection.BindingFlags.NonPublic)!)!);

        Send("Target", "Hit", arg);

        Assert.Equal(expected, Journal.Of(world).Lines);
    }

    /// <summary>
    /// Picks the Send overload at compile time for each kind: int gives 3, float gives 2.5, and any
    /// other non-null text gives "word".
    /// </summary>
    private static void Send(string objectName, string operation, string? arg)
    {
        switch (arg)
        {
            case null: Messages.Send(objectName, operation); break;
            case "int": Messages.Send(objectName, operation, 3); break;
            case "float": Messages.Send(objectName, operation, 2.5f); break;
            default: Messages.Send(objectName, operation, "word"); break;
        }
    }

    /// <summary>
    /// Target does have a receiver with Hit, so each row fails on the name it gets wrong and not on
    /// an empty object. Null and empty names are covered as well.
    /// </summary>
    [Theory]
    [InlineData("Nobody", "Hit", null)]
    [InlineData("Nobody", "Hit", "int")]
    [InlineData("Target", "Missing", null)]
    [InlineData("Target", "Missing", "float")]
    [InlineData("Target", "Missing", "string")]
    [InlineData("", "", null)]
    [InlineData(null, "Hit", "int")]
    [InlineData("Target", null, null)]
    public void A_message_to_a_missing_object_or_operation_does_nothing(string? objectName, string? operation, string? arg)
    {
        var world = TestWorld.New();
        new GameObject("Target").AddComponent<AllOverloads>();

        var error = Record.Exception(() => Send(objectName!, operation!, arg));

        Assert.Null(error);
        Assert.Empty(Journal.Of(world).Lines);
    }

    [Fact]
    public void Every_behaviour_of_the_active_object_that_has_the_operation_hears_it_and_inactive_objects_hear_nothing()
    {
        var world = TestWorld.New();
        var target = new GameObject("Target");
        target.AddComponent<AllOverloads>();
        target.AddComponent<Unrelated>();
        target.AddComponent<NoParameter>();
        var hidden = new GameObject("Hidden");
        hidden.AddComponent<AllOverloads>();
        hidden.SetActive(false);

        Behaviour.SendMessage("Target", "Hit", 3);
        Behaviour.SendMessage("Hidden", "Hit", 3);

        // Receivers are called in the order they were added. Unrelated has no Hit and is skipped,
        // and NoParameter is called without the 3.
        Assert.Equal(["AllOverloads:int 3", "NoParameter:none"], Journal.Of(world).Lines);
    }

    [Fact]
    public void A_message_reaches_an_operation_declared_by_a_base_class()
    {
        var world = TestWorld.New();
        new GameObject("Target").AddComponent<DerivedReceiver>();

        Messages.Send("Target", "Inherited", 4);

        Assert.Equal(["DerivedReceiver:inherited 4"], Journal.Of(world).Lines);
    }

    [Fact]
    public void A_message_to_a_routine_operation_runs_it_as_a_routine()
    {
        var world = TestWorld.New();
        new GameObject("Target").AddComponent<RoutineReceiver>();

        Messages.Send("Target", "Hit", 3);
        // The routine runs up to its first yield inside Send, before any tick.
        Assert.Equal(["RoutineReceiver:step 0"], Journal.Of(world).Lines);
        // The first two ticks give steps 1 and 2; the third lets the loop end and adds no line.
        world.Ticks(3);

        Assert.Equal(["RoutineReceiver:step 0", "RoutineReceiver:step 1", "RoutineReceiver:step 2"], Journal.Of(world).Lines);
    }
}
