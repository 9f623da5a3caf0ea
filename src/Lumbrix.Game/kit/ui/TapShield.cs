using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// Screen-wide colliders on the world's and the interface's layers, nearer their cameras than any
/// scene object, so while shown no tap reaches what lies behind (a full-screen advert, a card of the platform's).
/// </summary>
public static class TapShield
{
    public static GameObject Build(string name, GameObject? parent = null)
    {
        var o = new GameObject(name, parent);
        foreach (int layer in new[] { 0, UiLayer.InterfaceLayer })
        {
            var wall = new GameObject(name, o) { Layer = layer };
            wall.Transform.LocalPosition = new Vector3(0, 0, -8f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1000f, 1000f, 0.5f);
        }
        return o;
    }
}
