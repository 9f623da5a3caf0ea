using System.Globalization;
using Lumbrix.Engine;
using Lumbrix.Game.services;

namespace Lumbrix.Game.Tests.Support;

/// <summary>
/// Stands in for a named object of the game that a scene under test talks to: notes each operation
/// it is sent, as "Operation arg", on itself and as "Object.Operation arg" in the world's
/// <see cref="MessageJournal"/>. Made to listen to some operations only, it lets the others pass
/// unheard, as an object without them would. The hub's "ObrisiStareNotif" also reaches the
/// scheduler, as the hub's does.
/// </summary>
public sealed class MessageRecorder : Behaviour
{
    private readonly List<string> heard = new();
    private HashSet<string>? listens;

    public IReadOnlyList<string> Heard => heard;

    public List<int> Ints(string operation) =>
        Args(operation).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToList();

    public List<string> Args(string operation) =>
        heard.Where(h => h.StartsWith(operation + " ", StringComparison.Ordinal)).Select(h => h[(operation.Length + 1)..]).ToList();

    public int Count(string operation) => heard.Count(h => h == operation || h.StartsWith(operation + " ", StringComparison.Ordinal));

    private bool Note(string operation, object? arg = null)
    {
        if (listens != null && !listens.Contains(operation)) return false;
        string what = arg == null ? operation : string.Create(CultureInfo.InvariantCulture, $"{operation} {arg}");
        heard.Add(what);
        MessageJournal.Of(GameObject.World).Add($"{GameObject.Name}.{what}");
        return true;
    }

    public void PovecajPoene(int points) => Note(nameof(PovecajPoene), points);
    public void ProveriTutorijal(int step) => Note(nameof(ProveriTutorijal), step);
    public void UpaliEkran(int screen) => Note(nameof(UpaliEkran), screen);
    public void UpaliSvetlo() => Note(nameof(UpaliSvetlo));
    public void EnergijaSpavacaSobaNaPocetku(int sleep) => Note(nameof(EnergijaSpavacaSobaNaPocetku), sleep);
    public void PodesiDaLiJePrljava() => Note(nameof(PodesiDaLiJePrljava));
    public void PustiZvuk(int sound) => Note(nameof(PustiZvuk), sound);
    public void SkloniChartboost() => Note(nameof(SkloniChartboost));
    public void Odabir(int n) => Note(nameof(Odabir), n);
    public void PustiNotu(int n) => Note(nameof(PustiNotu), n);
    public void ProveriVideokovceg() => Note(nameof(ProveriVideokovceg));
    public void Reklame(string s) => Note(nameof(Reklame), s);
    public void ZaustaviPisanje() => Note(nameof(ZaustaviPisanje));
    public void HoceDaIgraMiniIgrice() => Note(nameof(HoceDaIgraMiniIgrice));
    public void OtkaziReklameSpavanje() => Note(nameof(OtkaziReklameSpavanje));
    public void OdgledaoVideo(string s) => Note(nameof(OdgledaoVideo), s);
    public void IdiGore() => Note(nameof(IdiGore));
    public void UcitajReklame(string s) => Note(nameof(UcitajReklame), s);
    public void LogujDogadjaj(string s) => Note(nameof(LogujDogadjaj), s);
    public void LogujSe() => Note(nameof(LogujSe));
    public void ShowLeaderBoard(int board) => Note(nameof(ShowLeaderBoard), board);
    public void ProverioGoogle(string state) => Note(nameof(ProverioGoogle), state);
    public void OnemoguciResume() => Note(nameof(OnemoguciResume));
    public void OpenExtern(string app) => Note(nameof(OpenExtern), app);
    public void OpenPlace(int room) => Note(nameof(OpenPlace), room);
    public void WatchOutScore(int score) => Note(nameof(WatchOutScore), score);
    public void ScorezaJump(int score) => Note(nameof(ScorezaJump), score);
    public void PovecajJump() => Note(nameof(PovecajJump));
    public void SkorZaMastermind(int score) => Note(nameof(SkorZaMastermind), score);
    public void PovecajTicTac() => Note(nameof(PovecajTicTac));
    public void SkorZaFoodDrop(int score) => Note(nameof(SkorZaFoodDrop), score);
    public void ScoreZaSmash(int score) => Note(nameof(ScoreZaSmash), score);
    public void PovecajFood() => Note(nameof(PovecajFood));
    public void SkorZaFlappy(int score) => Note(nameof(SkorZaFlappy), score);
    public void PovecajFlappy() => Note(nameof(PovecajFlappy));
    public void ScorezaCatSpikes(int score) => Note(nameof(ScorezaCatSpikes), score);
    public void PovecajSpikes() => Note(nameof(PovecajSpikes));

    public void ObrisiStareNotif()
    {
        if (Note(nameof(ObrisiStareNotif))) NotificationController.instance?.CancelAllNotif();
    }

    /// <summary>
    /// Puts a recorder on the named object, making the object if the scene has none; given
    /// <paramref name="operations"/>, it hears only those.
    /// </summary>
    public static MessageRecorder On(string objectName, params string[] operations) =>
        Listening(World.Current.FindAny(objectName) ?? new GameObject(objectName), operations);

    /// <summary>A new object of that name with a recorder, beside any object of the scene that has the name.</summary>
    public static MessageRecorder Make(string objectName, params string[] operations) => Listening(new GameObject(objectName), operations);

    private static MessageRecorder Listening(GameObject o, string[] operations)
    {
        var recorder = o.GetComponent<MessageRecorder>() ?? o.AddComponent<MessageRecorder>();
        if (operations.Length > 0) recorder.listens = [.. operations];
        return recorder;
    }
}

/// <summary>Every recorder's notes of one world, in the order they came.</summary>
public sealed class MessageJournal : List<string>
{
    public static MessageJournal Of(World world)
    {
        var journal = world.Services.Get<MessageJournal>();
        if (journal == null) world.Services.Register(journal = new MessageJournal());
        return journal;
    }
}
