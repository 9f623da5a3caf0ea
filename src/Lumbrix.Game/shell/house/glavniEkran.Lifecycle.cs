using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The main screen's life: the bar at creation, input on while enabled, the first frame's settings, the layout and the taps every frame.</summary>
public partial class glavniEkran
{
    private const float RelayoutDelay = 0.1f;

    protected override void Awake()
    {
        if (TutorialDone)
        {
            PodesiDugmice();
            Layout.Again(RelayoutDelay);
        }
        else
        {
            // The tutorial shows the bar's buttons one by one, where the window has room for them.
            Layout.Place();
            SceneParts.HideAll(DugmiciDole);
            SceneParts.HideAll(DugmiciDoleIznad);
        }
    }

    protected override void OnEnable()
    {
        mozeKlik = true;
        BackKeys.Register(BackKeyChain.Of(GameObject.World));
    }

    protected override void OnDisable() => BackKeys.Unregister(BackKeyChain.Of(GameObject.World));

    protected override void Start()
    {
        if (TutorialDone) PodesiRate();
        Sound.ApplyStored();
        // The badge shows the count owned from the first frame, not only after the bedroom or a potion.
        RefreshPotions();
        // Entering the play room asks the switcher for a screen, and it opens the menu of the returning game.
        if (OverlayFlags.izIgrica) UkljuciSobu(Rooms.PlayRoom);
        if (TutorialDone) SkriptaMacka?.PodesiDaLiJePrljava();
        else SkriptaMacka?.UkljuciPrljavo();
    }

    protected override void Update()
    {
        Layout.Update();
        Taps.Update();
    }

    protected override void OnDestroy() => StopAllCoroutines();

    internal void RefreshPotions()
    {
        if (potionsText != null) potionsText.Text = GameObject.World.Store.GetInt(PotionsKey).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
