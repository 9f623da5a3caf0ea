/*
 * Handles a rewarded video watched to its end, reported by AdsManager: it raises the stored count,
 * logs milestones still due, and messages "Glavni" whether or not any were.
 */
using Lumbrix.Engine;
using Lumbrix.Game.pet;

namespace Lumbrix.Game.services;

/// <summary>The reward of a watched video and the one-time milestones of the first days.</summary>
public partial class Komunikacija
{
    /// <summary>Milestones count only within this many days of the first start.</summary>
    public const double DanaZaPragove = 4;

    private static readonly (int Broj, string Kljuc, string Dogadjaj)[] Pragovi =
    [
        (10, "Log10Watched", "rw_watched_10_under_3_days"),
        (6, "Log6Watched", "rw_watched_6_under_3_days"),
        (2, "Log2Watched", "rw_watched_2_under_3_days"),
        (1, "Log1Watched", "rw_watched_1_under_3_days"),
    ];

    public void OdgledaoCeoVideo(string s)
    {
        FlurryDogadjaj("rw_all_done");
        int w = Prefs.GetInt("numberOfWatched") + 1;
        Prefs.SetInt("numberOfWatched", w);

        var now = World.Current.LocalTime.GetUtcNow().UtcTicks;
        // A missing or unreadable first-entry stamp counts as now, giving zero days, so the
        // milestones stay open.
        long first = TimestampText.TryReadUtcTicks(Prefs.GetString("VremePrvogUlaza", ""), out long stamp) ? stamp : now;
        if (TimeSpan.FromTicks(now - first).TotalDays < DanaZaPragove)
        {
            foreach (var (broj, kljuc, dogadjaj) in Pragovi)
            {
                // Lower milestones not yet logged are caught up too: at w = 6 with no keys stored,
                // 6, 2 and 1 are logged together.
                if (w < broj || Prefs.HasKey(kljuc)) continue;
                FlurryDogadjaj(dogadjaj);
                Prefs.SetString(kljuc, "aaa");
            }
        }
        SendMessage("Glavni", "OdgledaoVideo", "jeste");
    }
}
