/*
 * Reads LastChange before and after a change and takes only a larger value as a stamp. Stamps does
 * this for renderers, while the camera, shared-material and registry tests compare the values by
 * hand. The table of shape changes is run twice over a new shape, once to change it and once to
 * repeat the same value. The other tests follow a change that reaches a renderer from elsewhere: a
 * parent, a texture or a material.
 */
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Engine.Tests.Rendering;

/// <summary>
/// The drawing changes the platform's static layers rest on: a setter that changes what is drawn
/// stamps its object with a later tick of the change clock, the same value stamps nothing, and a
/// renderer's last change takes in its transform (and its parents'), its material and its picture.
/// </summary>
public sealed class ChangeTrackingTests
{
    /// <summary>
    /// Objects join this world without being handed it, as the registry test shows, so it is made
    /// before anything a test creates.
    /// </summary>
    private readonly World world = new();

    private static ShapeRenderer Shape(string name = "shape", GameObject? parent = null) =>
        new GameObject(name, parent).AddComponent<ShapeRenderer>();

    /// <summary>Whether <paramref name="act"/> moves the renderer's last change on.</summary>
    private static bool Stamps<T>(T renderer, Action<T> act) where T : Renderer
    {
        // The stamp is read on both sides of the action, so earlier changes, such as those from
        // setting the object up, do not count.
        long before = renderer.LastChange;
        act(renderer);
        return renderer.LastChange > before;
    }

    /// <summary>
    /// Held in one field so that both runs of the "points" change assign the very same array.
    /// </summary>
    private static readonly Vector2[] Triangle = [Vector2.Zero, Vector2.One, Vector2.UnitX];

    /// <summary>
    /// Each action must set a fixed value that differs from a new shape's own: a default would fail
    /// the first run, and a value that steps on would fail the second. The transform and material
    /// rows never touch a setter of the renderer itself, so they show that its last change looks at
    /// those objects too.
    /// </summary>
    public static TheoryData<string, Action<ShapeRenderer>> ShapeChanges => new()
    {
        { "size", s => s.Size = new Vector2(2, 1) },
        { "corner radius", s => s.CornerRadius = 0.2f },
        { "kind", s => s.Kind = ShapeKind.Ellipse },
        { "points", s => s.Points = Triangle },
        { "bottom colour", s => s.BottomColor = Color.Red },
        { "outline", s => s.OutlineWidth = 0.1f },
        { "outline colour", s => s.OutlineColor = Color.Blue },
        { "tint", s => s.Color = Color.Green },
        { "order", s => s.SortingOrder = 5 },
        { "layer", s => s.SortingLayerName = "NoSuchLayer" },
        { "enabled", s => s.Enabled = false },
        { "position", s => s.Transform.LocalPosition = Vector3.One },
        { "rotation", s => s.Transform.LocalEulerAngles = new Vector3(0, 0, 30) },
        { "scale", s => s.Transform.LocalScale = new Vector3(2, 2, 1) },
        { "its own material's colour", s => s.Material.Color = Color.Yellow },
        { "its material's cutoff", s => s.Material.SetFloat(Material.Cutoff, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(ShapeChanges))]
    public void A_change_stamps_the_shape_and_the_same_value_again_does_not(string what, Action<ShapeRenderer> change)
    {
        // A new shape for each row, so the value is still at its default when the action first
        // runs.
        var s = Shape();
        Assert.True(Stamps(s, change), $"{what}: the first change");
        Assert.False(Stamps(s, change), $"{what}: the same value again");
    }

    [Fact]
    public void Text_sprite_and_texture_changes_stamp_their_renderer()
    {
        var text = new GameObject("text").AddComponent<TextRenderer>();
        Assert.True(Stamps(text, t => t.Text = "hello"));
        Assert.False(Stamps(text, t => t.Text = "hello"));
        Assert.True(Stamps(text, t => t.CharacterSize = 0.3f));
        Assert.True(Stamps(text, t => t.Anchor = TextAnchor.UpperLeft));

        var picture = new Texture("picture", 4, 4);
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        Assert.True(Stamps(sprite, s => s.Sprite = new Sprite(picture)));
        Assert.True(Stamps(sprite, s => s.FlipX = true));
        // The action ignores the sprite and touches only the texture, so the stamp has to come
        // through the sprite's picture. Apply counts as new pixels even though none were set.
        Assert.True(Stamps(sprite, _ => picture.Apply()), "new pixels in its picture");
        Assert.True(Stamps(sprite, _ => picture.Smooth = false));
        Assert.False(Stamps(sprite, _ => picture.Smooth = false));
    }

    [Fact]
    public void A_parent_that_moves_or_hides_stamps_every_renderer_below_it_and_no_other()
    {
        // Three levels deep, with "other" outside the tree as the control.
        var root = new GameObject("root");
        var child = Shape("child", root);
        var grandchild = Shape("grandchild", child.GameObject);
        var other = Shape("other");

        // Each move goes to a new x (1, 2, 3), so that it is a real change; the last repeats 3 and
        // must stamp nothing.
        Assert.True(Stamps(grandchild, _ => root.Transform.LocalPosition = new Vector3(1, 0, 0)));
        Assert.True(Stamps(child, _ => root.Transform.LocalPosition = new Vector3(2, 0, 0)));
        Assert.False(Stamps(other, _ => root.Transform.LocalPosition = new Vector3(3, 0, 0)));
        Assert.False(Stamps(grandchild, _ => root.Transform.LocalPosition = new Vector3(3, 0, 0)), "the same place again");

        Assert.True(Stamps(grandchild, _ => root.SetActive(false)), "hidden with its parent");
        Assert.True(Stamps(grandchild, _ => root.SetActive(true)), "shown with it");
        // The child is moved but the grandchild is measured, so the stamp has to pass down through
        // a parent that itself changed place.
        Assert.True(Stamps(grandchild, _ => child.Transform.SetParent(other.Transform)), "moved to another parent");
    }

    [Fact]
    public void A_shared_material_stamps_every_renderer_that_uses_it()
    {
        var shared = new Material("shared");
        var a = Shape("a");
        var b = Shape("b");
        a.Material = shared;
        b.Material = shared;
        // Read after both assignments, because giving a renderer a material may stamp it and would
        // hide a missing stamp from the colour.
        long aBefore = a.LastChange, bBefore = b.LastChange;
        shared.Color = Color.Red;
        Assert.True(a.LastChange > aBefore && b.LastChange > bBefore);
    }

    [Fact]
    public void A_tint_without_a_material_makes_none_and_a_later_material_keeps_it()
    {
        var s = Shape();
        s.Color = Color.Red;
        // This has to be asked before Material is first read, since that read gives the shape a
        // material, which takes over the tint.
        Assert.False(s.HasMaterial);
        Assert.Equal(Color.Red, s.Color);
        Assert.Equal(Color.Red, s.Material.Color);
        // Once the material exists, a tint set on the shape must reach it as well.
        s.Color = Color.Blue;
        Assert.Equal(Color.Blue, s.Material.Color);
    }

    [Fact]
    public void Cameras_are_stamped_by_their_settings_and_their_placement()
    {
        var camera = new GameObject("camera").AddComponent<Camera>();
        long before = camera.LastChange;
        // A new camera already has this size, so setting it, like giving the background back to
        // itself, is no change.
        camera.OrthographicSize = 5f;
        camera.Background = camera.Background;
        Assert.Equal(before, camera.LastChange);

        camera.OrthographicSize = 3f;
        Assert.True(camera.LastChange > before);
        // Taken again after each change, so that every setting has to move the stamp by itself.
        before = camera.LastChange;
        camera.Viewport = new ViewRect(0, 0.1f, 1, 0.8f);
        Assert.True(camera.LastChange > before);
        before = camera.LastChange;
        camera.Transform.LocalPosition = new Vector3(0, 1, -10);
        Assert.True(camera.LastChange > before);
    }

    [Fact]
    public void Renderers_joining_or_leaving_move_the_registry_stamp()
    {
        long before = world.Rendering.MembershipChangedAt;
        var s = Shape();
        Assert.True(world.Rendering.MembershipChangedAt > before);
        before = world.Rendering.MembershipChangedAt;
        Behaviour.Destroy(s.GameObject);
        // Destroy only takes effect at the end of a frame, so the renderer leaves the registry
        // during this tick and not at the call.
        world.Tick(1f / 60f);
        Assert.True(world.Rendering.MembershipChangedAt > before);
    }
}
