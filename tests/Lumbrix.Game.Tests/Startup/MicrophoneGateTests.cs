/*
 * Starts the game with different microphone presets and stored refusals, and checks which dialog
 * the first scene shows and that it still reaches scene 1. A run goes from the game's dialog to
 * the desktop prompt, whose answer is stored and moves the loader on. Later starts are imitated by
 * giving a new GameRun the earlier run's store, the only thing carried over. Consent is answered
 * beforehand so that its screens do not stand in front of the gate.
 */
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Startup;

/// <summary>The microphone gate of the first scene, through the game's dialogs and the desktop's own prompt.</summary>
[Collection(GameStatics.Name)]
public class MicrophoneGateTests
{
    /// <summary>
    /// The game's mark of a refusal that forbade asking again. The tests look at whether the key
    /// exists; its value can be any text, such as "sss".
    /// </summary>
    private const string RefusedKey = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIXandroid.permission.RECORD_AUDIO";
    private const string First = "MikrofonEkranPrvaScenaAndroid";
    private const string Second = "MikrofonEkranPrvaScenaAndroid2";

    [Theory]
    [InlineData(MicrophonePreset.Granted)]
    [InlineData(MicrophonePreset.Absent)]
    public void Granted_or_no_microphone_goes_on_at_once_with_no_dialog(MicrophonePreset preset)
    {
        // Begin runs one frame only, which is early enough to see the loader still up in the first
        // scene.
        var dump = new GameRun(preset).ConsentAnsweredBefore().Begin().Dump();
        Assert.True(dump.IsActive("Loader"));
        Assert.False(dump.IsActive(First));
        Assert.False(dump.IsActive(Second));

        var later = new GameRun(preset).ConsentAnsweredBefore().Begin().Run("frames 3").Dump();
        Assert.Equal(1, later.Scene);
        Assert.True(later.IsActive("LoaderMainScene"));
    }

    [Fact]
    public void A_refusal_that_forbade_asking_shows_the_second_dialog_and_else_the_first()
    {
        var fresh = new GameRun(MicrophonePreset.Ask).ConsentAnsweredBefore().Begin().Dump();
        Assert.True(fresh.IsActive(First));
        Assert.False(fresh.IsActive(Second));
        Assert.False(fresh.IsActive("Loader"));

        var store = new Engine.Storage.MemoryKeyValueStore();
        store.SetString(RefusedKey, "sss");
        var refused = new GameRun(MicrophonePreset.Ask, store).ConsentAnsweredBefore().Begin().Dump();
        Assert.True(refused.IsActive(Second));
        Assert.False(refused.IsActive(First));
    }

    [Theory]
    [InlineData(MicrophonePromptAnswer.Allow, "granted", false)]
    [InlineData(MicrophonePromptAnswer.Deny, "denied", false)]
    [InlineData(MicrophonePromptAnswer.NeverAsk, "never", true)]
    public void Every_answer_to_the_prompt_reaches_the_main_scene(MicrophonePromptAnswer answer, string stored, bool refusalKept)
    {
        var run = new GameRun(MicrophonePreset.Ask).ConsentAnsweredBefore().Begin().Run("tap OKDdduggme\nwait 0.2");
        // The flag is up while the desktop prompt is open and must be down again once it is
        // answered, as checked below.
        Assert.True(HubFlags.zoveSeReklama);
        Assert.False(run.Dump().IsActive(First));

        run.Run($"tap {Button(answer)}\nwait 0.5");
        var dump = run.Dump();
        Assert.Equal(1, dump.Scene);
        Assert.True(dump.IsActive("LoaderMainScene"));
        Assert.False(dump.IsActive(MicrophonePrompt.ObjectName));
        Assert.False(HubFlags.zoveSeReklama);
        Assert.Equal(stored, run.Store.GetString(DesktopMicrophonePermission.Key));
        // Only NeverAsk leaves the refusal key, so a plain Deny does not lead to the second dialog
        // on the next start.
        Assert.Equal(refusalKept, run.Store.HasKey(RefusedKey));
        Assert.Equal(answer == MicrophonePromptAnswer.Allow, run.Hub.CheckMicPermision());
    }

    /// <summary>A platform that answers at the end of the frame it was asked in, before the loader's first frame.</summary>
    private sealed class AnswersAtEndOfFrame(PermissionAnswer answer) : IMicrophonePermission
    {
        /// <summary>
        /// A device that is present but not granted makes the gate show its dialog, and so leads to
        /// Request.
        /// </summary>
        public bool HasDevice => true;
        public bool IsGranted => false;
        public void OpenSettings() { }

        /// <summary>
        /// The coroutine runs on the game's PermissionsController, so that object must exist before
        /// permission is asked for.
        /// </summary>
        public void Request(Action<PermissionAnswer> answered) => PermissionsController._instance!.StartCoroutine(Deliver(answered));

        private System.Collections.IEnumerator Deliver(Action<PermissionAnswer> answered)
        {
            // Waiting for the end of the frame makes the answer arrive after Request has returned,
            // yet still within the same frame.
            yield return WaitForEndOfFrame.Instance;
            answered(answer);
        }
    }

    [Theory]
    [InlineData(PermissionAnswer.Denied)]
    [InlineData(PermissionAnswer.DeniedForever)]
    public void A_refusal_that_comes_before_the_loader_ran_still_reaches_the_main_scene(PermissionAnswer answer)
    {
        var run = new GameRun(MicrophonePreset.Ask);
        // Registered after the constructor, which puts in DesktopMicrophonePermission, and before
        // Begin, so the game finds this one when it asks.
        run.World.Services.Register<IMicrophonePermission>(new AnswersAtEndOfFrame(answer));
        run.ConsentAnsweredBefore().Begin().Run("tap OKDdduggme\nwait 0.5");
        Assert.Equal(1, run.Dump().Scene);

        // With the Denied preset the script taps no prompt button: the refusal has to come without
        // one.
        var preset = new GameRun(MicrophonePreset.Denied).ConsentAnsweredBefore().Begin().Run("tap OKDdduggme\nwait 0.5");
        Assert.Equal(1, preset.Dump().Scene);
    }

    [Fact]
    public void The_next_start_after_never_ask_explains_the_settings_and_they_can_allow()
    {
        // The first dialog's xDugme leads to the desktop prompt as well, where the player then
        // picks never ask.
        var first = new GameRun(MicrophonePreset.Ask).ConsentAnsweredBefore().Begin().Run("tap xDugme\nwait 0.2\ntap MicrophoneNeverAsk\nwait 0.5");
        var second = new GameRun(MicrophonePreset.Ask, first.Store).ConsentAnsweredBefore().Begin();
        Assert.True(second.Dump().IsActive(Second));

        // After a lasting refusal the prompt offers Allow but no longer NeverAsk.
        second.Run("tap OKDdduggme\nwait 0.2");
        var prompt = second.Dump();
        Assert.True(prompt.IsActive(MicrophonePrompt.AllowButton));
        Assert.False(prompt.IsActive(MicrophonePrompt.NeverAskButton));

        second.Run("tap MicrophoneAllow\nwait 0.5");
        Assert.Equal(1, second.Dump().Scene);
        Assert.True(second.Hub.CheckMicPermision());

        // first.Store is the same object the second run wrote to, so its Allow is found here and
        // outweighs the Ask preset.
        var third = new GameRun(MicrophonePreset.Ask, first.Store).ConsentAnsweredBefore().Begin().Dump();
        Assert.True(third.IsActive("Loader"));
        Assert.False(third.IsActive(Second));
    }

    [Fact]
    public void The_microphone_hint_shows_once_and_its_button_opens_the_main_scene()
    {
        var run = new GameRun(MicrophonePreset.Ask);
        var mic = new RecordingMicrophone();
        run.World.Services.Register<IMicrophone>(mic);
        run.ConsentAnsweredBefore().Begin();
        // The gate's own dialog is put away by hand, leaving the hint to be tested alone.
        run.Hub.mikrofonEkranAndroid!.SetActive(false);
        // "ne" leaves the hint hidden; "prikazi" shows it and stores the mark under "PrikazaoMic".
        run.Hub.PrikaziMic("ne");
        Assert.False(run.Dump().IsActive("mikrofonEkran"));
        run.Hub.PrikaziMic("prikazi");
        Assert.True(run.Dump().IsActive("mikrofonEkran"));
        Assert.Equal("aaaa", run.Store.GetString("PrikazaoMic"));

        run.Run("tap OKDugme\nframes 1");
        Assert.Equal(1, run.Dump().Scene);
        // The button makes one short recording and ends it, in that order and with no further
        // microphone calls.
        Assert.Equal(new[] { "start mic0 1 s at 44100 Hz", "end mic0" }, mic.Calls);
    }

    private static string Button(MicrophonePromptAnswer answer) => answer switch
    {
        MicrophonePromptAnswer.Allow => MicrophonePrompt.AllowButton,
        MicrophonePromptAnswer.Deny => MicrophonePrompt.DenyButton,
        _ => MicrophonePrompt.NeverAskButton,
    };

    /// <summary>
    /// Public because a public test method takes it as a parameter, which C# forbids for a less
    /// accessible type.
    /// </summary>
    public enum MicrophonePromptAnswer { Allow, Deny, NeverAsk }
}
