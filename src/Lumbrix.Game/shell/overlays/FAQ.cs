using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.kit;

namespace Lumbrix.Game.shell;

/// <summary>
/// Questions and answers: ten foldable items in a list the finger drags up and down. A quick
/// touch (released within 0.15 s of real time on what it went down on) is a tap: on a question it
/// opens that one and closes the others, or closes it when it was the open one. A longer touch only
/// drags. The back key and the close button return to contact and share.
/// </summary>
public sealed class FAQ : OverlayScreen
{
    public const string OpenState = "brojStanja";
    public const string FoldedOut = "PoljeSpusteno";
    public const string QuestionButton = "Pivot";
    public const string CloseButton = "MiniFAQClose";
    public const float TapTime = 0.15f;
    public const float MaxStep = 0.4f;
    public const int ContactScreen = 3;
    private const int ItemNamePrefix = 5;

    [StaticState] public static float GranicaGore = 1.977816f;

    public Animator? svaPoljaAnim;
    public Animator?[] poljePojedinacnoAnim = new Animator?[10];
    public int aktivnoStanje;
    public Transform? HolderSlider;
    public float granicaDole;
    public float Vreme;
    public float PocetnaMis;
    public float PocetnaSlider;
    public bool PoceoScroll;
    public string udaren = "";

    // The name of the pressed object's parent: the item a question belongs to.
    private string pressedParent = "";

    protected override void Shown(bool shown) => PetFlags.aktivnidodatniekrani = shown;

    public override bool OnBack()
    {
        OpenScreen(ContactScreen);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A drag cut short by the screen closing does not go on when it opens again.
        PoceoScroll = false;
    }

    protected override void Update()
    {
        if (HudCamera == null || !HudCamera.IsActive) return;
        if (Input.GetMouseButtonDown(0)) Down();
        else if (PoceoScroll && Input.GetMouseButton(0)) Drag();
        else if (PoceoScroll && Input.GetMouseButtonUp(0)) Up();
    }

    private void Down()
    {
        var hit = HitTest.ColliderAt(HudCamera!, Input.MousePosition)?.GameObject;
        udaren = hit?.Name ?? "";
        pressedParent = hit?.Parent?.Name ?? "";
        Vreme = Time.RealtimeSinceStartup;
        PocetnaSlider = HolderSlider?.LocalPosition.Y ?? 0;
        PocetnaMis = FingerY();
        PoceoScroll = true;
    }

    private void Drag()
    {
        if (HolderSlider == null) return;
        float target = Math.Clamp(PocetnaSlider - (PocetnaMis - FingerY()), granicaDole, GranicaGore);
        var at = HolderSlider.LocalPosition;
        float y = at.Y + Math.Clamp(target - at.Y, -MaxStep, MaxStep);
        if (y != at.Y) HolderSlider.LocalPosition = at with { Y = y };
    }

    private void Up()
    {
        PoceoScroll = false;
        if (Time.RealtimeSinceStartup - Vreme > TapTime) return;
        if (HitTest.NameAt(HudCamera!, Input.MousePosition) != udaren) return;
        if (udaren == QuestionButton && ItemNumber(pressedParent) is int k) Toggle(k);
        else if (udaren == CloseButton)
        {
            Click();
            OpenScreen(ContactScreen);
        }
    }

    /// <summary>Opens item <paramref name="k"/> (1 to 10) alone, or closes everything when it is the open one.</summary>
    public void Toggle(int k)
    {
        if (k < 1 || k > poljePojedinacnoAnim.Length) return;
        Click();
        aktivnoStanje = k == aktivnoStanje ? 0 : k;
        for (int i = 0; i < poljePojedinacnoAnim.Length; i++) poljePojedinacnoAnim[i]?.SetBool(FoldedOut, i + 1 == aktivnoStanje);
        svaPoljaAnim?.SetInteger(OpenState, aktivnoStanje);
    }

    /// <summary>The number after the first five characters of an item's name ("Polje7" is 7), or null.</summary>
    public static int? ItemNumber(string itemName) =>
        itemName.Length > ItemNamePrefix && int.TryParse(itemName.AsSpan(ItemNamePrefix), System.Globalization.NumberStyles.None,
            System.Globalization.CultureInfo.InvariantCulture, out int k) ? k : null;

    private float FingerY()
    {
        var p = HudCamera!.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0));
        return p.Y;
    }
}
