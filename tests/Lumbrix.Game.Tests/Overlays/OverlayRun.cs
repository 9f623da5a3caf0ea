using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Overlays;

/// <summary>The house with the game's own settings file, and readers for its overlay screens and texts.</summary>
internal static class OverlayRun
{
    public static HouseRun Start(Action<IKeyValueStore>? store = null, bool wantsToPlay = true)
    {
        var run = new HouseRun(store: store, wantsToPlay: wantsToPlay);
        run.World.Services.Register(Settings.Load([Path.Combine(Resources.Root, "settings.json")]));
        return run;
    }

    public static kontrolaEkrana Switcher(this HouseRun run) => run.Obj(kontrolaEkrana.ObjectName).GetComponent<kontrolaEkrana>()!;

    public static xmlParser Texts(this HouseRun run) => run.Obj(xmlParser.ObjectName).GetComponent<xmlParser>()!;

    public static settingsCeoEkran Language(this HouseRun run) => run.Obj(settingsCeoEkran.ObjectName).GetComponent<settingsCeoEkran>()!;

    /// <summary>The names of the overlay screens shown now.</summary>
    public static List<string> ShownScreens(this HouseRun run) =>
        [.. Screens.Where(run.Shown)];

    public static readonly string[] Screens =
    [
        "SettingsEkran", "HowToPlayEkran", "ShareContactEkran", "CreditsEkran", "FAQEkran", "ObjashnjenjeEkran", "NemaMikrofonEkran",
        "RateEkran", "Rate2Ekran",
    ];

    /// <summary>The components of the children of <paramref name="o"/> (hidden ones too) on objects named <paramref name="name"/>, in the order they were made.</summary>
    public static List<T> GetComponentsInChildrenOf<T>(this GameObject o, string name) where T : Component
    {
        var all = new List<T>();
        o.GetComponentsInChildren(all, includeInactive: true);
        return [.. all.Where(c => c.GameObject.Name == name)];
    }

    /// <summary>A finger-down and, a few frames later, up on the object, at its place on the screen.</summary>
    public static void TapAt(this HouseRun run, GameObject o, int frames = 2)
    {
        var hud = run.House.HudCamera!;
        var p = hud.WorldToScreenPoint(o.Transform.Position);
        int x = (int)MathF.Round(p.X), y = run.World.ScreenHeight - (int)MathF.Round(p.Y);
        run.Run($"touch {x} {y}\nframes {frames}\nlift\nframes 1");
    }
}
