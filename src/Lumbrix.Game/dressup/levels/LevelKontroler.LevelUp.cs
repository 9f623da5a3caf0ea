using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.dressup.levels;

/// <summary>
/// A level-up: a potion, the new level shown and stored, and the new-level screen with the level's
/// two unlocked items in its prize slots, or with a potion alone from level 74 on.
/// </summary>
public sealed partial class LevelKontroler
{
    /// <summary>The first level that grants a potion and nothing else.</summary>
    public const int PotionOnlyFrom = 74;

    public const string LevelEvent = "DostigaoNoviLevel ";

    // Scene-wired references of the new-level screen.
    public Material?[] Dobici = new Material?[PrizeSlots];
    public Color[] Boje = [];
    public GameObject?[] ikoniceDelovi = new GameObject?[PrizeSlots * FurnitureKinds];
    public GameObject? meshSlika1;
    public GameObject? meshSlika2;
    public GameObject? NoviLevelEkran;
    public GameObject? preMaxa;
    public GameObject? posleMaxa;
    public TextRenderer? LevelCongradTxt;

    /// <summary>The screen's words, the prize names under the slots and the marks of a prize whose picture is missing.</summary>
    internal LevelScreenTexts? Texts;
    internal TextRenderer?[] PrizeNames = new TextRenderer?[PrizeSlots];
    internal PrizeMarks? Marks;

    /// <summary>What the prize slots hold since the last level-up, the first <see cref="PrizeCount"/> of them.</summary>
    internal readonly (UnlockCategory Category, int Index)[] Prizes = new (UnlockCategory, int)[PrizeSlots];
    internal int PrizeCount;

    private const int PrizeSlots = 2;
    private const int FurnitureKinds = 4;

    private readonly LevelTexts words = new();

    /// <summary>Raises the level by one; the points beyond what the level needed are dropped.</summary>
    public void LevelUp()
    {
        var store = World.Current.Store;
        store.SetInt(PotionsKey, store.GetInt(PotionsKey, 1) + 1);
        SendMessage(ObjectNames.Glavni, "OsveziBroj");

        Poeni = 0;
        LevelFlags.level += 1;
        int level = LevelFlags.level;
        if (GameObject.Find(ObjectNames.Komunikacija) != null)
            SendMessage(ObjectNames.Komunikacija, "LogujDogadjaj", LevelEvent + level.ToString(CultureInfo.InvariantCulture));

        ShowLevel();
        Texts?.Fill(words);
        if (LevelCongradTxt != null)
            BoxedText.Put(LevelCongradTxt, words.Get(LevelTexts.LevelWord) + " " + level.ToString(CultureInfo.InvariantCulture), 4.2f, 0.42f);
        store.SetInt(LevelKey, level);
        store.SetInt(PointsKey, 0);
        OdnosTemp = 0;

        bool prizes = level < PotionOnlyFrom;
        PrizeCount = 0;
        if (prizes) PresentUnlocks(level);
        else Log.Info($"Level {level}: a potion only");
        preMaxa?.SetActive(prizes);
        posleMaxa?.SetActive(!prizes);
        NoviLevelEkran?.GetComponent<NoviLevel>()?.Open();
    }

    /// <summary>Puts the items that open at <paramref name="level"/> into the prize slots, in the announcing order.</summary>
    private void PresentUnlocks(int level)
    {
        for (int s = 0; s < PrizeSlots; s++)
        {
            if (Dobici[s] is { } m)
            {
                m.Color = Color.White;
                m.MainTexture = null;
            }
            if (PrizeNames[s] is { } name) name.Text = "";
            Marks?.Hide(s);
        }
        foreach (var icon in ikoniceDelovi) icon?.SetActive(false);
        meshSlika1?.SetActive(true);
        meshSlika2?.SetActive(true);

        PrizeCount = UnlockTable.OpenedAt(level, Prizes);
        for (int s = 0; s < PrizeCount; s++) Load(s, Prizes[s].Category, Prizes[s].Index);
    }

    private void Load(int slot, UnlockCategory category, int index)
    {
        if (PrizeNames[slot] is { } name) BoxedText.Put(name, words.Get(LevelTexts.CategoryName(category)), 2.2f, 0.28f);
        if (category >= UnlockCategory.Shelves)
        {
            ikoniceDelovi[slot * FurnitureKinds + (category - UnlockCategory.Shelves)]?.SetActive(true);
            (slot == 0 ? meshSlika1 : meshSlika2)?.SetActive(false);
            return;
        }
        var material = Dobici[slot];
        if (material == null) return;
        var picture = PrizePictures.Load(category, index);
        material.MainTexture = picture;
        if (category == UnlockCategory.DoorTints && index < Boje.Length) material.Color = Boje[index];
        if (picture == null) Marks?.Show(slot, category);
    }
}
