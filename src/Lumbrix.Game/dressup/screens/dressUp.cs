using System.Collections;
using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>
/// The pet's wardrobe (room 2): glasses, fur colour and outfit. The body shows one of fur and
/// outfit, whichever was chosen last ("zadnjePromenioSkin"); the diamond effect shows with fur 9.
/// Each step plays its sound, a sparkle and the pet's new-clothes pose, and the first step after
/// the house was loaded nudges the tutorial two seconds later.
/// </summary>
public sealed class dressUp : DressUpScreen
{
    private const int Glasses = 0, Fur = 1, Outfit = 2, NewClothesPose = 18;
    private const float NudgeAfter = 2f;

    public GameObject[] BeliDugmici = [];
    public GameObject[] GlassesObjects = [];
    public Material? BodyMaterial;
    public GameObject? DiamondEffect;

    /// <summary>Effect 0 for glasses, effect 1 for fur and outfit.</summary>
    public GameObject[] Effects = [];

    /// <summary>The house's wardrobe button, whose press squash is undone on opening.</summary>
    public GameObject? DressButton;
    public IPetController? Pet;

    /// <summary>Decorative strings: line i runs from anchor i to anchor i + 1.</summary>
    public ShapeRenderer[] Lines = [];
    public Transform[] Anchors = [];

    /// <summary>Something was changed since the wardrobe opened.</summary>
    public bool Changed;

    private string bodyFlag = DressUpCatalogue.ShowsFur;
    private bool nudged;

    public override DressUpCategory[] Categories => DressUpCatalogue.Wardrobe;

    /// <summary>Whether the body shows the fur ("da") or the outfit ("ne").</summary>
    public bool BodyShowsFur => bodyFlag == DressUpCatalogue.ShowsFur;

    protected override void Opened()
    {
        if (DressButton != null) DressButton.Transform.LocalScale = Vector3.One;
        Changed = false;
        PetFlags.DaLiJePromenioJednuKombinaciju = false;
        bodyFlag = ReadFlag();
    }

    protected override void Closed() => PetLook.ApplyStored(GlassesObjects, BodyMaterial, DiamondEffect);

    protected override void BeforeInput()
    {
        int n = Math.Min(Lines.Length, Anchors.Length - 1);
        for (int i = 0; i < n; i++)
        {
            var points = Lines[i].Points;
            if (points.Length < 2) continue;
            var from = Lines[i].Transform.InverseTransformPoint(Anchors[i].Position);
            var to = Lines[i].Transform.InverseTransformPoint(Anchors[i + 1].Position);
            int last = points.Length - 1;
            for (int k = 0; k <= last; k++)
            {
                float t = k / (float)last;
                // A string sags in the middle.
                points[k] = new Vector2(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t - 0.08f * 4 * t * (1 - t));
            }
        }
    }

    protected override void Highlight(int category)
    {
        base.Highlight(category);
        for (int i = 0; i < BeliDugmici.Length; i++) BeliDugmici[i]?.SetActive(i != category);
    }

    protected override void StepSound() { }

    protected override void Step(int by)
    {
        base.Step(by);
        ctrlZvuka?.PustiZvuk(1);
        var effect = Effects.Length > (TrenutnoSelektovan == Glasses ? 0 : 1) ? Effects[TrenutnoSelektovan == Glasses ? 0 : 1] : null;
        if (effect != null)
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
        Changed = true;
        PetFlags.DaLiJePromenioJednuKombinaciju = true;
        Pet?.PremiumAnimacije(NewClothesPose);
        if (nudged) return;
        nudged = true;
        StartCoroutine(Nudge());
    }

    private static IEnumerator Nudge()
    {
        yield return new WaitForSeconds(NudgeAfter);
        Messages.Send("Glavni", "ProveriTutorijal", 0);
    }

    protected override void Preview(int category, int index)
    {
        switch (category)
        {
            case Glasses:
                PetLook.Glasses(GlassesObjects, index);
                break;
            case Fur:
                DecorApply.Texture(BodyMaterial, DressUpCatalogue.Fur.TexturePath(index));
                DiamondEffect?.SetActive(index == DressUpCatalogue.DiamondFur);
                break;
            default:
                DecorApply.Texture(BodyMaterial, DressUpCatalogue.Outfit.TexturePath(index));
                DiamondEffect?.SetActive(false);
                break;
        }
    }

    protected override void RestorePreviews()
    {
        for (int c = 0; c < Categories.Length; c++) Current[c] = Chosen[c];
        PetLook.Glasses(GlassesObjects, Chosen[Glasses]);
        PetLook.Body(BodyMaterial, DiamondEffect, BodyShowsFur, Chosen[Fur], Chosen[Outfit]);
    }

    /// <summary>The body is one slot: a fur or an outfit is "already chosen" only while the body shows that kind.</summary>
    protected override bool IsChosen(int category, int index) => category switch
    {
        Fur => index == Chosen[Fur] && BodyShowsFur,
        Outfit => index == Chosen[Outfit] && !BodyShowsFur,
        _ => index == Chosen[category],
    };

    protected override bool AlwaysOpen(int category, int index) => category == Glasses && index == -1;

    protected override void Store(int category)
    {
        if (category == Glasses) return;
        bodyFlag = category == Fur ? DressUpCatalogue.ShowsFur : DressUpCatalogue.ShowsOutfit;
        World.Current.Store.SetString(DressUpCatalogue.BodyFlagKey, bodyFlag);
    }

    protected override void Chose()
    {
        var store = World.Current.Store;
        store.SetInt(DressUpCatalogue.Fur.Key, Current[Fur]);
        store.SetInt(DressUpCatalogue.Glasses.Key, Current[Glasses]);
        store.SetInt(DressUpCatalogue.Outfit.Key, Current[Outfit]);
    }

    private static string ReadFlag() =>
        World.Current.Store.GetString(DressUpCatalogue.BodyFlagKey, DressUpCatalogue.ShowsFur) == DressUpCatalogue.ShowsOutfit
            ? DressUpCatalogue.ShowsOutfit : DressUpCatalogue.ShowsFur;
}
