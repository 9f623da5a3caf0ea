using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// Contact and share: the maker's social page and microblog, the share line, rating the game,
/// the newsletter form and the questions and answers. The back key and the close button return to screen 1.
/// </summary>
public sealed class shareContacrtEkran : OverlayScreen
{
    public const string CloseButton = "ContactDuugmmeClose";
    public const string FaqButton = "4FAQ";
    public const int NewsletterScreen = 14;
    public const int FaqScreen = 6;

    protected override void Shown(bool shown) => PetFlags.aktivnidodatniekrani = shown;

    public override bool OnBack()
    {
        OpenScreen(1);
        return true;
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case CloseButton:
                Click();
                OpenScreen(1);
                break;
            case "1FaceLike":
                ToHub("FaceLike");
                break;
            case "2FollowUs":
                ToHub("FollowUS");
                break;
            case "3Share":
                ToHub("Share");
                break;
            case "5RateUS":
                ToHub("RateUS");
                break;
            case "0Subscribe":
                OpenScreen(NewsletterScreen);
                break;
            case FaqButton:
                Click();
                OpenScreen(FaqScreen);
                break;
        }
    }

    private static void ToHub(string operation)
    {
        Click();
        SendMessage(ObjectNames.Komunikacija, operation);
    }
}
