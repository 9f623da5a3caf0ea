using System.Numerics;

namespace Lumbrix.Engine;

public enum CameraClear { SolidColor, DepthOnly, Nothing }

/// <summary>A ray in world space.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>A rectangle in fractions of the screen, from the bottom left.</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewRect Full = new(0, 0, 1, 1);
}

/// <summary>
/// An orthographic camera looking along its forward axis (+z when unrotated). It shows
/// <see cref="OrthographicSize"/> world units above and below its centre, in its viewport.
/// </summary>
public sealed class Camera : Component
{
    private float depth;
    private bool enabled = true;
    private float orthographicSize = 5f;
    private float nearClip = 0.3f;
    private float farClip = 1000f;
    private ViewRect viewport = ViewRect.Full;
    private CameraClear clear = CameraClear.SolidColor;
    private Color background = new(0.19f, 0.3f, 0.47f);
    private int cullingMask = -1;

    public bool Enabled
    {
        get => enabled;
        set => Set(ref enabled, value);
    }

    public float OrthographicSize
    {
        get => orthographicSize;
        set => Set(ref orthographicSize, value);
    }

    public float NearClip
    {
        get => nearClip;
        set => Set(ref nearClip, value);
    }

    public float FarClip
    {
        get => farClip;
        set => Set(ref farClip, value);
    }

    public ViewRect Viewport
    {
        get => viewport;
        set => Set(ref viewport, value);
    }

    public CameraClear Clear
    {
        get => clear;
        set => Set(ref clear, value);
    }

    public Color Background
    {
        get => background;
        set => Set(ref background, value);
    }

    /// <summary>Bit n set: objects on layer n are drawn and hit.</summary>
    public int CullingMask
    {
        get => cullingMask;
        set => Set(ref cullingMask, value);
    }

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth
    {
        get => depth;
        set
        {
            if (value.Equals(depth)) return;
            depth = value;
            World.Current.Rendering.MarkCamerasDirty();
            ChangedAt = ChangeClock.Next();
        }
    }

    /// <summary>The <see cref="ChangeClock"/> tick of the last change to the camera's settings or its showing.</summary>
    public long ChangedAt { get; private set; }

    /// <summary>The last change to what the camera shows of an unchanged world: its settings or its placement.</summary>
    public long LastChange => Math.Max(ChangedAt, Transform.ChangedAt);

    internal long Sequence;

    public bool IsActive => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The first active camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.Current.Rendering.Cameras;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].IsActive && cameras[i].GameObject.Tag == "MainCamera") return cameras[i];
            return null;
        }
    }

    public bool Sees(GameObject o) => (CullingMask & (1 << o.Layer)) != 0;

    /// <summary>The viewport in pixels: x, y from the bottom left, width, height.</summary>
    public (float X, float Y, float Width, float Height) PixelRect
    {
        get
        {
            float w = Screen.Width, h = Screen.Height;
            return (Viewport.X * w, Viewport.Y * h, Math.Max(1, Viewport.Width * w), Math.Max(1, Viewport.Height * h));
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Width / r.Height;
        }
    }

    public float OrthographicWidth => OrthographicSize * Aspect;

    /// <summary>Screen pixels (origin bottom left, z = distance along the view) to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        float nx = (screen.X - r.X) / r.Width * 2f - 1f;
        float ny = (screen.Y - r.Y) / r.Height * 2f - 1f;
        var local = new Vector3(nx * OrthographicWidth, ny * OrthographicSize, screen.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>A world point to screen pixels (origin bottom left); z is the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var r = PixelRect;
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        float nx = local.X / OrthographicWidth;
        float ny = local.Y / OrthographicSize;
        return new Vector3(r.X + (nx + 1f) * 0.5f * r.Width, r.Y + (ny + 1f) * 0.5f * r.Height, local.Z);
    }

    /// <summary>The ray through a screen point: from the near plane along the view.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen.X, screen.Y, NearClip));
        return new Ray(origin, Transform.Forward);
    }

    public bool ContainsScreenPoint(Vector2 screen)
    {
        var r = PixelRect;
        return screen.X >= r.X && screen.X <= r.X + r.Width && screen.Y >= r.Y && screen.Y <= r.Y + r.Height;
    }

    internal override void OnAttached()
    {
        ChangedAt = ChangeClock.Next();
        GameObject.World.Rendering.Add(this);
    }

    internal override void OnDetached() => GameObject.World.Rendering.Remove(this);

    internal override void OnHierarchyActiveChanged(bool active) => ChangedAt = ChangeClock.Next();

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        ChangedAt = ChangeClock.Next();
    }
}
