using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The age screen: a wheel of birth years that starts on the placeholder and moves one year per
/// arrow key, arrow button or wheel notch, or follows a drag; its rows glide to their new place,
/// size and transparency. Confirm is only possible on a year, and hands on the age.
/// </summary>
public sealed class NeutralAgeScreenController : Behaviour, IBackKeyHandler
{
    public const string WheelArea = "AgeWheel";
    public const string UpButton = "AgeUp";
    public const string DownButton = "AgeDown";
    public const string ConfirmButton = "AgeConfirm";

    public int startYear = 1900;
    public int endYear;
    public int initilAge = 18;

    /// <summary>How quickly the rows glide to the selection: a larger value settles sooner.</summary>
    public float initialLerpTime = 2.0f;

    /// <summary>The wheel's rows from top to bottom; the middle one is the selection.</summary>
    public Transform[] TransformsArray = [];
    public GameObject? confirmBtn;
    public GameObject? confirmDisabledLook;
    public Camera? camera;

    /// <summary>Gets the age when the player confirms.</summary>
    public Action<int>? confirmed;

    public List<int> yearRange = [];
    public int currentIndex;
    public int initialIndex;
    public int ScrollerMiddleIndex;

    private readonly TapTracker taps = new();
    private TextRenderer?[] rowTexts = [];
    private string[] labels = [];
    private Vector3[] slotPositions = [];
    private Vector3[] slotScales = [];
    private float[] slotAlphas = [];
    private float shown;
    private bool dragging;
    private float dragStartY;
    private float dragStartShown;

    /// <summary>The height of one row on the wheel, in world units.</summary>
    public float RowStep { get; set; } = 0.62f;

    public bool ConfirmEnabled => currentIndex >= 0 && currentIndex < yearRange.Count && yearRange[currentIndex] != BirthYears.Placeholder;

    public int SelectedYear => yearRange.Count == 0 ? BirthYears.Placeholder : yearRange[currentIndex];

    protected override void Awake()
    {
        if (endYear == 0) endYear = LocalClock.Now.Year;
        if (TransformsArray.Length % 2 == 0) Log.Info("Scroller has to have odd number of elements!!!");
        ScrollerMiddleIndex = TransformsArray.Length / 2;
        yearRange = BirthYears.Build(startYear, endYear, initilAge);
        initialIndex = yearRange.IndexOf(BirthYears.Placeholder);
        labels = yearRange.ConvertAll(BirthYears.Label).ToArray();
        rowTexts = Array.ConvertAll(TransformsArray, t => t.GameObject.GetComponent<TextRenderer>());
        slotPositions = Array.ConvertAll(TransformsArray, t => t.LocalPosition);
        slotScales = Array.ConvertAll(TransformsArray, t => t.LocalScale);
        slotAlphas = Array.ConvertAll(rowTexts, t => t?.Color.A ?? 1f);
    }

    protected override void OnEnable()
    {
        currentIndex = initialIndex;
        shown = currentIndex;
        dragging = false;
        taps.Forget();
        ShowConfirm();
        Layout();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    /// <summary>The age must be given: the back key does nothing here, and goes no further.</summary>
    public bool OnBack() => true;

    /// <summary>Moves the selection by whole rows, no further than the ends of the list.</summary>
    public void Move(int rows)
    {
        currentIndex = Math.Clamp(currentIndex + rows, 0, yearRange.Count - 1);
        ShowConfirm();
    }

    public void Confirm()
    {
        if (ConfirmEnabled) confirmed?.Invoke(BirthYears.AgeFor(endYear, SelectedYear));
    }

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Pressed?.Name == WheelArea) StartDrag();
        float wheel = Input.MouseWheel;
        if (wheel != 0) Move(-Math.Sign(wheel) * Math.Max(1, (int)MathF.Round(MathF.Abs(wheel))));
        switch (taps.Tapped)
        {
            case UpButton: Move(-1); break;
            case DownButton: Move(1); break;
            case ConfirmButton: Confirm(); break;
        }
        if (dragging) FollowDrag();
        else Glide();
        Layout();
    }

    private void StartDrag()
    {
        if (camera == null) return;
        dragging = true;
        dragStartY = FingerY(camera);
        dragStartShown = shown;
    }

    /// <summary>The rows follow the finger; letting go settles on the nearest row.</summary>
    private void FollowDrag()
    {
        if (camera == null || !Input.GetMouseButton(0))
        {
            dragging = false;
            currentIndex = Math.Clamp((int)MathF.Round(shown), 0, yearRange.Count - 1);
            ShowConfirm();
            return;
        }
        shown = Math.Clamp(dragStartShown + (FingerY(camera) - dragStartY) / RowStep, 0, yearRange.Count - 1);
    }

    private static float FingerY(Camera camera) => camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0)).Y;

    private void Glide()
    {
        float gap = currentIndex - shown;
        if (MathF.Abs(gap) < 0.002f) shown = currentIndex;
        else shown += gap * Math.Min(1f, Time.UnscaledDeltaTime * initialLerpTime * 6f);
    }

    /// <summary>
    /// Each row shows the year that far from the one nearest the middle, and sits between its own
    /// slot and the neighbouring one by how far the wheel is between two rows.
    /// </summary>
    private void Layout()
    {
        int nearest = (int)MathF.Round(shown);
        float offset = shown - nearest;
        for (int k = 0; k < TransformsArray.Length; k++)
        {
            int entry = nearest + k - ScrollerMiddleIndex;
            float slot = k - offset;
            int low = Math.Clamp((int)MathF.Floor(slot), 0, TransformsArray.Length - 1);
            int high = Math.Min(low + 1, TransformsArray.Length - 1);
            float t = Math.Clamp(slot - low, 0f, 1f);
            var row = TransformsArray[k];
            row.LocalPosition = Vector3.Lerp(slotPositions[low], slotPositions[high], t) + EdgeOverhang(slot);
            row.LocalScale = Vector3.Lerp(slotScales[low], slotScales[high], t);
            if (rowTexts[k] is not { } text) continue;
            bool inList = entry >= 0 && entry < yearRange.Count;
            text.Text = inList ? labels[entry] : "";
            float alpha = slot < 0 || slot > TransformsArray.Length - 1 ? 0f : slotAlphas[low] + (slotAlphas[high] - slotAlphas[low]) * t;
            text.Color = text.Color with { A = alpha };
        }
    }

    /// <summary>A row pushed past the first or last slot keeps moving by one step per row, faded out.</summary>
    private Vector3 EdgeOverhang(float slot)
    {
        if (slot < 0) return new Vector3(0, -slot * RowStep, 0);
        float last = TransformsArray.Length - 1;
        return slot > last ? new Vector3(0, -(slot - last) * RowStep, 0) : Vector3.Zero;
    }

    private void ShowConfirm()
    {
        bool enabled = ConfirmEnabled;
        if (confirmBtn?.GetComponent<BoxCollider>() is { } hit) hit.Enabled = enabled;
        confirmDisabledLook?.SetActive(!enabled);
    }
}
