using Lumbrix.Engine;

namespace Lumbrix.Game.pet;

/// <summary>
/// The colours of one fur: the pet is drawn from these alone, so another fur is another palette.
/// The default is the golden puppy of the splash pictures.
/// </summary>
public sealed record PasBoje(
    Color Krzno,
    Color KrznoSenka,
    Color Svetlo,
    Color Uvo,
    Color UvoSvetlo,
    Color Fleka,
    Color Obrva,
    Color Obris)
{
    public static readonly PasBoje Zlatni = new(
        Krzno: Color.FromHex("#EDBE7E"),
        KrznoSenka: Color.FromHex("#D29A58"),
        Svetlo: Color.FromHex("#FBE7C9"),
        Uvo: Color.FromHex("#8B5A3C"),
        UvoSvetlo: Color.FromHex("#A86E4A"),
        Fleka: Color.FromHex("#C98A4E"),
        Obrva: Color.FromHex("#A9743F"),
        Obris: Color.FromHex("#7A4B2C"));

    /// <summary>Eyes, nose and mouth lines.</summary>
    public static readonly Color Tamno = Color.FromHex("#33231F");
    public static readonly Color UstaUnutra = Color.FromHex("#6E2630");
    public static readonly Color Jezik = Color.FromHex("#FF7A93");
    public static readonly Color JezikLinija = Color.FromHex("#E0526E");
    public static readonly Color Ogrlica = Color.FromHex("#E2404F");
    public static readonly Color OgrlicaSenka = Color.FromHex("#B52A3A");
    public static readonly Color Plocica = Color.FromHex("#FFC93C");
    public static readonly Color Rumenilo = new(1f, 0.45f, 0.5f, 1f);
    public static readonly Color Blato = Color.FromHex("#6B4A2B");
}
