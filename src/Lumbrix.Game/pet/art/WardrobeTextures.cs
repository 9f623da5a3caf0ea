using System.Collections.Concurrent;
using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.pet;

/// <summary>
/// The wardrobe's pictures under their resource paths, painted on first use: the fur swatches
/// "Odela/Textura" + i and outfit cloths "Odela/Outfit" + i the body material takes, and the new-level
/// screen's pictures of a fur, an outfit and a pair of glasses ("ZakljucaniDelovi/…"), each painted
/// on a worker the first time it is asked for. The pet knows which look a body texture stands for
/// by the texture itself.
/// </summary>
public static class WardrobeTextures
{
    public const string FurPath = "Odela/Textura", OutfitPath = "Odela/Outfit";

    private static readonly ConcurrentDictionary<Texture, (bool Fur, int Index)> Looks = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Lazy<PaintedPicture>> All = [];
    private static readonly Lock Registering = new();
    private static bool registered;

    public static void Register()
    {
        // Worlds of other threads may ask at the same time: none goes on before every path is there.
        lock (Registering)
        {
            if (registered) return;
            RegisterAll();
            registered = true;
        }
    }

    private static void RegisterAll()
    {
        for (int i = 0; i < WardrobeLooks.FurCount; i++)
        {
            int index = i;
            Add(FurPath + Number(index), () => Swatch("Textura" + index, fur: true, index), t => WardrobePictures.FurSwatch(t, index));
            Add("ZakljucaniDelovi/Krzno" + Number(index), () => Picture("Krzno" + index), t => WardrobePictures.FurPortrait(t, index));
        }
        for (int i = 0; i < WardrobeLooks.OutfitCount; i++)
        {
            int index = i;
            Add(OutfitPath + Number(index), () => Swatch("Outfit" + index, fur: false, index), t => WardrobePictures.OutfitCloth(t, index));
            Add("ZakljucaniDelovi/Outfit" + Number(index), () => Picture("OutfitSlika" + index), t => WardrobePictures.OutfitPicture(t, index));
        }
        for (int i = 0; i < WardrobeLooks.GlassesCount; i++)
        {
            int index = i;
            Add("ZakljucaniDelovi/Naocare" + Number(index), () => Picture("Naocare" + index), t => WardrobePictures.GlassesPicture(t, index));
        }
    }

    /// <summary>Done once every wardrobe picture is painted.</summary>
    public static Task AllPainted()
    {
        Register();
        return Task.WhenAll(All.Select(p => p.Value.Painted));
    }

    /// <summary>The fur or outfit a body texture shows; null for any other texture.</summary>
    internal static (bool Fur, int Index)? LookOf(Texture? texture) =>
        texture != null && Looks.TryGetValue(texture, out var look) ? look : null;

    private static Texture Swatch(string name, bool fur, int index)
    {
        var t = new Texture(name, WardrobePictures.SwatchSize, WardrobePictures.SwatchSize) { Repeat = true };
        Looks[t] = (fur, index);
        return t;
    }

    private static Texture Picture(string name) => new(name, WardrobePictures.Size, WardrobePictures.Size);

    /// <summary>Registers a picture whose texture is made the first time anything asks for it.</summary>
    private static void Add(string path, Func<Texture> blank, Action<Texture> paint)
    {
        var picture = new Lazy<PaintedPicture>(() => new PaintedPicture(blank(), paint), LazyThreadSafetyMode.ExecutionAndPublication);
        All.Add(picture);
        Resources.Register(path, () => picture.Value.Request());
    }

    private static string Number(int i) => i.ToString(CultureInfo.InvariantCulture);
}
