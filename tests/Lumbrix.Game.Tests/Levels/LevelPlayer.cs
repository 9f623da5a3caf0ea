using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.dressup.levels;
using Lumbrix.Game.Tests.House;

namespace Lumbrix.Game.Tests.Levels;

/// <summary>
/// A player in the house at a level of their saved game, with the level controller and the
/// new-level screen to read, and the ways a player earns points: stroking the belly (a point per
/// play step), the B key where the settings allow it, a restart after the pet slept away.
/// </summary>
internal static class LevelPlayer
{
    /// <param name="cheatKeys">The settings' "cheatKeys"; null runs with the settings file the build ships.</param>
    public static HouseRun InTheHouse(int? level = null, int? points = null, string? cheatKeys = null, bool tutorialDone = true,
        Action<IKeyValueStore>? store = null)
    {
        var run = new HouseRun(tutorialDone: tutorialDone, intoHouse: false, store: s =>
        {
            if (level is { } l) s.SetInt(LevelKontroler.LevelKey, l);
            if (points is { } p) s.SetInt(LevelKontroler.PointsKey, p);
            // Below full play, so each stroke step pays a point.
            s.SetInt("EnergijaSobaIgra", 5);
            store?.Invoke(s);
        });
        var settings = Settings.Load([Path.Combine(Resources.DefaultRoot, "settings.json")]);
        if (cheatKeys != null) settings = new Settings([new(LevelKontroler.CheatKeysSetting, cheatKeys)]);
        run.World.Services.Register(settings);
        return run.IntoHouse();
    }

    public static LevelKontroler Levels(this HouseRun run) => run.Obj(LevelKontroler.ObjectName).GetComponent<LevelKontroler>()!;

    public static GameObject Screen(this HouseRun run) => run.Obj(NoviLevelBuilder.ScreenName);

    public static bool ScreenOpen(this HouseRun run) => run.Shown(run.Screen());

    /// <summary>Strokes the pet's belly until the condition holds, then lifts the finger.</summary>
    public static HouseRun StrokeUntil(this HouseRun run, Func<HouseRun, bool> condition, double within = 60)
    {
        run.Run("press StomakKol");
        run.Until(condition, within, "stroking");
        return run.Run("release");
    }

    /// <summary>Strokes until one more level is reached and its screen is up.</summary>
    public static HouseRun StrokeToNextLevel(this HouseRun run)
    {
        int level = LevelFlags.level;
        run.StrokeUntil(r => LevelFlags.level > level);
        return run.Run("frames 2");
    }

    /// <summary>The category name under prize slot <paramref name="slot"/>.</summary>
    public static string PrizeName(this HouseRun run, int slot) =>
        run.Screen().Transform.Find($"Kartica/preMaxa/Dobitak{slot + 1}/Naziv")!.GameObject.GetComponent<TextRenderer>()!.Text;
}
