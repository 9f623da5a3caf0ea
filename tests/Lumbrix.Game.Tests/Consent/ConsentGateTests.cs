/*
 * Checks how the first scene settles consent before the game loads, and how the settings let the
 * player change the answer later. GameRun plays the start, with SlowConsentInformation in place of
 * the consent service where the timing of the status matters. OverlayRun plays the house with its
 * settings open to taps. Answers are read from the store under GDPRController.ConsentKey, while
 * ConsentFlags and RemoteConfigFlags are static state that the tests read or set directly.
 */
using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.House;
using Lumbrix.Game.Tests.Overlays;
using Lumbrix.Game.Tests.Startup;

namespace Lumbrix.Game.Tests.Consent;

/// <summary>The consent gate of the first scene: the status it waits for, the form's answer, and the form again from the settings.</summary>
[Collection(GameStatics.Name)]
public class ConsentGateTests
{
    /// <summary>A consent status that answers only when the test says so.</summary>
    private sealed class SlowConsentInformation(ConsentStatus status) : IConsentInformation
    {
        /// <summary>
        /// The callback of the latest request, null until the game has asked; Answer does nothing
        /// before that.
        /// </summary>
        private Action<string?>? waiting;

        public bool IsConsentFormAvailable => true;
        public ConsentStatus Status => status;
        public void RequestUpdate(bool underAgeOfConsent, Action<string?> answered) => waiting = answered;
        /// <summary>
        /// Passes null as the callback's text, which the tests treat as a normal answer. The
        /// callback is kept, so a second call would invoke it again.
        /// </summary>
        public void Answer() => waiting?.Invoke(null);
    }

    /// <summary>
    /// A stored age of 30 takes the run past the age screen, so that only the consent status is
    /// being waited for.
    /// </summary>
    private static IKeyValueStore AgeGiven()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(GDPRController.AgeKey, 30);
        return store;
    }

    [Theory]
    [InlineData(ConsentForm.AcceptButton, 1, true)]
    [InlineData(ConsentForm.DeclineButton, 0, false)]
    public void The_forms_answer_is_stored_and_the_next_start_asks_nothing(string button, int stored, bool given)
    {
        var store = new MemoryKeyValueStore();
        // One step up from the placeholder picks 2007, which gives an age of 18, and confirming it
        // brings up the form.
        var run = new GameRun(store: store).Start().Frames(2).Run("key Up\nframes 2\ntap AgeConfirm\nframes 2");
        Assert.True(run.Shown(ConsentForm.ObjectName));
        Assert.False(run.Shown("Loader"));

        run.Run($"tap {button}\nframes 2");
        Assert.Equal(stored, store.GetInt(GDPRController.ConsentKey));
        Assert.Equal(given, GDPRController.ConsentGiven);
        Assert.True(ConsentFlags.isFormAvailable);
        Assert.False(run.Shown(ConsentForm.ObjectName));
        run.Until(r => r.World.Scenes.ActiveScene == GameScenes.Main, within: 1, what: "the house");

        // A second run on the same store finds both age and answer, so it goes straight to the
        // loader.
        var next = new GameRun(store: store).Start().Frames(1);
        Assert.False(next.Shown(AgeScreenBuilder.ObjectName));
        Assert.False(next.Shown(ConsentForm.ObjectName));
        Assert.True(next.Shown("Loader"));
    }

    [Fact]
    public void An_unanswered_status_lets_the_game_go_on_after_5_s_and_a_late_answer_shows_no_form()
    {
        var run = new GameRun(store: AgeGiven());
        var status = new SlowConsentInformation(ConsentStatus.Required);
        // Registered before Start, because the gate asks for the status as soon as it runs.
        run.World.Services.Register<IConsentInformation>(status);
        run.Start().Frames(1);
        Assert.True(run.Shown("ConsentLoader"));

        // One frame and 4.9 s stay just short of the 5 s limit, so the game must still be waiting.
        run.Seconds(4.9);
        Assert.False(run.Shown("Loader"));
        double on = run.Until(r => r.Shown("Loader"), within: 0.5, what: "the game going on");
        // The value is the time since the run began, not since the call to Until, so it is
        // compared with the full 5 s.
        Assert.InRange(on, 5.0, 5.1);
        Assert.False(run.Shown("ConsentLoader"));

        // The game has already moved on, so this answer may not put a form over it, though a form
        // still counts as available afterwards.
        status.Answer();
        run.Frames(2);
        Assert.False(run.Shown(ConsentForm.ObjectName));
        Assert.True(ConsentFlags.isFormAvailable);
    }

    [Fact]
    public void A_status_answered_in_time_is_not_overtaken_by_the_timeout()
    {
        var run = new GameRun(store: AgeGiven());
        var status = new SlowConsentInformation(ConsentStatus.Required);
        run.World.Services.Register<IConsentInformation>(status);
        // The answer comes at 3 s and the run goes on to about 7 s, well past the limit, so a
        // timeout left running would have shown itself by then.
        run.Start().Seconds(3);
        status.Answer();
        run.Seconds(4);
        Assert.True(run.Shown(ConsentForm.ObjectName));
        Assert.False(run.Shown("Loader"));
        Assert.False(run.World.FindAny(GDPRController.ObjectName)!.GetComponent<GDPRController>()!.timedOut);
    }

    /// <summary>
    /// The settings offer the form only while the remote configuration asks for it (its reader is
    /// another part of the game, so the test sets its flag); the form reopened there changes the
    /// answer, keeps the settings' buttons from taking taps while it is up, and closes by the back key.
    /// </summary>
    [Fact]
    public void The_settings_reopen_the_form_which_changes_the_answer()
    {
        var run = OverlayRun.Start();
        // The run starts with consent given, so a later 0 can come only from the form.
        Assert.Equal(1, run.Store.GetInt(GDPRController.ConsentKey));
        Assert.True(ConsentFlags.isFormAvailable);
        RemoteConfigFlags.revoke_consent_settings_required = false;
        run.Run("tap DugmeSettings\nframes 2");
        Assert.False(run.Shown("DugmmeManage"));

        RemoteConfigFlags.revoke_consent_settings_required = true;
        // The settings are closed and opened again after the flag has changed, so that the button
        // is judged by the new value.
        run.Run("key Back\nframes 2\ntap DugmeSettings\nframes 2\ntap DugmmeManage\nframes 2");
        Assert.True(run.Shown(ConsentForm.ObjectName));
        run.Run("tap DugmmeCredits\nframes 2");
        Assert.True(run.Shown("SettingsEkran"));
        Assert.False(run.Shown("CreditsEkran"));

        // Back closes only the form on top and counts as no answer: the settings stay and the
        // stored 1 is unchanged.
        run.Run("key Back\nframes 2");
        Assert.False(run.Shown(ConsentForm.ObjectName));
        Assert.True(run.Shown("SettingsEkran"));
        Assert.Equal(1, run.Store.GetInt(GDPRController.ConsentKey));

        run.Run("tap DugmmeManage\nframes 2\ntap ConsentDecline\nframes 2");
        Assert.Equal(0, run.Store.GetInt(GDPRController.ConsentKey));
        Assert.False(GDPRController.ConsentGiven);
        Assert.False(run.Shown(ConsentForm.ObjectName));
        // The same button that did nothing under the form works again, so the barrier went away
        // with it.
        run.Run("tap DugmmeCredits\nframes 2");
        Assert.True(run.Shown("CreditsEkran"));
    }
}
