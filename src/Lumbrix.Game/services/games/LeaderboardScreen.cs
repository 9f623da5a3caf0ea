using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The leaderboard screen: the seven boards one at a time, stepped through with the arrows (or the
/// arrow keys), each with its ten best scores by place, score and day, the player's best highlighted.
/// The close button and the back key close it; while it is up no tap reaches the scene behind it.
/// </summary>
public sealed class LeaderboardScreen : Behaviour, IBackKeyHandler
{
    public const string ObjectName = "LeaderboardScreen";
    public const string PreviousButton = "LeaderboardPrev";
    public const string NextButton = "LeaderboardNext";
    public const string CloseButton = "LeaderboardClose";

    private readonly TapTracker taps = new();
    private LeaderboardView? view;
    private GameObject? shield;
    private string[] ids = [];
    private IReadOnlyList<LeaderboardEntry> entries = [];

    /// <summary>The board shown, by the game's leaderboard index.</summary>
    public int Board { get; private set; }

    /// <summary>The entries shown, best first.</summary>
    public IReadOnlyList<LeaderboardEntry> Entries => entries;

    /// <summary>The row of the player's best, or −1.</summary>
    public int HighlightedRow { get; private set; } = -1;

    /// <summary>Opens the screen on <paramref name="board"/>, or turns an open one to it.</summary>
    internal static LeaderboardScreen Open(int board, string[] leaderboardIds)
    {
        if (World.Current.FindAny(ObjectName)?.GetComponent<LeaderboardScreen>() is not { } screen)
        {
            screen = new LeaderboardScreen
            {
                ids = leaderboardIds,
                view = LeaderboardView.Build(ObjectName),
                shield = GamesOverlay.Shield(ObjectName + "Blokada"),
            };
            screen.view.Root.AddComponent(screen);
        }
        screen.Show(board);
        return screen;
    }

    protected override void OnEnable() => BackKeyChain.Of(GameObject.World).Register(this, BackLayer.Dialog);

    protected override void OnDisable() => BackKeyChain.Of(GameObject.World).Unregister(this);

    public bool OnBack()
    {
        Close();
        return true;
    }

    protected override void Update()
    {
        if (view == null) return;
        GamesOverlay.Fit(view.Camera, LeaderboardView.CardSize.X);
        taps.Track(view.Camera);
        TapTracker.Hold(taps.Pressed, true);
        TapTracker.Hold(taps.Left, false);
        switch (taps.Tapped)
        {
            case PreviousButton: Step(-1); break;
            case NextButton: Step(1); break;
            case CloseButton: Close(); break;
        }
        // The arrow keys go the way the arrows on the screen point, which Arabic turns round.
        int key = Input.GetKeyDown(Key.Right) ? 1 : Input.GetKeyDown(Key.Left) ? -1 : 0;
        if (key != 0 && view != null) Step(GamesTexts.IsRightToLeft ? -key : key);
    }

    private void Step(int by) => Show((Board + by + GamesIds.Leaderboards) % GamesIds.Leaderboards);

    private void Show(int board)
    {
        Board = board;
        entries = [];
        HighlightedRow = -1;
        view?.ShowBoard(board, entries, HighlightedRow);
        var games = GameObject.World.Services.Get<IGamesService>();
        if (games == null || board >= ids.Length) return;
        games.LoadTopScores(ids[board], loaded =>
        {
            // An answer for a board no longer shown, or after closing, is not wanted.
            if (view == null || Board != board) return;
            entries = loaded;
            HighlightedRow = FirstOwn(loaded);
            view.ShowBoard(board, entries, HighlightedRow);
        });
    }

    private static int FirstOwn(IReadOnlyList<LeaderboardEntry> entries)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].IsLocalPlayer) return i;
        return -1;
    }

    private void Close()
    {
        view = null;
        Destroy(GameObject);
        if (shield != null) Destroy(shield);
    }
}
