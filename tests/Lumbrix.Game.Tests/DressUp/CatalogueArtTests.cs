/*
 * Loads every item of each listed category by path and index, waits for the painting to finish,
 * then compares the pixels. An item fails if it is missing, has a fully zero pixel, or equals
 * another item of its category.
 */
using Lumbrix.Engine;
using Lumbrix.Game.dressup;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.Tests.DressUp;

/// <summary>Every catalogue item has a picture of its own under its resource path.</summary>
public class CatalogueArtTests
{
    /// <summary>
    /// Path prefix and number of items: 35 walls means indices 0 to 34. A category that grows needs
    /// its count raised here.
    /// </summary>
    public static TheoryData<string, int> Categories() => new()
    {
        { DressUpCatalogue.WallPath, 35 },
        { "SobeDressUp/PodoviPaterni/Patern", 20 },
        { "SobeDressUp/Tepisi/Tepih", 7 },
        { "KuhinjaStoljnjaci/Stoljnjak", 24 },
        { "KupatiloDressUp/Plocice/Plocice", 19 },
        { "KupatiloDressUp/Tepisi/Tepih", 10 },
        { "Posteljine/Posteljina", 25 },
        { "Odela/Textura", 10 },
        { "Odela/Outfit", 21 },
        { "ZakljucaniDelovi/Krzno", 10 },
        { "ZakljucaniDelovi/Outfit", 21 },
        { "ZakljucaniDelovi/Naocare", 17 },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public async Task Each_item_of_a_category_is_painted_and_looks_like_no_other(string path, int count)
    {
        CatalogueTextures.Register();
        WardrobeTextures.Register();
        var textures = Enumerable.Range(0, count).Select(i => Resources.Load<Texture>(path + i)).ToList();
        Assert.All(textures, Assert.NotNull);
        // Pixels are read only after both sets are painted; an earlier look could meet unfinished
        // pictures.
        await Task.WhenAll(CatalogueTextures.AllPainted(), WardrobeTextures.AllPainted());

        // Hashing the raw pixel bytes turns "looks the same" into equal strings that Distinct can
        // count.
        var looks = textures.Select(t => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(t!.Pixels.AsSpan())))).ToList();
        Assert.Equal(count, looks.Distinct().Count());
        // Painted all over: no item is left with empty (transparent) pixels.
        Assert.All(textures, t => Assert.DoesNotContain(0u, t!.Pixels));
        // The index just past the end must give nothing, which keeps the count in the table exact.
        Assert.Null(Resources.Load<Texture>(path + count));
    }
}
