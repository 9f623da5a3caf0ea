/*
 * Runs the app from raw arguments to exit code. Two separate commands get the first look at the
 * arguments; otherwise the options are parsed, the data folder opened, and the log, store, world
 * and services built on top of it, each needing the ones before. A headless or window host then
 * runs until it is done. Usage errors are reported on standard error and become an exit code,
 * while the using declarations close everything in reverse order.
 */
using Lumbrix.Automation;
using Lumbrix.CommandLine;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game;
using Lumbrix.Game.services;
using Lumbrix.Platform.Services;
using Lumbrix.Platform.Storage;

namespace Lumbrix.Hosting;

/// <summary>The composition root: data folder, log, store, clock, world, scenes, then the host.</summary>
public static class AppRunner
{
    public static int Run(string[] args)
    {
        // These see the arguments before the parser, which rejects flags it does not know.
        // Whichever claims them supplies the exit code, and no store or log is opened here.
        if (ReminderCommand.Handles(args)) return ReminderCommand.Run(args);
        if (IconExport.Handles(args)) return IconExport.Run(args);
        AppOptions options;
        IReadOnlyList<ScriptStep>? script;
        try
        {
            options = CommandLineParser.Parse(args);
            if (options.ShowHelp)
            {
                Console.WriteLine(CommandLineParser.Usage);
                return 0;
            }
            // The script is read before the data folder is opened, so a usage error in it ends the
            // run without touching the folder.
            script = options.ScriptPath != null ? ScriptParser.ParseFile(options.ScriptPath) : null;
            MicrophoneSetup.CheckFile(options);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"lumbrix: {e.Message}");
            Console.Error.WriteLine("Run with --help for the flags.");
            return UsageException.ExitCode;
        }

        using var dataFolder = StartupGate.Open(options);
        if (dataFolder is null) return StartupGate.ExitCode;
        string dataDir = dataFolder.Folder;
        // Declared before the store, analytics and games service, which write to it, so it is
        // disposed after them.
        using var log = new AppLog(dataDir, echoToConsole: false);
        Log.SetSink(log.Write);
        Log.Info($"Lumbrix starting: data folder {dataDir}, {(options.Headless ? "headless" : "window")}");

        var clock = new SteppedTimeProvider(options.Now ?? DateTimeOffset.Now);
        // The store runs on the system clock, not on the stepped one that --now sets. It gets no
        // separate warning callback when the log already echoes to standard error.
        using var store = new SqliteKeyValueStore(dataDir, TimeProvider.System, log.Write, log.EchoesToConsole ? null : StartupGate.Warn);
        var world = new World(store, clock) { RethrowBehaviourErrors = false };
        world.Services.Register<IStoreStatus>(store);
        world.SetScreenSize(options.Width, options.Height);
        Rng.Seed(options.Seed ?? Environment.TickCount);
        world.Services.Register(new LaunchSettings(options.Microphone, options.Language, options.Mute));
        var settings = Settings.Load([Path.Combine(Resources.Root, "settings.json"), Path.Combine(dataDir, "settings.json")]);
        world.Services.Register(settings);
        // This goes into the store itself, not just this run's settings.
        if (options.Language != null) store.SetString("jezik", options.Language);
        world.Services.Register<IAdvertProvider>(new HouseAdvertProvider(settings));
        using var analytics = new DesktopAnalyticsLog(dataDir, clock, log.Write);
        world.Services.Register<IAnalyticsSink>(analytics);
        using var games = new DesktopGamesService(store.FilePath, clock, log.Write);
        world.Services.Register<IGamesService>(games);
        world.Services.Register<ILinkOpener>(new DesktopLinkOpener(log.Write));
        world.Services.Register<INetworkStatus>(new DesktopNetworkStatus(log.Write, options.Offline));
        world.Services.Register<IDeviceLocale>(new DesktopLocale());
        world.Services.Register<IMicrophonePermission>(new DesktopMicrophonePermission());
        using var microphone = MicrophoneSetup.Register(world, options, log.Write);

        GameScenes.RegisterAll(world.Scenes);
        world.Scenes.Register(new Diagnostics.TestCardScene());
        // Both registrations must come first, or a valid number such as 99, the test card, would
        // be refused.
        if (!world.Scenes.HasScene(options.StartScene ?? GameScenes.First))
        {
            Console.Error.WriteLine($"lumbrix: --scene {options.StartScene}: no such scene");
            return UsageException.ExitCode;
        }

        var run = new RunContext(world, options, () => new StaticStateRegistry(typeof(GameScenes).Assembly), script);
        try
        {
            if (options.Headless) new HeadlessHost(run).Run();
            else new WindowHost(run, log.Write, dataDir).Run();
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"lumbrix: {e.Message}");
            return UsageException.ExitCode;
        }
        finally
        {
            // Runs after a normal end and after a usage error alike, while the store, services and
            // log are still open; they are disposed only as the method is left.
            world.Quit();
            if (run.Stats != null)
            {
                run.Stats.Write();
                Log.Info($"Frame statistics: {run.Stats.Summary()}");
            }
            Log.Info("Lumbrix stopped");
        }
        return 0;
    }
}
