using System.Collections;
using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.watchout;

/// <summary>WatchOut's turns, its colours, its crash and its end.</summary>
public sealed partial class KontrolaWatchOut
{
    private const float FigureX = 2.55f, HolderY = -1.5f;

    public void PustiLevoVeliki()
    {
        LevoVeliki = true;
        VratiPozicije();
        Show(0, true);
        Show(3, true);
        Show(1, false);
        Show(2, false);
    }

    public void PustiDesnoVeliki()
    {
        LevoVeliki = false;
        VratiPozicije();
        Show(1, true);
        Show(2, true);
        Show(0, false);
        Show(3, false);
    }

    public void VratiPozicije()
    {
        if (Kraj) return;
        for (int i = 0; i < Delovi.Length; i++)
        {
            if (Delovi[i] is not { } figure) continue;
            figure.Transform.LocalPosition = new Vector3(i < 2 ? -FigureX : FigureX, 0, 0);
            if (figure.ActiveInHierarchy) figure.GetComponent<Animator>()?.Play("Miruje");
        }
        if (Levo != null) Levo.Position = new Vector3(0, HolderY, 0);
        if (Desno != null) Desno.Position = new Vector3(0, HolderY, 0);
    }

    private void Show(int figure, bool shown)
    {
        var o = Delovi[figure];
        if (o == null) return;
        o.SetActive(shown);
        if (shown) o.GetComponent<Animator>()?.Play("Miruje");
    }

    private void NewTurn()
    {
        if (Rng.Range(0, 99) < 50) PustiLevoVeliki();
        else PustiDesnoVeliki();
    }

    /// <summary>
    /// From the end of a jump or a dog leaving the field: the next turn comes sooner the higher the
    /// score. A turn ends once: the second dog's jump ending while the next turn is on its way does
    /// not set up another one over it.
    /// </summary>
    public void KrajJedne()
    {
        if (Kraj || turnPending) return;
        turnPending = true;
        StartCoroutine(NextTurn());
    }

    private bool turnPending;

    private IEnumerator NextTurn()
    {
        yield return new WaitForSeconds(broj < 5 ? 0.5f : broj < 10 ? 0.4f : broj < 20 ? 0.3f : 0.2f);
        turnPending = false;
        if (Kraj) yield break;
        BrojKlikaLevo = BrojKlikaDesno = 0;
        NewTurn();
    }

    /// <summary>Score 0 and the dogs back in place, as at the start.</summary>
    public void PocniOpet()
    {
        broj = 0;
        if (Brojka != null) Brojka.Text = "0";
        BrojKlikaLevo = BrojKlikaDesno = 0;
        Kraj = false;
        VratiPozicije();
    }

    public void PromeniBoju()
    {
        BojaPoRedu = BojaPoRedu == 7 ? 0 : BojaPoRedu + 1;
        colourSound?.Play();
        if (BojaPoRedu < Boje.Length)
        {
            var c = Boje[BojaPoRedu];
            foreach (var r in (ReadOnlySpan<Renderer?>)[Belo, Sivo, Belo2, Sivo2])
                if (r != null) r.Color = c;
        }
        if (BojaPoRedu != 0) return;
        prva = !prva;
        PrvaPozadina?.SetActive(prva);
        DrugaPozadina?.SetActive(!prva);
    }

    /// <summary>The small dog hit the big one: the game is over and its best is kept.</summary>
    public void Poginuo()
    {
        if (Kraj) return;
        GameOver?.Play();
        Kraj = true;
        string score = broj.ToString(CultureInfo.InvariantCulture);
        if (ScoreText != null) ScoreText.Text = score;
        var store = GameObject.World.Store;
        int best;
        if (!store.HasKey(BestKey) || store.GetInt(BestKey) < broj)
        {
            store.SetInt(BestKey, broj);
            best = broj;
        }
        else best = store.GetInt(BestKey);
        if (HighscoreText != null) HighscoreText.Text = best.ToString(CultureInfo.InvariantCulture);
        SendMessage(ObjectNames.Komunikacija, "WatchOutScore", best);
        StartCoroutine(EndScreenLater());
        PetFlags.PoceoDaIgraMiniIgricu = true;
    }

    private IEnumerator EndScreenLater()
    {
        yield return new WaitForSeconds(1f);
        HUD?.SetActive(false);
        KrajEkran?.SetActive(true);
    }
}
