using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>Keeps a copy of a text (a label's shade) showing what the text shows, whoever changes it.</summary>
public sealed class PratiTekst : Behaviour
{
    public TextRenderer? izvor;
    public TextRenderer? kopija;

    protected override void LateUpdate()
    {
        if (izvor == null || kopija == null) return;
        if (!ReferenceEquals(kopija.Text, izvor.Text)) kopija.Text = izvor.Text;
        if (kopija.Font != izvor.Font) kopija.Font = izvor.Font;
        kopija.Transform.LocalScale = izvor.Transform.LocalScale;
    }
}
