namespace Lumbrix.Engine;

/// <summary>The desktop's clipboard, which a text field pastes from.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text, or "" when it holds none.</summary>
    string GetText();
}
