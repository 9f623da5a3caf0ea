using System.Globalization;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.tictactoe;

/// <summary>"GLAVNI": the scene's three screens, 0 statistics, 1 game, 2 themes; one is shown at a time.</summary>
public sealed class GlavnaSve : Behaviour
{
    public GameObject?[] Ekrani = new GameObject?[3];

    protected override void Start()
    {
        GameFrame.CountPlay("PovecajTicTac");
        Show(1);
    }

    public void UkljuciEkran(string pom)
    {
        if (int.TryParse(pom, NumberStyles.Integer, CultureInfo.InvariantCulture, out int screen)) Show(screen);
    }

    private void Show(int screen)
    {
        for (int i = 0; i < Ekrani.Length; i++) Ekrani[i]?.SetActive(i == screen);
    }
}
