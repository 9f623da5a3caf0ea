using Lumbrix.Engine;

namespace Lumbrix.Game.services;

/// <summary>
/// The desktop's advert provider: the game's own house adverts, drawn by the game. A load answers
/// after a short simulated delay of real time; a setting makes every load fail (for trying the
/// game without adverts); a house advert earns nothing, and says so as a paid value of 0.
/// </summary>
public sealed class HouseAdvertProvider : IAdvertProvider
{
    public const string FailLoadsSetting = "advertLoadsFail";
    public const string LoadSecondsSetting = "advertLoadSeconds";
    public const float DefaultLoadSeconds = 1.5f;
    public const string AdapterName = "LumbrixHouseAdverts";
    public const string Currency = "USD";

    private int nextSubject = -1;

    public HouseAdvertProvider(Settings settings)
    {
        FailLoads = settings.Get(FailLoadsSetting, "false") == "true";
        LoadSeconds = float.TryParse(settings.Get(LoadSecondsSetting), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out float s) && s >= 0 && s <= 60 ? s : DefaultLoadSeconds;
    }

    public bool FailLoads { get; }
    public float LoadSeconds { get; }

    /// <summary>The house adverts suit every age, so how requests are to be made is only logged.</summary>
    public void Initialize(AdRequestConfiguration configuration)
    {
        Log.Info($"Adverts: house adverts, child-directed {configuration.TagForChildDirectedTreatment}, " +
                 $"rating {configuration.MaxAdContentRating ?? "any"}, {configuration.TestDeviceIds.Count} test device(s)");
    }

    public void Load(AdFormat format, string adUnitId, IAdvertListener listener)
    {
        HouseAdvertStage.Of(World.Current).After(LoadSeconds, () =>
        {
            if (FailLoads) listener.LoadFailed($"house adverts are switched off ({FailLoadsSetting})");
            else if (format == AdFormat.Banner) listener.LoadFailed("the house has no banners");
            else listener.Loaded(new HouseAdvert(format, format == AdFormat.Interstitial ? NextSubject() : null, listener));
        });
    }

    /// <summary>The subjects take turns, from a random first one.</summary>
    private HouseSubject NextSubject()
    {
        if (nextSubject < 0) nextSubject = Rng.Range(0, HouseSubjects.All.Length - 1);
        var subject = HouseSubjects.All[nextSubject];
        nextSubject = (nextSubject + 1) % HouseSubjects.All.Length;
        return subject;
    }
}

/// <summary>One house advert: shown once, on the stage of its world.</summary>
/// <remarks>Only an interstitial has a subject: the show and the greeting are always the same.</remarks>
internal sealed class HouseAdvert(AdFormat format, HouseSubject? subject, IAdvertListener listener) : IProvidedAdvert
{
    private bool used;

    public AdFormat Format { get; } = format;
    public HouseSubject? Subject { get; } = subject;
    public IAdvertListener Listener { get; } = listener;
    public bool Destroyed { get; private set; }

    public string AdapterClassName => HouseAdvertProvider.AdapterName;

    public void Show()
    {
        var stage = HouseAdvertStage.Of(World.Current);
        if (Destroyed || used) Listener.FailedToShow("this advert was shown already");
        else if (stage.IsShowing) Listener.FailedToShow("another advert is on the screen");
        else
        {
            used = true;
            stage.Present(this);
        }
    }

    public void Destroy()
    {
        Destroyed = true;
        HouseAdvertStage.Of(World.Current).Withdraw(this);
    }
}
