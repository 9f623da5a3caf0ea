using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>A message with one OK button, which (with a click) and the back key (without) close into the house: the explanation dialog, and the no-microphone screen.</summary>
public sealed class ObjashnjenjeEkran : OverlayScreen
{
    public const string OkButton = "OKDdduggme";

    protected override BackLayer BackLayer => BackLayer.Dialog;

    /// <summary>Like the other screens over the house, it keeps the pet from taking taps meant for it.</summary>
    protected override void Shown(bool shown) => PetFlags.aktivnidodatniekrani = shown;

    public override bool OnBack()
    {
        OpenScreen(5);
        return true;
    }

    protected override void OnTap(string name)
    {
        if (name != OkButton) return;
        Click();
        OpenScreen(5);
    }
}
