using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// Where the consent gate's screens live: far from every scene on the prompts' layer, seen by a
/// camera of their own, so they can be shown over the first scene and later over the house alike.
/// While one is up, screen-wide walls keep the scene's own buttons from taking a tap.
/// </summary>
public static class ConsentScreens
{
    public static readonly UiLayer DrawLayer = new(UiLayer.SystemLayer, UiLayer.SystemSorting, 100);

    /// <summary>Where the consent screens sit: apart from the microphone prompt's corner, so neither camera sees the other's screens.</summary>
    public static readonly Vector3 ConsentCorner = new(-1000f, 1000f, 0f);

    /// <summary>Where the network dialogs sit, apart from the consent screens.</summary>
    public static readonly Vector3 NetworkCorner = new(-1000f, -1000f, 0f);

    /// <summary>The holder of the screens at <paramref name="corner"/> and its camera, under <paramref name="owner"/>.</summary>
    public static (GameObject Holder, Camera Camera) Holder(GameObject owner, Vector3 corner)
    {
        UiLayer.Define();
        var holder = new GameObject("ConsentScreens", owner) { Layer = UiLayer.SystemLayer };
        holder.Transform.LocalPosition = corner;
        var o = new GameObject("ConsentCamera", holder);
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Clear = CameraClear.Nothing;
        camera.CullingMask = 1 << UiLayer.SystemLayer;
        camera.Depth = 90;
        return (holder, camera);
    }

    /// <summary>Colliders before the world and the interface of any scene, hidden until a screen shows.</summary>
    public static GameObject Walls(GameObject owner)
    {
        var o = new GameObject("ConsentWalls", owner);
        foreach (int layer in (ReadOnlySpan<int>)[0, UiLayer.InterfaceLayer])
        {
            var wall = new GameObject("ConsentWall", o) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, -8.5f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.5f);
        }
        o.SetActive(false);
        return o;
    }

    /// <summary>A screen's root under the holder, hidden.</summary>
    public static GameObject Root(GameObject holder, string name)
    {
        var root = new GameObject(name, holder) { Layer = UiLayer.SystemLayer };
        root.SetActive(false);
        return root;
    }

    /// <summary>A wide button with its label, on the prompts' layer.</summary>
    public static GameObject Button(GameObject card, string name, string label, Vector2 at, Vector2 size, UiColor color, UiLayer s) =>
        Button(card, name, label, at, size, color, s, out _);

    public static GameObject Button(GameObject card, string name, string label, Vector2 at, Vector2 size, UiColor color, UiLayer s,
        out TextRenderer text)
    {
        var button = UiButton.Build(card, name, at, size, color, s);
        text = UiButton.Label(button, name + "Natpis", label, size.Y * 0.42f, color, s.Above());
        return button;
    }
}
