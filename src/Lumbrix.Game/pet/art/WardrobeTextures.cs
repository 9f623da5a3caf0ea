using System.Collections.Concurrent;
using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The wardrobe's pictures under their resource paths, painted on first use: the fur swatches
/// "Odela/Textura" + i and outfit cloths "Odela/Outfit" + i the body material takes, and the new-level
/// screen's pictures of a fur, an outfit and a pair of glasses ("ZakljucaniDelovi/…"). The pet knows
/// which look a body texture stands for by the texture itself.
/// </summary>
public static class WardrobeTextures
{
    public const string FurPath = "Odela/Textura", OutfitPath = "Odela/Outfit";

    private static readonly ConcurrentDictionary<Texture, (bool Fur, int Index)> Looks = new(ReferenceEqualityComparer.Instance);
    private static int registered;

    public static void Register()
    {
        if (Interlocked.Exchange(ref registered, 1) == 1) return;
        for (int i = 0; i < WardrobeLooks.FurCount; i++)
        {
            int index = i;
            Resources.Register(FurPath + Number(index), () => Remember(WardrobePictures.FurSwatch(index), fur: true, index));
            Resources.Register("ZakljucaniDelovi/Krzno" + Number(index), () => WardrobePictures.FurPortrait(index));
        }
        for (int i = 0; i < WardrobeLooks.OutfitCount; i++)
        {
            int index = i;
            Resources.Register(OutfitPath + Number(index), () => Remember(WardrobePictures.OutfitCloth(index), fur: false, index));
            Resources.Register("ZakljucaniDelovi/Outfit" + Number(index), () => WardrobePictures.OutfitPicture(index));
        }
        for (int i = 0; i < WardrobeLooks.GlassesCount; i++)
        {
            int index = i;
            Resources.Register("ZakljucaniDelovi/Naocare" + Number(index), () => WardrobePictures.GlassesPicture(index));
        }
    }

    /// <summary>The fur or outfit a body texture shows; null for any other texture.</summary>
    internal static (bool Fur, int Index)? LookOf(Texture? texture) =>
        texture != null && Looks.TryGetValue(texture, out var look) ? look : null;

    private static Texture Remember(Texture t, bool fur, int index)
    {
        Looks[t] = (fur, index);
        return t;
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
