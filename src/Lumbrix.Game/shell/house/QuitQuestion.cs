using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>
/// The question before the game is left from the play room, "Quit Lumbrix?": Yes (or Enter) goes
/// to the needs model's leave path, No (or the back key) closes it and the player stays. While it
/// is up no tap reaches the house, its rooms or the pet.
/// </summary>
public sealed class QuitQuestion : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "QuitQuestion";
    public const string YesButton = "QuitYes";
    public const string NoButton = "QuitNo";

    private static readonly UiLayer Layer = new(UiLayer.InterfaceLayer, UiLayer.DialogSorting, 400);

    private readonly TapTracker taps = new();
    private Camera? camera;

    /// <summary>Builds the question, hidden, under <paramref name="parent"/>, answering taps through <paramref name="hud"/>.</summary>
    public static QuitQuestion Build(GameObject parent, Camera hud)
    {
        var root = new GameObject(ObjectName, parent) { Layer = UiLayer.InterfaceLayer };
        root.SetActive(false);
        // In front of every other prompt of the house, so its colliders are hit first.
        root.Transform.LocalPosition = new Vector3(0, 0, -6f);
        Walls(root);
        var d = UiDialog.Build(root, new Vector2(0, 0.3f), new Vector2(4.9f, 4.1f), DesktopTexts.Get(DesktopText.QuitTitle),
            DesktopTexts.Get(DesktopText.QuitText), Layer, (p, at, v) => Door(p, at, v));
        d.Title.Transform.LocalPosition += new Vector3(0, -0.1f, 0);
        d.Text.Transform.LocalPosition += new Vector3(0, 0.25f, 0);
        Answer(d.Card, YesButton, DesktopText.Yes, -1.05f, UiColor.Green);
        Answer(d.Card, NoButton, DesktopText.No, 1.05f, UiColor.Orange);
        var question = root.AddComponent<QuitQuestion>();
        question.camera = hud;
        return question;
    }

    /// <summary>Shows the question, unless it is up already.</summary>
    public void Ask()
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        taps.Forget();
        BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);
    }

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    protected override void Update()
    {
        taps.Track(camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        if (taps.Tapped == YesButton || Input.GetKeyUp(Key.Enter)) Yes();
        else if (taps.Tapped == NoButton) No();
    }

    /// <summary>The back key answers No.</summary>
    public bool OnBack()
    {
        No();
        return true;
    }

    private void No() => GameObject.SetActive(false);

    private void Yes()
    {
        GameObject.SetActive(false);
        Messages.Send(ObjectNames.Dugmici, "LeaveGame");
    }

    /// <summary>Screen-wide colliders before the interface and before the world, so nothing under the question takes a tap.</summary>
    private static void Walls(GameObject root)
    {
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject(ObjectName + "Wall", root) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.2f);
        }
    }

    private static void Answer(GameObject card, string name, DesktopText label, float x, UiColor color)
    {
        var s = Layer.Above(4);
        var button = UiButton.Build(card, name, new Vector2(x, -1.25f), new Vector2(1.8f, 0.8f), color, s);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.3f);
        UiButton.Label(button, name + "Label", DesktopTexts.Get(label), 0.36f, color, s.Above());
    }

    /// <summary>The badge's picture: an open door with the way out beyond it.</summary>
    private static void Door(GameObject parent, Vector2 at, float size)
    {
        var s = Layer.Above(2);
        var o = new GameObject("DoorIcon", parent) { Layer = UiLayer.InterfaceLayer };
        o.Transform.LocalPosition = new Vector3(at, 0);
        float h = size / 2;
        UiShapes.Panel(o, "Frame", new Vector2(0, -h * 0.05f), new Vector2(size * 0.62f, size * 0.86f), size * 0.06f, Color.White, null, s);
        UiShapes.Panel(o, "Outside", new Vector2(0, -h * 0.05f), new Vector2(size * 0.46f, size * 0.72f), size * 0.03f, Color.FromHex("#8FD3FF"), Color.FromHex("#C9F0A8"), s.Above());
        UiShapes.Polygon(o, "Leaf", Vector2.Zero,
            [new(-h * 0.46f, h * 0.67f), new(-h * 0.02f, h * 0.5f), new(-h * 0.02f, -h * 0.6f), new(-h * 0.46f, -h * 0.77f)], Color.FromHex("#B9712F"), s.Above(2));
        UiShapes.Circle(o, "Handle", new Vector2(-h * 0.12f, -h * 0.08f), size * 0.08f, Color.FromHex("#FFD23F"), null, s.Above(3));
    }
}
