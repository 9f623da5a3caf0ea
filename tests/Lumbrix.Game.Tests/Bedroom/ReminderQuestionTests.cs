/*
 * Checks the question the game asks before it schedules reminders: its two buttons, the back key,
 * the taps it holds back and the platform permission behind it. Each test calls Start, which runs
 * a small scene with two cameras, the notification controller, the back key and two large
 * colliders. It then calls RequestPermission and lets a frame pass before it looks for the
 * question or answers it. Answers are read back from the run's store under ReminderQuestion.Key,
 * and their effects from the recording service. Controller goes through a static instance, so
 * Start has to come first.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Bedroom;

[Collection(GameStatics.Name)]
public class ReminderQuestionTests
{
    public const int SceneNumber = 72;

    private sealed class HouseHud : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            SceneCameras.Main(Color.White);
            SceneCameras.Interface("HudCamera", Color.Clear, depth: 1);
            new GameObject("NotificationController").AddComponent<NotificationController>();
            new GameObject("BackKey").AddComponent<BackKeyDispatcher>();
            // A house button under the question: taps on the question must not reach it.
            var under = new GameObject("KucaDugme") { Layer = UiLayer.InterfaceLayer };
            // The box is large enough to lie under every point the tap test samples, and the
            // interface layer makes it a target of the HUD camera instead of the main one.
            under.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(10, 10, 0.5f);
            // And a pet in the world, hit through the main camera.
            new GameObject("GlavaKol").AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(10, 10, 0.5f);
        }
    }

    private static (Scenario Run, RecordingNotifications Service) Start(bool systemPermission = true)
    {
        var run = new Scenario(extraScenes: [new HouseHud()]);
        // Set before the scene starts, so the controller finds this permission state from its
        // first frame on.
        run.Notifications.HasPermission = systemPermission;
        run.Start(SceneNumber).Frames(1);
        return (run, run.Notifications);
    }

    /// <summary>
    /// Looked up at each use and not kept, because the instance is static and each test builds its
    /// own scene.
    /// </summary>
    private static NotificationController Controller => NotificationController.instance!;

    [Theory]
    [InlineData(ReminderQuestion.AllowButton, "aaa", 1)]
    [InlineData(ReminderQuestion.DeclineButton, "ne", 0)]
    public void The_first_request_asks_in_the_game_and_keeps_the_answer(string button, string stored, int reminders)
    {
        var (run, service) = Start();

        Controller.RequestPermission();
        run.Frames(1);
        Assert.NotNull(GameObject.Find(ReminderQuestion.ObjectName));
        // Showing the question must not write anything: the key appears only with an answer, so a
        // question left open can be asked again.
        Assert.False(run.World.Store.HasKey(ReminderQuestion.Key));

        run.Run($"tap {button}\nframes 1");
        Assert.Null(GameObject.Find(ReminderQuestion.ObjectName));
        Assert.Equal(stored, run.World.Store.GetString(ReminderQuestion.Key));

        // The stored answer decides what becomes of this call: after "aaa" one reminder reaches
        // the service, after "ne" the count stays 0.
        Controller.ScheduleNotification("Your puppy is hungry!", -1, 60, 104);
        Assert.Equal(reminders, service.Scheduled.Count);
    }

    [Fact]
    public void The_back_key_declines_and_a_later_request_asks_nothing()
    {
        var (run, _) = Start();
        Controller.RequestPermission();
        // The first frame brings the question up, so that Escape has something to close; the last
        // one lets the answer be stored.
        run.Run("frames 1\nkey Escape\nframes 1");
        Assert.Equal(ReminderQuestion.Declined, run.World.Store.GetString(ReminderQuestion.Key));

        // The stored refusal is enough to keep the second request silent, so the player is not
        // asked twice.
        Controller.RequestPermission();
        run.Frames(1);
        Assert.Null(GameObject.Find(ReminderQuestion.ObjectName));
    }

    [Fact]
    public void The_question_catches_the_taps_meant_for_the_house_and_the_pet_below()
    {
        var (run, _) = Start();
        var hud = GameObject.Find("HudCamera")!.GetComponent<Camera>()!;
        var main = Camera.Main!;
        System.Numerics.Vector2[] points = [new(30, 900), new(270, 480), new(510, 40)];
        // Checked before the question is up, to prove that the button and the pet really are hit
        // at these points; without this the NotEqual checks below could pass for the wrong reason.
        Assert.All(points, p => Assert.Equal("KucaDugme", HitTest.NameAt(hud, p)));
        Assert.All(points, p => Assert.Equal("GlavaKol", HitTest.NameAt(main, p, HitTest.PetDistance)));

        Controller.RequestPermission();
        run.Frames(1);

        Assert.All(points, p => Assert.NotEqual("KucaDugme", HitTest.NameAt(hud, p)));
        Assert.All(points, p => Assert.NotEqual("GlavaKol", HitTest.NameAt(main, p, HitTest.PetDistance)));

        // Answering takes the barrier away again, so the same points reach the pet as before.
        run.Run($"tap {ReminderQuestion.DeclineButton}\nframes 1");
        Assert.All(points, p => Assert.Equal("GlavaKol", HitTest.NameAt(main, p, HitTest.PetDistance)));
    }

    /// <summary>A yes goes on to the platform's own permission where the platform has one; a no does not.</summary>
    [Theory]
    [InlineData(ReminderQuestion.AllowButton, 1)]
    [InlineData(ReminderQuestion.DeclineButton, 0)]
    public void A_platform_without_permission_is_asked_only_after_a_yes(string button, int requests)
    {
        var (run, service) = Start(systemPermission: false);
        Controller.RequestPermission();
        run.Run($"frames 1\ntap {button}\nframes 1");

        Assert.Equal(requests, service.Requests);
    }
}
