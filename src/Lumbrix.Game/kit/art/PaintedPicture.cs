using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>
/// A picture the code paints: its texture exists at once and is painted on a worker the first
/// time it is asked for, so asking never holds up a frame; the texture shows its pixels as they
/// arrive. Painting happens once, whoever asks first.
/// </summary>
public sealed class PaintedPicture
{
    private readonly Lazy<Task> painting;

    public PaintedPicture(Texture texture, Action<Texture> paint)
    {
        Texture = texture;
        painting = new Lazy<Task>(() => Background.Run(() =>
        {
            paint(texture);
            texture.Apply();
            return true;
        }), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public Texture Texture { get; }

    /// <summary>The texture, its painting started if it had not been.</summary>
    public Texture Request()
    {
        _ = painting.Value;
        return Texture;
    }

    /// <summary>Done once the texture holds its whole picture.</summary>
    public Task Painted
    {
        get
        {
            Request();
            return painting.Value;
        }
    }
}
