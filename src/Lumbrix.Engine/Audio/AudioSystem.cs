namespace Lumbrix.Engine;

/// <summary>The audio of one world: sources, listener volume and the mixer.</summary>
public sealed class AudioSystem
{
    private readonly World world;

    internal AudioSystem(World world) => this.world = world;

    internal void Frame(float unscaledDelta)
    {
        _ = world;
        _ = unscaledDelta;
    }
}
