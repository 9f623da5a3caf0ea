using Lumbrix.Engine;
using Lumbrix.Engine.Storage;
using Lumbrix.Game.dressup;
using Lumbrix.Game.kit;
using Lumbrix.Game.pet;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.DressUp;

/// <summary>
/// The game into the house on a store the test keeps, so a second run on the same store is a
/// restart; the player's level as the level controller leaves it; and the wardrobe's and the
/// décor's parts to look at.
/// </summary>
public sealed class DressUpRun : Scenario<DressUpRun>
{
    public DressUpRun(MemoryKeyValueStore? store = null, int level = 1) : base(store: Prepared(store ?? new MemoryKeyValueStore()))
    {
        Begin().AnswerConsent();
        Run("frames 3\nwait 1");
        if (World.FindActive(LoaderMainScene.ContinueButton) != null) Run("tap ContinueDuggme\nframes 2");
        LevelFlags.level = level;
    }

    public glavniEkran House => World.FindAny(glavniEkran.ObjectName)!.GetComponent<glavniEkran>()!;
    public DecorParts Decor => Screen<DressSoba1>("DressSoba1").Decor;
    public PetWardrobe Pet => World.FindAny("Macka")!.GetComponent<PetWardrobe>()!;
    public T Screen<T>(string name) where T : DressUpScreen => World.FindAny(name)!.GetComponent<T>()!;

    public static Texture Texture(string path) => Resources.Load<Texture>(path)!;

    /// <summary>The texture of item <paramref name="index"/> of the category.</summary>
    public static Texture Item(DressUpCategory category, int index) => Texture(category.TexturePath(index));

    /// <summary>Opens a décor editor as a player does: the room, then its roller.</summary>
    public DressUpRun OpenEditor(int editor)
    {
        string taps = editor switch
        {
            Rooms.PlayRoomDecor => "tap DugmeDress1",
            Rooms.BathroomDecor => "tap DugmeKupatilo\nwait 1\ntap DugmeDress3",
            Rooms.KitchenDecor => "tap DugmeKuhinja\nwait 1\ntap DugmeDress4",
            _ => "tap DugmeSpavacaSoba\nwait 1\ntap DugmeDress2",
        };
        return Run(taps + "\nwait 0.6");
    }

    public DressUpRun OpenWardrobe() => Run("tap DugmeDressUp\nwait 0.5");

    public DressUpRun Tap(params string[] names) => Run(string.Join('\n', names.Select(n => "tap " + n)) + "\nframes 1");

    private static IKeyValueStore Prepared(MemoryKeyValueStore s)
    {
        if (s.HasKey("PrviPut")) return s;
        s.SetString("PrviPut", "sad");
        s.SetInt("prviput", 1);
        if (!s.HasKey("jezik")) s.SetString("jezik", "Engleski");
        s.SetString(glavniEkran.TutorialKey, "sad");
        s.SetString("zavrsioCeoTut", "aaa");
        foreach (var key in Tests.House.HouseRun.EnergyKeys) s.SetInt(key, 90);
        return s;
    }
}
