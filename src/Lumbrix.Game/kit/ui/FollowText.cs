using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Keeps a copy of a text (a label's shade) showing what the text shows, whoever changes it.</summary>
public sealed class FollowText : Behaviour
{
    public TextRenderer? source;
    public TextRenderer? copy;

    protected override void LateUpdate()
    {
        if (source == null || copy == null) return;
        if (!ReferenceEquals(copy.Text, source.Text)) copy.Text = source.Text;
        if (copy.Font != source.Font) copy.Font = source.Font;
        copy.Transform.LocalScale = source.Transform.LocalScale;
    }
}
