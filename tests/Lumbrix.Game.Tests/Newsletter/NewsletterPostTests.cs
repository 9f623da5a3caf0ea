/*
 * Sends the form to a LocalNewsletterService and checks the request as received and the form's
 * state before and after the answer. NewsletterRun.UntilAnswered bridges the two, running frames
 * in real time until the form stops sending. Success closes the form, while an error status or a
 * timeout leaves it open for another try. The last theory needs no server and checks which
 * addresses may be used at all.
 */
using System.Net;
using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Game.services;
using Lumbrix.Game.Tests.Overlays;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>The sign-up against a service on this machine: what goes out, and how the form takes each answer.</summary>
[Collection(GameStatics.Name)]
public class NewsletterPostTests
{
    /// <summary>
    /// The space and the ć in the name and the plus in the address change under URL encoding, so a
    /// value sent raw would not match the expected body.
    /// </summary>
    private const string Name = "Ana Marić";
    private const string Email = "ana.maric+pas@mail.example.com";

    /// <summary>
    /// The first two languages have a list setting of their own; Nemacki has none and must fall
    /// back to the shared one.
    /// </summary>
    [Theory]
    [InlineData("Francuski", "newsletterListFrancuski")]
    [InlineData("Vietnamski", "newsletterListVietnamski")]
    [InlineData("Nemacki", "newsletterListOther")]
    public void A_sign_up_posts_the_four_fields_in_order_and_the_form_closes_on_success(string language, string listSetting)
    {
        using var service = new LocalNewsletterService();
        var form = new NewsletterRun(service.Address, language).Fill(Name, Email);
        // One frame after the tap the request is still on its way, the only time the loader and
        // the locked fields can be seen.
        form.Script($"tap {EmailSubscription.SendButton}\nframes 1");
        Assert.True(form.Form.loader!.ActiveSelf);
        Assert.False(form.NameField.Interactable || form.EmailField.Interactable);
        form.UntilAnswered();

        var request = Assert.Single(service.Requests);
        Assert.Equal(("POST", "/subscribe"), (request.Method, request.Path));
        Assert.Equal("application/x-www-form-urlencoded", request.ContentType);
        Assert.Equal(("POST", "applicaton/json"), (request.MethodHeader, request.Accept));
        string list = form.Run.World.Services.Get<Settings>()!.Get(listSetting);
        // Guards the comparison below: a missing list would be empty on both sides and still
        // match.
        Assert.Matches("^[A-Za-z0-9]{22,26}$", list);
        Assert.Equal($"name={WebUtility.UrlEncode(Name)}&email={WebUtility.UrlEncode(Email)}&Igrica=Lumbrix&list={list}", request.Body);

        Assert.False(form.IsOpen);
        Assert.Equal(["ShareContactEkran"], form.Run.ShownScreens());
        // Despite its name, this asserts that none of these texts is in the log. The encoded
        // address is listed too, as a logged body would hold it in that form.
        form.AssertLogHolds(Name, Email, WebUtility.UrlEncode(Email));
    }

    [Theory]
    [InlineData("an error answer")]
    [InlineData("no answer in time")]
    public void A_failed_sign_up_keeps_the_values_unlocks_the_fields_and_says_so_on_the_form(string failure)
    {
        using var service = new LocalNewsletterService();
        // A 500 comes back at once; the 5 s delay is far beyond the 300 ms timeout set below, so
        // the form gives up first.
        if (failure == "an error answer") service.Status = 500;
        else service.Delay = TimeSpan.FromSeconds(5);
        var form = new NewsletterRun(service.Address).Fill(Name, Email);
        form.Form.requestTimeout = TimeSpan.FromMilliseconds(300);
        // Fill leaves the focus in the address field, and Enter there sends just as the button
        // does.
        form.Script("key Enter\nframes 1");
        Assert.True(form.Form.IsSending);
        form.UntilAnswered();

        Assert.True(form.IsOpen);
        Assert.False(form.Form.loader!.ActiveSelf);
        Assert.True(form.NameField.Interactable && form.EmailField.Interactable);
        Assert.Equal((Name, Email), (form.NameField.Text, form.EmailField.Text));
        Assert.Equal(DesktopTexts.Get(EmailSubscription.TextFamily, (int)NewsletterText.CouldNotSend, "Engleski"), form.Note);

        // Another try goes out again.
        service.Status = 200;
        // Both settings go back to normal, whichever the row changed, so the second try can
        // succeed.
        service.Delay = TimeSpan.Zero;
        form.Script($"tap {EmailSubscription.SendButton}\nframes 1");
        form.UntilAnswered();
        // The first request counts in both rows, because the service records it before it waits or
        // answers.
        Assert.Equal(2, service.Requests.Count);
        Assert.False(form.IsOpen);
        form.AssertLogHolds(Name, Email, WebUtility.UrlEncode(Email));
    }

    /// <summary>
    /// Plain http passes for the loopback address only; other hosts need https, and another scheme
    /// or none gives null. With or without a slash at the end of the setting, just one stands
    /// before "subscribe".
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/subscribe")]
    [InlineData("https://news.example.com/api/", "https://news.example.com/api/subscribe")]
    [InlineData("http://news.example.com", null)]
    [InlineData("ftp://news.example.com", null)]
    [InlineData("news.example.com", null)]
    public void Names_and_addresses_go_only_over_https_or_to_this_machine(string setting, string? expected) =>
        Assert.Equal(expected, NewsletterRequest.SubscribeAddress(setting)?.ToString());
}
