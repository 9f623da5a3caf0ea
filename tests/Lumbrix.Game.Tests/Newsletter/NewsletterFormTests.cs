/*
 * Plays the newsletter form through scripted taps, keys and typing, and reads the outcome from the
 * form's fields, marks and position. NewsletterRun opens the form the way a player does, and each
 * test goes on from there with its own script. Only the test of the marks starts a local service,
 * to show that nothing reaches it while a check fails. The tests share one collection because the
 * game keeps state in statics such as PetFlags.
 */
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Overlays;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>The form as a player fills it: fields, Tab, error marks and their clearing, the raised layout, the back key, closing.</summary>
[Collection(GameStatics.Name)]
public class NewsletterFormTests
{
    [Fact]
    public void The_contact_screen_opens_the_form_over_the_house_and_its_close_button_returns()
    {
        var form = new NewsletterRun();
        Assert.True(form.IsOpen);
        Assert.True(PetFlags.aktivnidodatniekrani);
        // The bar TrakaDole is hidden while the form covers the house and must be back after
        // closing.
        Assert.False(form.Run.Shown("TrakaDole"));

        form.Script($"tap {EmailSubscription.CloseButton}\nframes 2");
        Assert.False(form.IsOpen);
        Assert.Equal(["ShareContactEkran"], form.Run.ShownScreens());
        Assert.True(form.Run.Shown("TrakaDole"));
    }

    [Fact]
    public void A_script_fills_both_fields_through_the_keyboard_and_tab_goes_back_and_forth()
    {
        var form = new NewsletterRun().Fill("Ana", "ana@mail.example.com");
        Assert.Equal(("Ana", "ana@mail.example.com"), (form.NameField.Text, form.EmailField.Text));
        // Fill types the name, presses Tab and types the address, so the address field is the one
        // left with the focus.
        Assert.True(form.EmailField.IsFocused);
        // From the address field Tab goes back to the name, and typing goes on after the text
        // already there.
        form.Script("key Tab\ntype \" Maria\"");
        Assert.Equal("Ana Maria", form.NameField.Text);
    }

    [Fact]
    public void Each_failed_check_marks_its_field_and_one_more_character_takes_the_mark_away()
    {
        using var service = new LocalNewsletterService();
        // Both values fail: "2024" is numbers only and "ana@mail" has a single label after the
        // at-sign. One press must mark both, not stop at the first.
        var form = new NewsletterRun(service.Address).Fill("2024", "ana@mail");
        form.Script($"tap {EmailSubscription.SendButton}\nframes 2");
        Assert.True(form.Form.errorName!.ActiveSelf);
        Assert.True(form.Form.errorEmail!.ActiveSelf);
        // The form keeps each text's length from the failed check, here 4 and 8. A mark goes once
        // the length differs from the one kept.
        Assert.Equal((4, 8), (form.Form.duzinaName, form.Form.duzinaEmail));

        // "2024x" has 5 characters against the kept 4, so the name's mark goes while the address
        // keeps its own.
        form.Script($"tap {EmailSubscription.NameButton}\ntype x\nframes 1");
        Assert.False(form.Form.errorName.ActiveSelf);
        Assert.True(form.Form.errorEmail.ActiveSelf);
        // Tab moves to the address, and the dot makes it 9 characters against the kept 8.
        form.Script("key Tab\ntype .\nframes 1");
        Assert.False(form.Form.errorEmail.ActiveSelf);

        // An empty name is marked too, and a mark waits while the text is as long as it was.
        form.Script($"tap {EmailSubscription.NameButton}\nkey End\nkey Backspace\nkey Backspace\nkey Backspace\nkey Backspace\nkey Backspace\nkey Enter\nframes 2");
        // The name was "2024x", so five Backspaces from its end empty it before Enter sends the
        // form.
        Assert.Equal("", form.NameField.Text);
        Assert.True(form.Form.errorName.ActiveSelf);
        // The length stays at 0, the one kept by the last check, so more frames alone must not
        // clear the mark.
        form.Script("frames 5");
        Assert.True(form.Form.errorName.ActiveSelf);
        Assert.Empty(service.Requests);
        Assert.True(form.IsOpen);
    }

    [Fact]
    public void Without_a_service_the_send_button_says_the_newsletter_is_not_available()
    {
        // Both values are valid, so the press gets past the checks and the note is about the
        // missing address. No sending starts, which is why the loader stays off and the fields
        // stay open.
        var form = new NewsletterRun().Fill("Ana", "ana@mail.example.com");
        form.Script($"tap {EmailSubscription.SendButton}\nframes 2");
        Assert.Equal(DesktopTexts.Get(EmailSubscription.TextFamily, (int)NewsletterText.NotAvailable, "Engleski"), form.Note);
        Assert.NotEmpty(form.Note);
        Assert.False(form.Form.loader!.ActiveSelf);
        Assert.True(form.NameField.Interactable);
    }

    [Fact]
    public void The_form_rises_while_a_field_takes_input_and_comes_down_half_a_second_after_a_press_elsewhere()
    {
        var form = new NewsletterRun();
        var forma = form.Form.forma!;
        Assert.Equal(EmailSubscription.FormDown, forma.LocalPosition);
        form.Script($"tap {EmailSubscription.EmailButton}\nframes 1");
        Assert.Equal(EmailSubscription.FormUp, forma.LocalPosition);
        Assert.False(form.Form.introTekst!.ActiveSelf);

        // Send keeps it up; a press on the card takes the field's input away and lowers the form.
        form.Script($"tap {EmailSubscription.SendButton}\nwait 1");
        Assert.Equal(EmailSubscription.FormUp, forma.LocalPosition);
        // The press is checked at 0.4 s, still up, and at 0.6 s in all, down again: the two waits
        // lie on either side of the half second.
        form.Script("touch 270 80\nlift\nwait 0.4");
        Assert.Equal(EmailSubscription.FormUp, forma.LocalPosition);
        form.Script("wait 0.2");
        Assert.Equal(EmailSubscription.FormDown, forma.LocalPosition);
        Assert.True(form.Form.introTekst.ActiveSelf);
    }

    [Fact]
    public void In_a_field_backspace_deletes_and_the_back_key_first_leaves_the_field_then_backspace_closes_the_form()
    {
        var form = new NewsletterRun();
        // Backspace has two roles: with a field focused it edits, so "Anna" becomes "Ann" and the
        // form must not take it as the back key.
        form.Script($"tap {EmailSubscription.NameButton}\ntype Anna\nkey Backspace\nframes 2");
        Assert.Equal("Ann", form.NameField.Text);
        Assert.True(form.IsOpen);

        // The first Back only takes the focus away; the form needs a second press to close.
        form.Script("key Back\nframes 2");
        Assert.False(form.NameField.IsFocused);
        Assert.True(form.IsOpen);
        // Outside a field Backspace is the back key again.
        form.Script("key Backspace\nframes 2");
        Assert.False(form.IsOpen);
        Assert.Equal(["ShareContactEkran"], form.Run.ShownScreens());
    }

    [Fact]
    public void Typing_needs_a_field_with_the_keyboard()
    {
        // Opening the form focuses no field, so a script has to tap one before it types.
        var form = new NewsletterRun();
        var error = Assert.Throws<Lumbrix.CommandLine.UsageException>(() => form.Script("type Ana"));
        Assert.Contains("no text field", error.Message);
    }
}
