using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.services;

/// <summary>
/// Sending: both fields are checked, each failure puts up its field's mark; when both pass the
/// fields lock, the busy indicator turns and the sign-up goes out. Success closes the form; a
/// failure unlocks the fields with the entered values kept and says on the form that it did not
/// work. Without a service set, the form says the newsletter is not available. Neither the name
/// nor the address ever goes into a log line.
/// </summary>
public sealed partial class EmailSubscription
{
    public const string TextFamily = "Desktop/Newsletter/";

    /// <summary>The domain failed conversion to its ASCII form at the last check.</summary>
    public bool invalid;

    /// <summary>The note under the send button: not available, sending, could not send.</summary>
    public TextRenderer? note;

    /// <summary>How long an answer is waited for.</summary>
    public TimeSpan requestTimeout = NewsletterRequest.DefaultTimeout;

    private Task<NewsletterAnswer>? pending;

    /// <summary>True while a sign-up is on its way.</summary>
    public bool IsSending => pending != null;

    private void Send()
    {
        if (pending != null) return;
        var settings = GameObject.World.Services.Get<Settings>() ?? new Settings();
        if (NewsletterLists.Address(settings) is not { } address)
        {
            ShowNote(NewsletterText.NotAvailable);
            return;
        }
        ShowNote(null);
        name = nameField?.Text ?? "";
        email = emailField?.Text ?? "";

        bool nameOk = SubscriptionChecks.NameIsValid(name);
        if (!nameOk) Mark(errorName, name, ref duzinaName, ref proveriErrorIme);
        invalid = !SubscriptionChecks.DomainConverts(email);
        bool emailOk = SubscriptionChecks.EmailIsValid(email);
        if (!emailOk) Mark(errorEmail, email, ref duzinaEmail, ref proveriErrorEmail);
        if (!nameOk || !emailOk) return;

        ClearErrors();
        loader?.SetActive(true);
        SetFieldsEnabled(false);
        ShowNote(NewsletterText.Sending);
        string list = NewsletterLists.ListFor(settings, TextFile.CurrentLanguage());
        pending = NewsletterRequest.Send(address, name, email, list, requestTimeout);
    }

    private static void Mark(GameObject? mark, string text, ref int length, ref bool armed)
    {
        mark?.SetActive(true);
        length = text.Length;
        armed = true;
    }

    private void WatchRequest()
    {
        if (pending is not { IsCompleted: true } done) return;
        pending = null;
        var answer = done.Result;
        if (answer.Sent)
        {
            Log.Info("Newsletter: signed up");
            CancelLowering();
            Close();
            return;
        }
        Log.Info($"Newsletter: not signed up, {answer.Reason}");
        loader?.SetActive(false);
        SetFieldsEnabled(true);
        ShowNote(NewsletterText.CouldNotSend);
    }

    /// <summary>An answer still to come is no longer waited for (the form was closed meanwhile).</summary>
    private void ForgetRequest() => pending = null;

    private void ShowNote(NewsletterText? text)
    {
        if (note == null) return;
        note.GameObject.SetActive(text != null);
        if (text is not { } t) return;
        string language = TextFile.CurrentLanguage();
        note.Font = TextPlacement.FontFor(language);
        note.Text = DesktopTexts.Get(TextFamily, (int)t, language);
    }
}

/// <summary>The form's own texts, by their entry in "Desktop/Newsletter/" + language.</summary>
public enum NewsletterText
{
    NotAvailable,
    CouldNotSend,
    Sending,
}
