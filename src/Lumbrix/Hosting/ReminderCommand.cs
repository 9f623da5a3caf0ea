using System.Globalization;
using Lumbrix.CommandLine;
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.pet;
using Lumbrix.Game.services;
using Lumbrix.Game.kit;
using Lumbrix.Platform.Notifications;

namespace Lumbrix.Hosting;

/// <summary>
/// --show-reminder ID LANGUAGE: shows one of the game's reminders and exits, what a reminder timer
/// left to the user's systemd runs. The text is read from the game's own files by id and language.
/// </summary>
public static class ReminderCommand
{
    public static bool Handles(string[] args) => args is [ReminderLauncher.Flag, ..];

    public static int Run(string[] args)
    {
        if (args is not [_, var idText, var language]
            || !int.TryParse(idText, NumberStyles.None, CultureInfo.InvariantCulture, out int id)
            || !ReminderLauncher.IsReminderId(id) || !Languages.IsKnown(language))
        {
            Console.Error.WriteLine($"lumbrix: {ReminderLauncher.Flag} needs a reminder id from {ReminderLauncher.FirstId} "
                + $"to {ReminderLauncher.LastId} and one of the game's language names");
            return UsageException.ExitCode;
        }
        Log.SetSink(Console.Error.WriteLine);
        // The text is drawn at random among the reminder's texts, from a world's random source.
        _ = new World(new MemoryKeyValueStore(), new SteppedTimeProvider(DateTimeOffset.Now), Environment.TickCount);
        string? text = ReminderTexts.Load(language)?[ReminderPlan.TextIndex((Reminder)id)];
        if (text == null)
        {
            Console.Error.WriteLine($"lumbrix: reminder {id} has no text in the game's files");
            return 1;
        }
        var settings = Settings.Load([Path.Combine(Resources.Root, "settings.json")]);
        string title = settings.Get(NotificationInit.TitleSetting, "Lumbrix");
        return DesktopReminder.Show(id, title, text, Console.Error);
    }
}
