using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The first rate dialog: three faces. Shown once, it remembers it was; a sad or so-so face closes
/// it, a happy face opens the second dialog. The back key closes it into the house. The house
/// shows it by itself, not through the switcher, so it hides itself too.
/// </summary>
public sealed class rateEkran : OverlayScreen
{
    public const string ShownKey = "upaliorejt";

    public GameObject? rate2;

    protected override void Shown(bool shown)
    {
        PetFlags.aktivnidodatniekrani = shown;
        if (shown) GameObject.World.Store.SetString(ShownKey, "sads");
    }

    public override bool OnBack()
    {
        GameObject.SetActive(false);
        OpenScreen(5);
        return true;
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case "Sad":
            case "Normal":
                Click();
                GameObject.SetActive(false);
                break;
            case "Happy":
                Click();
                // Closed first, so the flag both dialogs set stays set for the second.
                GameObject.SetActive(false);
                rate2?.SetActive(true);
                break;
        }
    }
}

/// <summary>The second rate dialog: "Yes" remembers the player agreed and asks the hub for the store page; "No" and the back key close it.</summary>
public sealed class rate2Ekran : OverlayScreen
{
    [StaticState] public static bool Rate;

    protected override void Shown(bool shown) => PetFlags.aktivnidodatniekrani = shown;

    public override bool OnBack()
    {
        GameObject.SetActive(false);
        return true;
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case "No":
                Click();
                GameObject.SetActive(false);
                break;
            case "Yes":
                Click();
                Rate = true;
                SendMessage(ObjectNames.Komunikacija, "RateLink");
                GameObject.SetActive(false);
                break;
        }
    }
}
