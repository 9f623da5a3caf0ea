using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The main screen's named operations: the bar layout, the prompts, the songs, the sleep panel and those the scene may invoke.</summary>
public partial class glavniEkran
{
    /// <summary>Five equal slots across the usable strip (<see cref="BarLayout"/>).</summary>
    public void PodesiDugmice() => Layout.Apply();

    /// <summary>Once per run: the rate prompt on the fourth start, else the volume prompt when no microphone was found.</summary>
    public void PodesiRate() => Prompts.RateOrVolume();

    public void NemaMikrofon(string arg) => Prompts.NoMicrophone(arg);

    /// <summary>Opens the songs: the list closed, a first dance, and song 1 from its start.</summary>
    public void PokreniCarols() => Songs.Open();

    /// <summary>Plays song <paramref name="s"/> (0…5) unless it already plays; then a new dance unless <paramref name="opening"/>, and the list closes.</summary>
    public void PustiPesmu(int s, bool opening) => Songs.Play(s, opening);

    /// <summary>Leaving the songs: the pet's gestures back, no more songs or dances, the list closed, the pet idle.</summary>
    public void UgasiCarols() => Songs.Close();

    /// <summary>A dance 100…102, never the one just danced.</summary>
    public void Igraj() => Songs.Dance();

    /// <summary>Shows the sleep panel, except during the tutorial.</summary>
    public void PrikaziNativeAd() => Sleep.ShowPanel();

    public void NotaKliknuta(int nota) => SendMessage("SviranjeSoba", "PustiNotu", nota);

    public void PosaljiPoljubac() => Effects.Kiss();

    public void RukaNaKutiju() => Effects.BubbleAfter(12, 1f);

    public void UpaliOblacicPrviTut() => Effects.BubbleAfter(0, 2f);

    /// <summary>The camera icon blinks black and red, every half second, for as long as the screen lives.</summary>
    public void MenjajBoje() => Effects.BlinkCamera();

    public bool ProveriDaLiJeTutorijal() => aktivantutorijal;
}
