using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// Notes the needs as they were left before the main scene's catch-up ages them, and their aged
/// values after it; once the loading cover has gone, and only after more than ten minutes closed
/// and outside the tutorial, it puts up the away card. A return from a mini-game is no absence.
/// </summary>
public sealed class AwayWatch : Behaviour
{
    public const string ObjectName = "AwayWatch";

    public Camera? hud;
    public GameObject? cover;

    private AwayReport? report;
    private bool caughtUp;

    public static AwayWatch Build(Camera hud, GameObject cover)
    {
        var watch = new GameObject(ObjectName).AddComponent<AwayWatch>();
        watch.hud = hud;
        watch.cover = cover;
        return watch;
    }

    /// <remarks>Every object of the scene wakes before any starts, so this reads the store before the needs' catch-up in their start.</remarks>
    protected override void Awake()
    {
        if (!OverlayFlags.izIgrica && !InTutorial()) report = AwayReport.BeforeCatchUp(GameObject.World.Store);
    }

    /// <summary>A first run, or a tutorial left unfinished that starts again.</summary>
    private bool InTutorial() => NeedsFlags.tutorijalUklj || !GameObject.World.Store.HasKey(glavniEkran.TutorialKey);

    protected override void Update()
    {
        if (report == null)
        {
            // Nothing to tell this time: the watch is done.
            Enabled = false;
            return;
        }
        if (!caughtUp)
        {
            caughtUp = true;
            report.AfterCatchUp(GameObject.World.Store);
            if (!report.WorthShowing) report = null;
            return;
        }
        if (cover is { ActiveInHierarchy: true } || InTutorial()) return;
        AwayCardBuilder.Build(report, new AwayTexts(TextFile.CurrentLanguage()), hud!);
        report = null;
    }
}
