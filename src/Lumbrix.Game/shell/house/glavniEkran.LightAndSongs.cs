using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.shell;

/// <summary>The scene references and state of the bedroom light and of the songs room, which <see cref="BedroomLight"/>, <see cref="BedroomSleep"/> and <see cref="CarolsPlayer"/> work on.</summary>
public partial class glavniEkran
{
    public GameObject? ZatamniSpavanje;
    public GameObject? SvetloEfekat;
    public GameObject? SpavanjeGame;

    /// <summary>The lamp icon: slot 0 shown means the light is on, slot 1 that it is off.</summary>
    public GameObject?[] SijalicaOnOFF = [];

    /// <summary>True while the bedroom light is off.</summary>
    public bool Svetlo;

    /// <summary>The pet has slept enough: the next light-on plays the waking animation.</summary>
    public bool vracaSeSaSpavanja;

    public TextRenderer? ImePesme;
    public AudioSource?[] Pesmica = [];
    public Transform? StrelicaPadajuci;
    public Animator? PadajuciAnim;

    /// <summary>The song list is closed.</summary>
    public bool MeniCarolsGore = true;

    /// <summary>The song playing, 0…5, or −1.</summary>
    public int trenutnaPesma = -1;

    /// <summary>The last random pick, and the last dance chosen (0…2 for dances 100…102).</summary>
    public int randPesme;
    public int kojaAnimPesme;

    /// <summary>The entry of each song's title in the main text file.</summary>
    public int[] brojkeZaPesme = [51, 52, 53, 54, 55, 56];
}
