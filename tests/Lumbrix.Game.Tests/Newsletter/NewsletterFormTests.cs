using Lumbrix.Engine;
using Lumbrix.Game.kit;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>The form as a player fills it: fields, Tab, error marks and their clearing, the raised layout, closing.</summary>
[Collection(GameStatics.Name)]
public class NewsletterFormTests
{
    [Fact]
    public void A_script_fills_both_fields_through_the_keyboard()
    {
        var form = new NewsletterRun().Fill("Ana", "ana@mail.example.com");
        Assert.Equal("Ana", form.NameField.Text);
        Assert.Equal("ana@mail.example.com", form.EmailField.Text);
        Assert.True(form.EmailField.IsFocused);
    }
}
