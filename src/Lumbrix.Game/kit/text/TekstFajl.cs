using System.Globalization;
using System.Xml;
using Lumbrix.Engine;

namespace Lumbrix.Game.kit;

/// <summary>One entry of a text file: its text, line breaks included, and the scale its first attribute gives.</summary>
public readonly record struct TekstStavka(string Tekst, float? Razmera);

/// <summary>
/// A per-language text file: the root element's child nodes are the entries, numbered from 0 in
/// document order (a comment between entries takes a number too).
/// </summary>
public sealed class TekstFajl
{
    private readonly List<TekstStavka> stavke;

    private TekstFajl(List<TekstStavka> stavke) => this.stavke = stavke;

    public int Count => stavke.Count;

    public TekstStavka? this[int index] => index >= 0 && index < stavke.Count ? stavke[index] : null;

    /// <summary>The current language, "Engleski" when none is stored or the stored name is not one of the game's.</summary>
    public static string TrenutniJezik()
    {
        var ime = World.Current.Store.GetString("jezik", Jezici.Podrazumevani);
        return Jezici.Poznat(ime) ? ime : Jezici.Podrazumevani;
    }

    /// <summary>
    /// The file at "prefix + language"; the English file when that one is missing or not XML, so a
    /// language without its texts still shows words; null when neither can be read.
    /// </summary>
    public static TekstFajl? Ucitaj(string prefix, string jezik)
    {
        var fajl = Procitaj(prefix, jezik);
        if (fajl != null || jezik == Jezici.Podrazumevani) return fajl;
        Log.Info($"Text file \"{prefix}{jezik}\": using the English texts instead");
        return Procitaj(prefix, Jezici.Podrazumevani);
    }

    private static TekstFajl? Procitaj(string prefix, string jezik)
    {
        var asset = Resources.Load<TextAsset>(prefix + jezik);
        if (asset == null)
        {
            Log.Info($"Text file \"{prefix}{jezik}\" is missing");
            return null;
        }
        try
        {
            var doc = new XmlDocument { XmlResolver = null };
            using (var reader = XmlReader.Create(new StringReader(asset.Text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
                doc.Load(reader);
            var list = new List<TekstStavka>();
            if (doc.DocumentElement is { } root)
                foreach (XmlNode node in root.ChildNodes)
                    list.Add(new TekstStavka(node.InnerText, Razmera(node)));
            return new TekstFajl(list);
        }
        catch (XmlException e)
        {
            Log.Info($"Text file \"{prefix}{jezik}\" is not readable: {e.Message}");
            return null;
        }
    }

    private static float? Razmera(XmlNode node) =>
        node.Attributes is { Count: > 0 } attributes
        && float.TryParse(attributes[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;
}
