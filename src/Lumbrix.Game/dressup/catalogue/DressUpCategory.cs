using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>How a category's chosen item reaches the scene.</summary>
public enum DrawnAs { Texture, Tint, ObjectSet, Glasses }

/// <summary>
/// One category of the wardrobe or the décor: its items First … First + Count − 1, the store key of
/// the chosen one with its default, the prefix of its "seen" marks, the resource path its textures
/// go by (the index follows it) and the unlock table it reads.
/// </summary>
public sealed record DressUpCategory(
    string Key, int Default, int Count, string SeenPrefix, DrawnAs Drawn, string? Path, UnlockCategory Unlocks, int First = 0)
{
    public int Last => First + Count - 1;

    /// <summary>The item after (or before) <paramref name="index"/>, wrapping at both ends.</summary>
    public int Step(int index, int by)
    {
        int offset = ((index - First + by) % Count + Count) % Count;
        return First + offset;
    }

    public bool Contains(int index) => index >= First && index <= Last;

    /// <summary>The stored choice, or the default when none is stored or the stored one is out of range.</summary>
    public int Stored(Lumbrix.Engine.Storage.IKeyValueStore store)
    {
        int value = store.GetInt(Key, Default);
        return Contains(value) ? value : Default;
    }

    /// <summary>The level item <paramref name="index"/> opens at; glasses "none" is always open.</summary>
    public int UnlockLevel(int index) => index < 0 ? 1 : UnlockTable.UnlockLevel(Unlocks, index);

    public string TexturePath(int index) => Path + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
