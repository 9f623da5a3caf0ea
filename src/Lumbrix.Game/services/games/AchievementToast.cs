using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// A short card that slides in at the top of the screen when an achievement unlocks, stays three
/// seconds and slides away. It takes no taps; a newer one replaces one still showing.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    public const string ObjectName = "AchievementToast";
    public const float SlideSeconds = 0.35f;
    public const float ShownSeconds = 3f;

    private static readonly Vector3 FarAway = new(2000f, -2000f, 0f);
    private static readonly Vector2 Size = new(4.8f, 1.2f);

    private Camera? camera;
    private Transform? card;
    private float age;

    /// <summary>How far through its show the toast is, in seconds of real time.</summary>
    public float Age => age;

    internal static void Show(int achievement)
    {
        if (World.Current.FindAny(ObjectName) is { } old) Destroy(old);
        var root = GamesOverlay.Root(ObjectName, FarAway, 80, out var camera);
        var card = Build(root, achievement);
        var toast = new AchievementToast { camera = camera, card = card.Transform };
        root.AddComponent(toast);
        toast.Place();
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        if (age >= ShownSeconds + 2 * SlideSeconds)
        {
            Destroy(GameObject);
            return;
        }
        Place();
    }

    /// <summary>Eases in from above the top edge, holds, eases back out.</summary>
    private void Place()
    {
        if (card == null || camera == null) return;
        GamesOverlay.Fit(camera, Size.X);
        float top = camera.OrthographicSize;
        float shown = age < SlideSeconds ? age / SlideSeconds
            : age < SlideSeconds + ShownSeconds ? 1f
            : 1f - (age - SlideSeconds - ShownSeconds) / SlideSeconds;
        float t = Math.Clamp(shown, 0f, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        float hidden = top + Size.Y, settled = top - Size.Y / 2 - 0.25f;
        card.LocalPosition = new Vector3(0, hidden + (settled - hidden) * eased, 0);
    }

    private static GameObject Build(GameObject root, int achievement)
    {
        var s = GamesOverlay.Layer;
        var holder = new GameObject("Traka", root) { Layer = s.Layer };
        var card = GamesOverlay.Card(holder, Size, s);
        float side = GamesTexts.IsRightToLeft ? 1f : -1f;
        var badge = new Vector2(side * (Size.X / 2 - 0.65f), 0);
        UiShapes.Circle(card, "Znak", badge, 0.86f, Color.FromHex("#FFD37A"), Color.FromHex("#FFB23F"), s.Above());
        SignInCard.Trophy(card, badge, s.Above(2));
        var textAt = -side * 0.45f;
        var anchorRoom = new Vector2(3.4f, 0.4f);
        UiText.Build(card, "Naslov", GamesTexts.Get(GamesText.AchievementUnlocked), new Vector2(textAt, 0.2f), 0.3f, GamesOverlay.Ink, s.Above(),
            box: anchorRoom);
        UiText.Build(card, "Ime", GamesTexts.Achievement(achievement), new Vector2(textAt, -0.2f), 0.24f, GamesOverlay.Soft, s.Above(),
            box: anchorRoom);
        return holder;
    }
}
