/*
 * Closes a run, halts and resumes it, and plays the dog's sounds. Death and pausing both raise the
 * shared static Mrtav, which stops the steering in FixedUpdate and the recycling of platforms and
 * items. Death goes through Freeze, then the score and statistics, then the game-over screen, and
 * Ozivi undoes that freeze. Pauziraj keeps the velocity in BrzinaVel for Odpauziraj to give back,
 * so the two calls belong in that order.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Lumbrix.Engine;

namespace Lumbrix.Game.minigames.jump;

/// <summary>The end of a run with its score, best and statistics; pausing and resuming; the revive; the dog's sounds.</summary>
public sealed partial class Pudla
{
    private static readonly Vector2 ReviveSpeed = new(0, 40f);

    public void PoginuoSiSkroz()
    {
        Freeze();
        KrajnjeVreme = Time.SinceStart;
        var store = World.Current.Store;
        int best = store.GetInt(BestKey);
        int score = (int)PoeniBroj;
        // Only a strictly higher score is stored; the message carries the larger of the two. With
        // a best of 120, a run of 150 stores and sends 150, while a run of 90 sends 120 and leaves
        // the store alone.
        if (best < score)
        {
            SendMessage(ObjectNames.Komunikacija, "ScorezaJump", score);
            store.SetInt(BestKey, score);
            best = score;
        }
        else SendMessage(ObjectNames.Komunikacija, "ScorezaJump", best);
        if (HighScoreText != null) HighScoreText.Text = best.ToString(CultureInfo.InvariantCulture);
        SacuvajVrednosti();
        if (ScoreText != null) ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        ShowScore();
        GameOverEkran?.SetActive(true);
        PetFlags.PoceoDaIgraMiniIgricu = true;
    }

    public void SacuvajVrednosti()
    {
        var store = World.Current.Store;
        float t = Time.SinceStart - PocetnoVreme;
        if (t > store.GetFloat("LongestPlayTime")) store.SetFloat("LongestPlayTime", t);
        // The count is read before it goes up because the average below needs the old one: an
        // average of 100 over 3 games and a new score of 200 give (100 * 3 + 200) / 4 = 125.
        int n = store.GetInt("TotalGamesPlayed");
        store.SetInt("TotalGamesPlayed", n + 1);
        store.SetFloat("TotalPlayTime", store.GetFloat("TotalPlayTime") + t);
        store.SetFloat("LastPlayTime", t);
        store.SetFloat("AverageScore", (store.GetFloat("AverageScore") * n + (int)PoeniBroj) / (n + 1));
        string counter = UbioGaMonster ? "JumpedInMonster" : "MissedPlatform";
        store.SetInt(counter, store.GetInt(counter) + 1);
    }

    private void Freeze()
    {
        if (body != null)
        {
            body.IsKinematic = true;
            body.GravityScale = 0f;
            body.Velocity = Vector2.Zero;
        }
        if (hitBox != null) hitBox.Enabled = false;
        Mrtav = true;
    }

    public void Pauziraj()
    {
        Log.Info("Palim pauzu");
        ZaustaviLoop(PropellerLoop);
        ZaustaviLoop(RocketLoop);
        HUD?.SetActive(false);
        // The velocity has to be saved while the run is still live, since Odpauziraj writes this
        // value back to the body.
        if (body != null) BrzinaVel = body.Velocity;
        if (hitBox != null) hitBox.Enabled = false;
        Mrtav = true;
        PauzaEkran?.SetActive(true);
        Time.TimeScale = 0f;
    }

    public void Odpauziraj()
    {
        // ElisaUkljucena and RaketaAktivna stay true for a moment after their flight, whereas
        // ZmajKoske drops as soon as the flight ends. Testing both keeps a loop from starting
        // again in that tail.
        if (ElisaUkljucena && ZmajKoske) PustiLoop(PropellerLoop);
        if (RaketaAktivna && ZmajKoske) PustiLoop(RocketLoop);
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        PauzaEkran?.SetActive(false);
        Mrtav = false;
        if (hitBox != null) hitBox.Enabled = true;
        if (body != null) body.Velocity = BrzinaVel;
    }

    /// <summary>
    /// Reverses Freeze and sends the dog up at 40. Against a gravity of 20 that speed is used up
    /// after 40 / 20 = 2 seconds, which is also how long EndRevive keeps the protection.
    /// </summary>
    public void Ozivi()
    {
        Ozivljavanje = true;
        PokupljenStit = true;
        HoverManja?.SetActive(true);
        HUD?.SetActive(true);
        GameOverEkran?.SetActive(false);
        Mrtav = false;
        if (body != null)
        {
            body.GravityScale = 1f;
            body.IsKinematic = false;
            body.Velocity = ReviveSpeed;
        }
        if (hitBox != null) hitBox.Enabled = true;
        StartCoroutine(EndRevive());
    }

    private IEnumerator EndRevive()
    {
        yield return new WaitForSeconds(2f);
        HoverManja?.SetActive(false);
        Ozivljavanje = false;
        PokupljenStit = false;
    }

    /// <summary>The back key pauses a run; on the pause or game-over screen those screens answer it.</summary>
    public bool OnBack()
    {
        if (Mrtav) return false;
        Pauziraj();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // The Mrtav test keeps a switch of app from laying the pause over the game-over screen,
        // and from pausing twice when the focus callback also comes.
        if (paused && !Mrtav) Pauziraj();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused && !Mrtav) Pauziraj();
    }

    // The world's 2D gravity is the game's own while it runs; the other scenes get theirs back.
    protected override void OnDestroy() => Physics2D.Gravity = gravityBefore;

    public void PustiZvuk(int i) => Play(i);

    public void PustiLoop(int i)
    {
        // An index out of range or an empty slot returns here, before a flag could claim that a
        // loop is playing.
        if (Sound(i) is not { } s) return;
        s.Loop = true;
        // A loop already playing goes on from where it is instead of starting over.
        if (!s.IsPlaying) s.Play();
        if (i == PropellerLoop) ElisaZvukTraje = true;
        if (i == RocketLoop) RaketaZvukTraje = true;
    }

    public void ZaustaviLoop(int i)
    {
        Sound(i)?.Stop();
        if (i == PropellerLoop) ElisaZvukTraje = false;
        if (i == RocketLoop) RaketaZvukTraje = false;
    }

    public void PustiPozadinsku(int Poz) => SendMessage("ZvuciSve", "PromeniPozadinsku", Poz);

    private void Loop(int i) => PustiLoop(i);

    private void Play(int i) => Sound(i)?.Play();

    private AudioSource? Sound(int i) => i >= 0 && i < Zvuci.Length ? Zvuci[i] : null;
}
