namespace Lumbrix.Game.services;

/// <summary>The hub's operation for a rewarded video watched to the end.</summary>
public partial class Komunikacija
{
    public void OdgledaoCeoVideo(string s)
    {
        FlurryDogadjaj("rw_all_done");
        RewardedVideoCounter.CountOne(FlurryDogadjaj);
        SendMessage("Glavni", "OdgledaoVideo", "jeste");
    }
}
