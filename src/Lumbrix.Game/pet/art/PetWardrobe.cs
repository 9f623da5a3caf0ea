using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// What the pet wears, as the dress-up model sets it: the glasses objects (one shown at most), the
/// body material whose texture is either a fur swatch or an outfit cloth, and the diamond effect.
/// After each frame's logic the pet follows the body material: a fur texture recolours the fur, an
/// outfit texture dresses the golden pet in that outfit (made the first time it is worn).
/// </summary>
public sealed class PetWardrobe : Behaviour
{
    /// <summary>The glasses objects, one per pair, all hidden while the pet wears none.</summary>
    public GameObject[] GlassesObjects = [];

    /// <summary>The body material: "Odela/Textura" + fur or "Odela/Outfit" + outfit.</summary>
    public Material BodyMaterial = new("Telo");

    /// <summary>The diamond fur's twinkle.</summary>
    public GameObject? DiamondEffect;

    internal PetRig? Rig;
    private readonly GameObject[]?[] outfits = new GameObject[]?[WardrobeLooks.OutfitCount];
    private FurRecolour? recolour;
    private Texture? shown;
    private bool showsAnything;
    private int wornOutfit = -1;

    /// <summary>The fur the pet shows now, or −1 while it wears an outfit (or the body has no wardrobe texture).</summary>
    public int ShownFur { get; private set; }

    /// <summary>The outfit the pet wears now, or −1.</summary>
    public int ShownOutfit => wornOutfit;

    internal static PetWardrobe Build(GameObject pet, PetRig rig)
    {
        WardrobeTextures.Register();
        var w = pet.AddComponent<PetWardrobe>();
        w.Rig = rig;
        w.GlassesObjects = GlassesDrawing.Build(rig.Head);
        w.DiamondEffect = DiamondSparkle.Build(rig.Body.GameObject);
        return w;
    }

    protected override void LateUpdate() => Follow();

    /// <summary>Takes the look of the body material's texture now, if it changed.</summary>
    public void Follow()
    {
        var texture = BodyMaterial.MainTexture;
        if (showsAnything && ReferenceEquals(texture, shown)) return;
        shown = texture;
        showsAnything = true;
        var look = WardrobeTextures.LookOf(texture);
        if (Rig == null) return;
        recolour ??= new FurRecolour(Rig.Body);
        if (look is { Fur: true } fur)
        {
            Wear(-1);
            recolour.Apply(WardrobeLooks.Furs[fur.Index]);
            ShownFur = fur.Index;
        }
        else
        {
            recolour.Apply(FurColors.Golden);
            Wear(look?.Index ?? -1);
            ShownFur = -1;
        }
    }

    private void Wear(int index)
    {
        if (index == wornOutfit) return;
        if (wornOutfit >= 0) foreach (var part in outfits[wornOutfit]!) part.SetActive(false);
        wornOutfit = index;
        if (index < 0) return;
        var parts = outfits[index] ??= OutfitDrawing.Build(Rig!, index);
        foreach (var part in parts) part.SetActive(true);
    }
}
