using System.Collections.Frozen;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Every reaction the pet acts out: its number (the "MackaAnimacija" value), its clip and how long
/// the reaction lasts before the pet goes back to idle. One-shot clips last exactly that long and
/// end where the idle pose starts; loops play for as long as the reaction lasts.
/// </summary>
public static class PetReactions
{
    public const string Parameter = "MackaAnimacija";

    internal readonly record struct Entry(int Number, string Name, float Clip, bool Loop, float Lasts, Motion Motion);

    private static Entry OneShot(int number, string name, float length, Motion motion) => new(number, name, length, false, length, motion);
    private static Entry Loop(int number, string name, float cycle, float lasts, Motion motion) => new(number, name, cycle, true, lasts, motion);

    internal static readonly Entry[] All =
    [
        Loop(1, "Miruje", 4f, 2f, MoodMotions.Idle),
        Loop(2, "Slusa", 2.4f, 2.4f, MoodMotions.Listens),
        Loop(5, "HoceDaSeIgra", 1f, 2f, MoodMotions.WantsToPlay),
        Loop(6, "Pospan", 3f, 3f, MoodMotions.Sleepy),
        OneShot(7, "Lezanje", 0.75f, SleepMotions.LieDown),
        OneShot(8, "Budi", 2f, SleepMotions.WakeUp),
        OneShot(12, "NeceHranu", 1.5f, SpecialMotions.RefusesFood),
        OneShot(13, "NeceDaSeIgra", 2f, SpecialMotions.RefusesToPlay),
        Loop(14, "TraziHranu", 2.5f, 2.5f, MoodMotions.AsksForFood),
        Loop(15, "TraziKupanje", 2.5f, 2.5f, MoodMotions.AsksForBath),
        Loop(16, "Kupatilo", 2f, 2f, SpecialMotions.Bathroom),
        OneShot(17, "SrecanPosleTusa", 2.5f, SpecialMotions.HappyAfterShower),
        OneShot(18, "NovaOdeca", 2.5f, SpecialMotions.NewClothes),
        // A rub lasts as long as the finger stays; its release brings the pet back to idle.
        Loop(19, "Mazenje", 1.2f, 20f, TouchMotions.Rub),
        OneShot(20, "PrevlacenjeLevo", 1.2f, TouchMotions.SwipeLeft),
        OneShot(21, "StomakKikot", 1.2f, TouchMotions.BellyGiggle),
        OneShot(22, "StomakUf", 1f, TouchMotions.BellyOof),
        OneShot(23, "PrevlacenjeGore", 1.2f, TouchMotions.SwipeUp),
        OneShot(24, "Ljut", 2.2f, TouchMotions.Angry),
        OneShot(27, "Udarac", 1f, TouchMotions.Hit),
        OneShot(28, "RukaLeva", 1f, TouchMotions.PawLeft),
        OneShot(29, "RukaDesna", 1f, TouchMotions.PawRight),
        OneShot(30, "Noga", 1.4f, TouchMotions.FootTap),
        Loop(31, "Klavir", 1f, 4f, SpecialMotions.Piano),
        OneShot(32, "Igra", 3f, SpecialMotions.Play),
        OneShot(33, "Leptir", ButterflyFlight.Delay + ButterflyFlight.Duration, SpecialMotions.Butterfly),
        OneShot(34, "Prdez", 2f, SpecialMotions.Fart),
        Loop(35, "Prica", 0.6f, 0.6f, MoodMotions.Talks),
        Loop(36, "OtvaraUsta", 1f, 1f, SpecialMotions.OpensMouth),
        // Long enough for the burp that follows the last item at 1.9 s to take over from it.
        Loop(40, "Jede", 0.5f, 1.8f, SpecialMotions.Eats),
        Loop(42, "Spava", 4f, 4f, SleepMotions.Sleeps),
        OneShot(43, "JosPrljav", 1.5f, SpecialMotions.StillDirty),
        Loop(44, "NaWC", 2f, 2f, SpecialMotions.OnToilet),
        OneShot(45, "PrevlacenjeDesno", 1.2f, TouchMotions.SwipeRight),
        OneShot(46, "PrevlacenjeDole", 1.2f, TouchMotions.SwipeDown),
        OneShot(47, "Jutro", 2.5f, SleepMotions.Morning),
        Loop(50, "Ljubav", 2f, 2f, MoodMotions.Love),
        OneShot(-10, "IzlaziIzWC", 1.5f, SpecialMotions.LeavesToilet),
        OneShot(-15, "Podrigne", 1.2f, SpecialMotions.Burp),
        Loop(-20, "Dosada", 4f, 4f, MoodMotions.Bored),
        Loop(100, "Ples1", 1f, 1f, SpecialMotions.Dance1),
        Loop(101, "Ples2", 0.8f, 0.8f, SpecialMotions.Dance2),
        Loop(102, "Ples3", 1.2f, 1.2f, SpecialMotions.Dance3),
    ];

    private static readonly FrozenDictionary<int, string> Names = All.ToFrozenDictionary(r => r.Number, r => r.Name);

    /// <summary>The state that plays reaction <paramref name="number"/>, or null for a number the pet has no animation for.</summary>
    public static string? StateName(int number) => Names.TryGetValue(number, out var name) ? name : null;

    /// <summary>How long each reaction lasts, indexed by its number (numbers below 0 have no entry).</summary>
    public static float[] Lengths()
    {
        var lengths = new float[All.Max(r => r.Number) + 1];
        foreach (var r in All)
            if (r.Number >= 0) lengths[r.Number] = r.Lasts;
        return lengths;
    }

    /// <summary>The pet's state machine: one state per reaction, entered whenever "MackaAnimacija" holds its number.</summary>
    public static AnimatorController Build(PetRig rig) => Build(rig, "Macka", All, 1, "Miruje");

    /// <summary>A state machine of <paramref name="entries"/> posing <paramref name="rig"/>, starting at <paramref name="first"/> in state <paramref name="start"/>.</summary>
    internal static AnimatorController Build(PetRig rig, string name, Entry[] entries, int first, string start)
    {
        var c = new AnimatorController(name)
            .AddInteger(Parameter, first)
            .AddFloat(PetRig.TalkParameter)
            .AddFloat(PetRig.EatParameter);
        foreach (var r in entries)
        {
            var motion = r.Motion;
            c.AddState(r.Name, new AnimationClip(r.Name, r.Clip, r.Loop, (_, t) => rig.TakePose(motion, t)));
            c.AddAnyStateTransition(r.Name).When(Parameter, AnimatorConditionMode.EqualTo, r.Number);
        }
        c.DefaultState = c.FindState(start);
        return c;
    }
}
