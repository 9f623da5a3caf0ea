using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// The care diary over the settings screen: what the player has done for the pet, the best scores
/// and the needs' last fourteen days. It is built when it opens, from the store as it is then, and
/// goes away on its close button or the back key, back to the settings.
/// </summary>
public sealed class CareDiary : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "CareDiary";
    public const string OpenButton = "DugmeDnevnik";
    public const string CloseButton = "CareDiaryClose";

    private readonly TapTracker taps = new();

    public Camera? camera;
    public DiaryFacts? facts;

    /// <summary>Builds the diary from the store under <paramref name="parent"/> (the settings screen), tapped through <paramref name="hud"/>.</summary>
    public static CareDiary Open(GameObject parent, Camera? hud)
    {
        var world = parent.World;
        var diary = CareDiaryBuilder.Build(parent, DiaryFacts.Read(world), new DiaryTexts(TextFile.CurrentLanguage()));
        diary.camera = hud;
        return diary;
    }

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Overlay);
    }

    /// <summary>Hidden in any way, also with the settings under it, the diary goes: the next opening reads the store afresh.</summary>
    protected override void OnDisable()
    {
        BackKeyChain.Of(GameObject.World).Unregister(this);
        Destroy(GameObject);
    }

    protected override void Update()
    {
        taps.Track(camera);
        if (taps.Pressed?.Name == CloseButton) TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Tapped == CloseButton) Close();
    }

    public bool OnBack()
    {
        Close();
        return true;
    }

    private void Close()
    {
        SendMessage(ObjectNames.ZvuciSve, "PustiZvuk", OverlayScreen.ClickSound);
        GameObject.SetActive(false);
    }
}
