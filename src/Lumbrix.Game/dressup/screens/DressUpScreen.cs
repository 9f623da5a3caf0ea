using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.dressup;

/// <summary>
/// What every dress-up screen shares: per category a current (previewed) and a chosen (stored)
/// item, the category buttons, the arrows that step and wrap, the three state buttons with the
/// locked level and the new-item badge, and opening and closing with the previews put back.
/// The screen works while its object is enabled; each screen says how an item is previewed.
/// </summary>
public abstract class DressUpScreen : Behaviour
{
    public const string Left = "StrelicaLevoDuggme", Right = "StrelicaDesnoDuggme";
    public const string Choose = "OtkljucanoDuggme", Locked = "ZakljucanoDuggme", AlreadyChosen = "SveSelektovanoDuggme", Close = "CloseDuggme";
    public const int StateChosen = 0, StateChoose = 1, StateLocked = 2;

    /// <summary>The entry of the house's texts that holds the word for level.</summary>
    public const int LevelTextEntry = 114;

    private const string PressTag = "Duggme";

    public GameObject? DugmiciGlavni;
    public GameObject? CeloKuche;
    public GameObject[] PlaviDugmici = [];
    public GameObject[] DugmiciSelect = [];
    public TextRenderer? ZakljucanoDoLevel;
    public GameObject? NewStuff;
    public Camera? HudCamera;
    public ZvuciSve? ctrlZvuka;

    /// <summary>Copies of room pieces the screen shows while it is open (pieces the room itself hides then).</summary>
    public GameObject[] EditorCopies = [];

    /// <summary>The category buttons' names, in category order.</summary>
    public string[] CategoryButtons = [];

    public int TrenutnoSelektovan;

    private string pressed = "";
    private string levelWord = "Level";
    private int shownState = -1;

    public abstract DressUpCategory[] Categories { get; }

    /// <summary>The previewed item of each category.</summary>
    public int[] Current { get; private set; } = [];

    /// <summary>The chosen (stored) item of each category.</summary>
    public int[] Chosen { get; private set; } = [];

    /// <summary>The state button shown now: already chosen, choose or locked.</summary>
    public int ShownState => shownState;

    /// <summary>Puts item <paramref name="index"/> of category <paramref name="category"/> on the scene.</summary>
    protected abstract void Preview(int category, int index);

    protected override void Awake()
    {
        Current = new int[Categories.Length];
        Chosen = new int[Categories.Length];
    }

    protected override void OnEnable()
    {
        DugmiciGlavni?.SetActive(false);
        CeloKuche?.SetActive(false);
        var store = World.Current.Store;
        for (int c = 0; c < Categories.Length; c++) Current[c] = Chosen[c] = Categories[c].Stored(store);
        PetFlags.DaLiJeUDressUPSoba = true;
        foreach (var copy in EditorCopies) copy.SetActive(true);
        CatalogueTextures.PaintInBackground(Categories);
        levelWord = LevelWord();
        pressed = "";
        Opened();
        Select(0);
    }

    protected override void OnDisable()
    {
        CeloKuche?.SetActive(true);
        DugmiciGlavni?.SetActive(true);
        PetFlags.DaLiJeUDressUPSoba = false;
        foreach (var copy in EditorCopies) copy.SetActive(false);
        RestorePreviews();
        Closed();
    }

    protected override void Update()
    {
        BeforeInput();
        if (HudCamera == null) return;
        if (Input.GetMouseButtonDown(0)) OnPress();
        else if (Input.GetMouseButtonUp(0) && pressed.Length > 0) OnRelease();
    }

    /// <summary>Hooks of the wardrobe: what it does more on opening, on closing and before each frame's input.</summary>
    protected virtual void Opened() { }

    protected virtual void Closed() { }

    protected virtual void BeforeInput() { }

    /// <summary>Whether item <paramref name="index"/> of the category counts as the one already chosen.</summary>
    protected virtual bool IsChosen(int category, int index) => index == Chosen[category];

    /// <summary>Whether the item is always choosable without a badge (the wardrobe's "no glasses").</summary>
    protected virtual bool AlwaysOpen(int category, int index) => false;

    /// <summary>Stores the choice of the category; the wardrobe stores more.</summary>
    protected virtual void Store(int category) => World.Current.Store.SetInt(Categories[category].Key, Chosen[category]);

    /// <summary>The arrows' and category buttons' sound; the wardrobe plays it inside the step instead.</summary>
    protected virtual void StepSound() => ctrlZvuka?.PustiZvuk(1);

    /// <summary>Steps the selected category's item by <paramref name="by"/>, wrapping, and previews it.</summary>
    protected virtual void Step(int by)
    {
        int c = TrenutnoSelektovan;
        Current[c] = Categories[c].Step(Current[c], by);
        Preview(c, Current[c]);
    }

    public void Select(int category)
    {
        TrenutnoSelektovan = category;
        Highlight(category);
        RestorePreviews();
        ProveriDeo();
    }

    protected virtual void Highlight(int category)
    {
        for (int i = 0; i < PlaviDugmici.Length; i++) PlaviDugmici[i]?.SetActive(i == category);
    }

    /// <summary>Every category back on its chosen item.</summary>
    protected virtual void RestorePreviews()
    {
        for (int c = 0; c < Categories.Length; c++)
        {
            Current[c] = Chosen[c];
            Preview(c, Chosen[c]);
        }
    }

    /// <summary>Shows the state of the selected category's current item: already chosen, locked (with its level) or choosable (with the badge the first time).</summary>
    public void ProveriDeo()
    {
        int c = TrenutnoSelektovan, i = Current[c];
        var category = Categories[c];
        int unlock = category.UnlockLevel(i);
        if (AlwaysOpen(c, i))
        {
            ShowState(StateChoose);
            NewStuff?.SetActive(false);
        }
        else if (IsChosen(c, i))
        {
            ShowState(StateChosen);
            NewStuff?.SetActive(false);
        }
        else if (LevelFlags.level < unlock)
        {
            ShowState(StateLocked);
            if (ZakljucanoDoLevel != null) ZakljucanoDoLevel.Text = levelWord + " " + unlock.ToString(System.Globalization.CultureInfo.InvariantCulture);
            NewStuff?.SetActive(false);
        }
        else
        {
            ShowState(StateChoose);
            NewStuff?.SetActive(unlock >= 2 && MarkSeen(category.SeenPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }
    }

    private void ShowState(int state)
    {
        shownState = state;
        for (int k = 0; k < DugmiciSelect.Length; k++)
        {
            var button = DugmiciSelect[k];
            if (button == null) continue;
            button.SetActive(k == state);
            button.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    /// <summary>Stores the "seen" mark the first time; true when it was not there before.</summary>
    private static bool MarkSeen(string key)
    {
        var store = World.Current.Store;
        if (store.HasKey(key)) return false;
        store.SetString(key, "aaa");
        return true;
    }

    private void OnPress()
    {
        var hit = HitTest.ColliderAt(HudCamera!, Input.MousePosition)?.GameObject;
        if (hit == null || !hit.Name.Contains(PressTag, StringComparison.Ordinal))
        {
            pressed = "";
            return;
        }
        pressed = hit.Name;
        PressAnimation(hit);
    }

    private void OnRelease()
    {
        string name = pressed;
        pressed = "";
        if (HitTest.ColliderAt(HudCamera!, Input.MousePosition)?.GameObject.Name != name) return;
        Tapped(name);
    }

    /// <summary>What a release over the button <paramref name="name"/> does.</summary>
    private void Tapped(string name)
    {
        int category = Array.IndexOf(CategoryButtons, name);
        if (category >= 0 && category < Categories.Length)
        {
            StepSound();
            if (category != TrenutnoSelektovan) Select(category);
            Step(1);
            ProveriDeo();
            return;
        }
        switch (name)
        {
            case Left or Right:
                StepSound();
                Step(name == Left ? -1 : 1);
                ProveriDeo();
                break;
            case Choose:
                Messages.Send("ZvuciSve", "PustiZvuk", 0);
                Chosen[TrenutnoSelektovan] = Current[TrenutnoSelektovan];
                Store(TrenutnoSelektovan);
                ProveriDeo();
                Chose();
                break;
            case Locked:
                Messages.Send("ZvuciSve", "PustiZvuk", 43);
                break;
            case Close:
                Messages.Send("ZvuciSve", "PustiZvuk", 0);
                DugmiciGlavni?.SetActive(true);
                Messages.Send("Glavni", "UkljuciPrethodnu");
                break;
        }
    }

    /// <summary>After a choice was stored and its state shown; the wardrobe stores its three keys then.</summary>
    protected virtual void Chose() { }

    private static void PressAnimation(GameObject o)
    {
        var animator = o.GetComponent<Animator>();
        if (animator?.Controller?.FindStateOrClip(UiButton.ClickClip) == null) return;
        animator.Speed = 2f;
        animator.Play(UiButton.ClickClip);
    }

    private static string LevelWord()
    {
        var file = TextFile.Load("Lokalizacija/", TextFile.CurrentLanguage());
        return file?[LevelTextEntry]?.Text ?? "Level";
    }
}
