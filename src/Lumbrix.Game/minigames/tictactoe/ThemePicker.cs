/*
 * Lets the player choose the paper's two colours and stores the choice as an index into Themes.
 * Awake paints the stored theme; a tap on Tema0 to Tema3 stores the new index and repaints at
 * once. The close button and the back key both return to the game through OnBack.
 */
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>The themes screen: a tap on a swatch paints the paper behind the board in its colours; the choice is kept.</summary>
public sealed class ThemePicker : Behaviour, IBackKeyHandler
{
    public const string Key = "temaIksOks";

    /// <summary>
    /// The position is the stored number and the digit in the swatch's name, so reordering changes
    /// what a saved choice means. A fifth theme also needs the digit check in Update widened.
    /// </summary>
    public static readonly (Color Top, Color Bottom)[] Themes =
    [
        (Color.FromHex("#FFF3C4"), Color.FromHex("#FFE2A0")),
        (Color.FromHex("#D6F0FF"), Color.FromHex("#A8D8F5")),
        (Color.FromHex("#E4F8D8"), Color.FromHex("#BDE6A6")),
        (Color.FromHex("#FFE0EC"), Color.FromHex("#F7B8D0")),
    ];

    public ShapeRenderer? paper;
    public Camera? camera;
    public AudioSource? click;
    private readonly ScreenTaps taps = new();

    protected override void Awake() => Paint(GameObject.World.Store.GetInt(Key));

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Screen);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        SendMessage("GLAVNI", "UkljuciEkran", "1");
        return true;
    }

    protected override void Update()
    {
        string tapped = taps.Read(camera);
        if (tapped.Length == 0) return;
        if (tapped == "CloseThemes")
        {
            click?.Play();
            OnBack();
        }
        else if (tapped.StartsWith("Tema", StringComparison.Ordinal) && tapped.Length == 5 && tapped[4] is >= '0' and <= '3')
        {
            click?.Play();
            // Turns the digit into an index: "Tema2" gives 2.
            int theme = tapped[4] - '0';
            GameObject.World.Store.SetInt(Key, theme);
            Paint(theme);
        }
    }

    private void Paint(int theme)
    {
        if (paper == null) return;
        // The cast turns a negative number into a huge one, so a single comparison covers both
        // ends: a stored -1 or 7 falls back to theme 0.
        var (top, bottom) = Themes[(uint)theme < Themes.Length ? theme : 0];
        paper.Color = top;
        paper.BottomColor = bottom;
    }
}
