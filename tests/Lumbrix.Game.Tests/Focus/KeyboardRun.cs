using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Focus;

/// <summary>
/// A whole run of the game played from the keys (and a gamepad): the first scene, the house, the
/// games, all through the app's own host, with the focus ring to look at as the player sees it.
/// </summary>
public sealed class KeyboardRun : Scenario<KeyboardRun>
{
    public KeyboardRun(IKeyValueStore? store = null, MicrophonePreset microphone = MicrophonePreset.Ask, int seed = 1)
        : base(store: store ?? new MemoryKeyValueStore(), seed: seed, launch: new LaunchSettings(microphone))
    {
        Pad = new GamepadDouble(World);
        Begin();
    }

    /// <summary>A returning player's store: the tutorial done, every need well looked after.</summary>
    public static IKeyValueStore ReturningStore(string language = "Engleski") =>
        Tests.House.HouseRun.Prepared(tutorialDone: true, s =>
        {
            s.SetString("jezik", language);
            s.SetInt(Game.services.GDPRController.AgeKey, 30);
            s.SetInt(Game.services.GDPRController.ConsentKey, 1);
        }, wantsToPlay: true);

    public GamepadDouble Pad { get; }

    public FocusRing Ring => FocusRing.Of(World) ?? throw new InvalidOperationException("No focus ring.");

    public string Focused => Ring.Focused?.Name ?? "";

    public string[] StopNames => Enumerable.Range(0, Ring.Stops.Count).Select(i => Ring.Stops[i].Target.Name).ToArray();

    public glavniEkran House => World.FindAny(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;

    public int[] Bubbles => Enumerable.Range(0, House.SobeTutorijali.Length).Where(i => Shown(House.SobeTutorijali[i])).ToArray();

    /// <summary>Tab until the ring stands on the named button, as a player looking at the screen does; fails after a full round.</summary>
    public KeyboardRun TabTo(string name)
    {
        for (int i = 0; i < 40 && Focused != name; i++) Run("key Tab");
        Assert.True(Focused == name, $"the ring never came to {name}: it stands on {Focused} of [{string.Join(", ", StopNames)}]");
        return this;
    }

    /// <summary>The pad's cross toward the named button, as a player looking at the screen steers; fails when it cannot get there.</summary>
    public KeyboardRun PadTo(string name)
    {
        for (int i = 0; i < 30 && Focused != name; i++)
        {
            var target = World.FindActive(name)?.GetComponent<Collider>();
            int from = Ring.Stops.IndexOf(Ring.Focused?.GetComponent<Collider>()), to = Ring.Stops.IndexOf(target);
            Assert.True(from >= 0 && to >= 0, $"{name} is not a stop: [{string.Join(", ", StopNames)}]");
            var way = Ring.Stops[to].Box.Center - Ring.Stops[from].Box.Center;
            Pad.Press(MathF.Abs(way.X) >= MathF.Abs(way.Y) ? (way.X > 0 ? PadButton.Right : PadButton.Left) : (way.Y > 0 ? PadButton.Up : PadButton.Down));
            Frames(2);
        }
        Assert.True(Focused == name, $"the pad never brought the ring to {name}: it stands on {Focused}");
        return this;
    }

    /// <summary>Tab to a button and press Enter.</summary>
    public KeyboardRun Press(string name, double wait = 1) => TabTo(name).Run($"key Enter\nwait {wait.ToString(System.Globalization.CultureInfo.InvariantCulture)}");

    /// <summary>A returning player on a machine without a microphone, past the loading cover, from the keys.</summary>
    public static KeyboardRun Returning(string language = "Engleski") =>
        new KeyboardRun(ReturningStore(language), MicrophonePreset.Absent).IntoHouse();

    /// <summary>Past the loading cover, when it waits for the player, from the keys.</summary>
    public KeyboardRun IntoHouse()
    {
        Run("wait 1");
        return Shown(LoaderMainScene.ContinueButton) ? Press(LoaderMainScene.ContinueButton, 1) : this;
    }

    public Kupatilo Bathroom => World.FindAny(Kupatilo.ObjectName)!.GetComponent<Kupatilo>()!;
}
