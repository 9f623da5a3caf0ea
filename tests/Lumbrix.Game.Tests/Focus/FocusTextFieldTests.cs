using System.Numerics;
using Lumbrix.Engine;
using Lumbrix.Game.shell;

namespace Lumbrix.Game.Tests.Focus;

/// <summary>A text field the ring rests on takes the keys: the ring neither presses nor moves on arrows there, and Tab leaves it.</summary>
[Collection(GameStatics.Name)]
public sealed class FocusTextFieldTests
{
    private const int SceneNumber = 71;

    private sealed class Field : Behaviour, IFocusTextField
    {
        public readonly List<bool> Changes = new();
        public int Enters;

        public void FocusChanged(bool focused) => Changes.Add(focused);

        protected override void Update()
        {
            if (Input.GetKeyDown(Key.Enter)) Enters++;
        }
    }

    /// <summary>A form: a field at the top, a button under it, both on the interface camera.</summary>
    private sealed class FormScene : ISceneBuilder
    {
        public int Number => SceneNumber;

        public void Build(World world)
        {
            FocusRing.Build();
            var camera = SceneCameras.Interface("FormCamera", Color.White, depth: 0);
            UiButton.Build(new GameObject("Forma") { Layer = UiLayer.InterfaceLayer }, "PoljeIme", new Vector2(0, 2), new Vector2(3, 0.8f), UiColor.Blue,
                new UiLayer(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 0)).AddComponent<Field>();
            UiButton.Build(new GameObject("Dugmici") { Layer = UiLayer.InterfaceLayer }, "PosaljiDugme", new Vector2(0, -1), new Vector2(2, 0.8f), UiColor.Green,
                new UiLayer(UiLayer.InterfaceLayer, UiLayer.InterfaceSorting, 0));
            camera.CullingMask = 1 << UiLayer.InterfaceLayer;
        }
    }

    [Fact]
    public void While_the_ring_is_on_a_field_enter_and_the_arrows_are_the_fields_and_tab_leaves_it()
    {
        var run = new Scenario(extraScenes: [new FormScene()]).Start(SceneNumber).Frames(2);
        var field = run.World.FindActive("PoljeIme")!.GetComponent<Field>()!;
        var ring = FocusRing.Of(run.World)!;

        run.Run("key Tab");
        Assert.Equal("PoljeIme", ring.Focused?.Name);
        Assert.Equal([true], field.Changes);

        run.Run("key Down\nkey Enter\nframes 2");
        Assert.Equal("PoljeIme", ring.Focused?.Name);
        Assert.Equal(1, field.Enters);
        Assert.False(run.World.Input.IsFingerDown(0));

        run.Run("key Tab");
        Assert.Equal("PosaljiDugme", ring.Focused?.Name);
        Assert.Equal([true, false], field.Changes);
        // On a button Enter is the ring's again: the field no longer hears it.
        run.Run("key Enter\nframes 2");
        Assert.Equal(1, field.Enters);
    }
}
