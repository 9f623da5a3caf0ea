using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>The credits: who made the game and the free libraries and fonts it is built with. Any press clicks; the back key and the close button return to the settings.</summary>
public sealed class creditsEkran : OverlayScreen
{
    public const string CloseButton = "CreditsDuugmmeClose";
    public const int SettingsScreen = 7;

    protected override void Shown(bool shown) => PetFlags.aktivnidodatniekrani = shown;

    protected override void OnPress(string name) => Click();

    public override bool OnBack()
    {
        OpenScreen(SettingsScreen);
        return true;
    }

    protected override void OnTap(string name)
    {
        if (name == CloseButton) OpenScreen(SettingsScreen);
    }
}
