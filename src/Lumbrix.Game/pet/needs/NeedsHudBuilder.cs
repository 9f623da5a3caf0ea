using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// Builds "Dugmici": the five need meters in a row along the top of the main camera's view
/// (x −0.9…0.9, top at y 2.2 at 9:16; the house keeps them at the top of a taller window), each a
/// card with its picture, a fill bar and "NN%", and the needs model that drives them.
/// </summary>
public static class NeedsHudBuilder
{
    // Seconds per point. Decay and the sleep gain follow the time-away catch-up (1 sleep point a
    // minute awake and 10 s asleep, food 2 min, cleanliness 3 min, play 4 min). A stroke lasts
    // seconds, so play gains every 2 s, the shortest gated step (with 1 s every second is due and
    // the gate never re-arms). The food and wash gains run on every frame of a due second and are
    // paced by their own rules (12 food points a second, one cleanliness point a frame), so 1 s
    // lets them start on the frame the food is eaten or the wash completes.
    public const float SleepDecay = 60;
    public const float SleepRecovery = 10;
    public const float PlayDecay = 240;
    public const float PlayRecovery = 2;
    public const float FoodDecay = 120;
    public const float FoodRecovery = 1;
    public const float CleanlinessDecay = 180;
    public const float CleanlinessRecovery = 1;

    public const float RowY = 1.955f;
    public const float Spacing = 0.35f;

    private static readonly Vector2 CardSize = new(0.32f, 0.40f);
    private static readonly Vector3 IconAt = new(-0.045f, 0.06f, 0);
    private const float IconSize = 0.2f;
    private static readonly Vector3 BarAt = new(0.105f, 0.035f, 0);
    private static readonly Vector2 TroughSize = new(0.07f, 0.26f);
    private const float FillHeight = 0.232f;
    private static readonly Vector3 TextAt = new(0, -0.14f, 0);
    private static readonly Color Ink = new(0.2f, 0.18f, 0.25f);

    /// <summary>Sorting orders on the default layer, above the rooms.</summary>
    public const int Order = 900;

    public static KontrolaEnergija Build(GameObject? parent = null)
    {
        var root = new GameObject(KontrolaEnergija.ObjectName, parent);
        root.Transform.LocalPosition = new Vector3(0, RowY, 0);

        var sleep = Meter(root, "EnergijaSpavaca", -2, new Color(0.47f, 0.42f, 0.88f), NeedsArt.SleepFine, NeedsArt.SleepLow);
        var play = Meter(root, "EnergijaIgra", -1, new Color(0.98f, 0.58f, 0.18f), NeedsArt.PlayFine, NeedsArt.PlayLow);
        var dress = Meter(root, "EnergijaDress", 0, new Color(0.92f, 0.42f, 0.68f), NeedsArt.DressFine, NeedsArt.DressLow);
        var food = Meter(root, "EnergijaKuhinja", 1, new Color(0.42f, 0.76f, 0.28f), NeedsArt.FoodFine, NeedsArt.FoodLow);
        var clean = Meter(root, "EnergijaKupatilo", 2, new Color(0.25f, 0.66f, 0.95f), NeedsArt.CleanFine, NeedsArt.CleanLow);

        // Fields first: outside a scene build the behaviour wakes as soon as it is added.
        var needs = new KontrolaEnergija
        {
            StepenSmanjivanjaEnergije = SleepDecay,
            StepenPovecanjaEnergije = SleepRecovery,
            StepenSmanjivanjaEnergijeSobaIgra = PlayDecay,
            StepenPovecanjaEnergijeSobaIgra = PlayRecovery,
            StepenSmanjivanjaEnergijeKuhinja = FoodDecay,
            StepenPovecanjaEnergijeKuhinja = FoodRecovery,
            StepenSmanjivanjaEnergijeKupatilo = CleanlinessDecay,
            StepenPovecanjaEnergijeKupatilo = CleanlinessRecovery,
            energijaSpavacaSobaText = sleep.Text,
            energijaSobazaIgranjeText = play.Text,
            energijaSobaDressText = dress.Text,
            energijaKuhinjaText = food.Text,
            energijaKupatiloText = clean.Text,
            spavacaSobaCutof = sleep.Fill,
            sobaZaIgruCutof = play.Fill,
            sobaZaDressCutof = dress.Fill,
            kuhinjaCutof = food.Fill,
            kupatiloCutof = clean.Fill,
            ikoniceSpavaca = sleep.Icons,
            ikoniceSobaZaIgru = play.Icons,
            ikoniceDressUpSoba = dress.Icons,
            ikoniceKuhinja = food.Icons,
            ikoniceKupatilo = clean.Icons,
            efekatPotion = PotionEffect(sleep.Card),
        };
        root.AddComponent(needs);
        return needs;
    }

    private readonly record struct MeterParts(GameObject Card, TextRenderer Text, Material Fill, GameObject[] Icons);

    private static MeterParts Meter(GameObject root, string name, int slot, Color color, Texture fine, Texture low)
    {
        var card = new GameObject(name, root);
        card.Transform.LocalPosition = new Vector3(slot * Spacing, 0, 0);
        var back = card.AddComponent<ShapeRenderer>();
        back.Kind = ShapeKind.RoundedRectangle;
        back.Size = CardSize;
        back.CornerRadius = 0.06f;
        back.Color = new Color(1, 1, 1, 0.92f);
        back.OutlineColor = Color.Lerp(color, Ink, 0.35f);
        back.OutlineWidth = 0.012f;
        back.SortingOrder = Order;

        var trough = Child(card, name + "Korito", BarAt).AddComponent<ShapeRenderer>();
        trough.Kind = ShapeKind.RoundedRectangle;
        trough.Size = TroughSize;
        trough.CornerRadius = 0.03f;
        trough.Color = new Color(0.9f, 0.9f, 0.93f);
        trough.OutlineColor = Color.Lerp(color, Ink, 0.35f);
        trough.OutlineWidth = 0.008f;
        trough.SortingOrder = Order + 1;

        var fill = Child(card, name + "Popuna", BarAt).AddComponent<SpriteRenderer>();
        fill.Sprite = new Sprite(NeedsArt.Fill(name, color), NeedsArt.FillHeight / FillHeight);
        fill.Material.SetFloat(Material.Cutoff, 1f);
        fill.SortingOrder = Order + 2;

        var icons = new[] { Icon(card, name + "Dobro", fine), Icon(card, name + "Malo", low) };
        icons[1].SetActive(false);

        var text = Child(card, name + "Tekst", TextAt).AddComponent<TextRenderer>();
        text.Text = "0%";
        text.CharacterSize = 0.085f;
        text.Color = Ink;
        text.SortingOrder = Order + 4;

        return new MeterParts(card, text, fill.Material, icons);
    }

    private static GameObject Icon(GameObject card, string name, Texture picture)
    {
        var icon = Child(card, name, IconAt);
        var sprite = icon.AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite(picture, NeedsArt.Size / IconSize);
        sprite.SortingOrder = Order + 3;
        return icon;
    }

    /// <summary>A violet glow with sparkles around the sleep meter, shown while a potion works.</summary>
    private static GameObject PotionEffect(GameObject sleepCard)
    {
        var effect = Child(sleepCard, "EfekatPotion", Vector3.Zero);
        var glow = effect.AddComponent<ShapeRenderer>();
        glow.Kind = ShapeKind.RoundedRectangle;
        glow.Size = CardSize + new Vector2(0.04f, 0.04f);
        glow.CornerRadius = 0.08f;
        glow.Color = Color.Clear;
        glow.OutlineColor = new Color(0.75f, 0.45f, 1f, 0.9f);
        glow.OutlineWidth = 0.022f;
        glow.SortingOrder = Order + 5;
        Vector3[] sparkles = [new(-0.15f, 0.2f, 0), new(0.16f, 0.16f, 0), new(0.13f, -0.2f, 0)];
        for (int i = 0; i < sparkles.Length; i++)
        {
            var sparkle = Child(effect, "EfekatPotionIskra", sparkles[i]).AddComponent<SpriteRenderer>();
            sparkle.Sprite = new Sprite(NeedsArt.Sparkle, NeedsArt.Size / (0.09f + 0.03f * i));
            sparkle.SortingOrder = Order + 6;
        }
        effect.SetActive(false);
        return effect;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var o = new GameObject(name, parent);
        o.Transform.LocalPosition = at;
        return o;
    }
}
