/*
 * Reads taps on the game-over card and, when the revive button is hit, hides it and calls the
 * dog's Ozivi. The hidden button is the only record that the offer was used, so showing it again
 * allows another revive. Build draws the button and wires up the component.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The game-over card's revive button: once a run, it brings the dog back up, shielded for a moment.</summary>
public sealed class ReviveOffer : Behaviour
{
    public const string ButtonName = "Ozivi";

    public Camera? camera;
    public Pudla? dog;
    public GameObject? button;
    public AudioSource? click;
    private readonly ScreenTaps taps = new();

    protected override void OnEnable() => taps.Forget();

    protected override void Update()
    {
        // The tap is read before the button is checked, so reading goes on in each update even
        // while the button is hidden.
        if (taps.Read(camera) != ButtonName || button is not { ActiveSelf: true }) return;
        click?.Play();
        button.SetActive(false);
        dog?.Ozivi();
    }

    /// <summary>A round red button with a heart, beside the best height.</summary>
    public static ReviveOffer Build(GameObject card, UiLayer s, Camera camera, Pudla dog, AudioSource click)
    {
        var button = UiButton.Build(card, ButtonName, new Vector2(1.75f, 0.2f), new Vector2(0.75f, 0.75f), UiColor.Red, s, round: true);
        var heart = s.Above(8);
        UiShapes.Circle(button, "SrceL", new Vector2(-0.1f, 0.06f), 0.26f, Color.White, null, heart);
        UiShapes.Circle(button, "SrceD", new Vector2(0.1f, 0.06f), 0.26f, Color.White, null, heart);
        // This triangle closes the heart below the two circles.
        UiShapes.Polygon(button, "SrceDno", new Vector2(0, -0.02f), [new(-0.225f, 0.04f), new(0.225f, 0.04f), new(0, -0.22f)], Color.White, heart);
        var offer = card.AddComponent<ReviveOffer>();
        offer.camera = camera;
        offer.dog = dog;
        offer.button = button;
        offer.click = click;
        return offer;
    }
}
