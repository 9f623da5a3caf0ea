using Lumbrix.Engine;

namespace Lumbrix.Game.dressup;

/// <summary>How the wardrobe's choices reach the pet: one pair of glasses at most, the body's one texture, the diamond at fur 9.</summary>
public static class PetLook
{
    public static void Glasses(GameObject[] pairs, int index) => DecorApply.ObjectSet(index, pairs);

    public static void Body(Material? body, GameObject? diamond, bool showsFur, int fur, int outfit)
    {
        DecorApply.Texture(body, showsFur ? DressUpCatalogue.Fur.TexturePath(fur) : DressUpCatalogue.Outfit.TexturePath(outfit));
        diamond?.SetActive(showsFur && fur == DressUpCatalogue.DiamondFur);
    }

    /// <summary>Applies "naocare", "skin", "odelo" and "zadnjePromenioSkin" as stored.</summary>
    public static void ApplyStored(GameObject[] pairs, Material? body, GameObject? diamond)
    {
        var store = World.Current.Store;
        Glasses(pairs, DressUpCatalogue.Glasses.Stored(store));
        bool showsFur = store.GetString(DressUpCatalogue.BodyFlagKey, DressUpCatalogue.ShowsFur) != DressUpCatalogue.ShowsOutfit;
        Body(body, diamond, showsFur, DressUpCatalogue.Fur.Stored(store), DressUpCatalogue.Outfit.Stored(store));
    }
}
