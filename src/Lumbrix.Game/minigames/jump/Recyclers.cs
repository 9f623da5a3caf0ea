using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>Where the view ends: what falls below the camera's picture goes back to its pool.</summary>
public static class View
{
    /// <summary>How far below the picture's bottom edge an object counts as gone.</summary>
    public const float Margin = 1f;

    public static float CameraY => Camera.Main?.Transform.Position.Y ?? 0f;

    public static bool Below(Transform t) => t.Position.Y < CameraY - HalfHeight - Margin;

    public static bool Seen(Transform t) => t.Position.Y < CameraY + HalfHeight + 0.3f;

    private static float HalfHeight => Camera.Main?.OrthographicSize ?? GameCamera.HalfHeight;
}

/// <summary>A platform that leaves the view hides itself.</summary>
public sealed class Platt : Behaviour
{
    protected override void LateUpdate()
    {
        if (!Pudla.Mrtav && View.Below(GameObject.Transform)) GameObject.SetActive(false);
    }
}

/// <summary>An ordinary platform's sprite: out of the view below the camera, its platform goes back to the pool.</summary>
public sealed class ObicnaSprite : Behaviour
{
    protected override void LateUpdate()
    {
        if (!Pudla.Mrtav && View.Below(GameObject.Transform)) GameObject.Parent?.Parent?.SetActive(false);
    }
}

/// <summary>An item's sprite: out of the view below the camera, its item goes back to the pool.</summary>
public sealed class UgasiCaleta : Behaviour
{
    protected override void LateUpdate()
    {
        if (!Pudla.Mrtav && View.Below(GameObject.Transform)) GameObject.Parent?.SetActive(false);
    }
}

/// <summary>A background cloud: out of the view, it asks its cloud to move up.</summary>
public sealed class OblakSprite : Behaviour
{
    protected override void LateUpdate()
    {
        if (View.Below(GameObject.Transform)) GameObject.Parent?.SendMessage("IdiGore");
    }
}

/// <summary>A background cloud that goes 100 units up when it has drifted out of the view.</summary>
public sealed class Oblak : Behaviour
{
    public const float Up = 100f;

    public void IdiGore() => GameObject.Transform.Position += new System.Numerics.Vector3(0, Up, 0);
}
