namespace Lumbrix.Engine;

/// <summary>The advert formats a provider may serve.</summary>
public enum AdFormat { Interstitial, Rewarded, AppOpen, Banner }

/// <summary>How sure a provider is of a paid value.</summary>
public enum AdValuePrecision { Unknown, Estimated, PublisherProvided, Precise }

/// <summary>What one shown advert earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long ValueMicros, string CurrencyCode, AdValuePrecision Precision);

/// <summary>
/// How every advert request is made: the devices that get test adverts, child-directed treatment,
/// and the highest content rating allowed (null: no limit).
/// </summary>
public sealed record AdRequestConfiguration(IReadOnlyList<string> TestDeviceIds, bool TagForChildDirectedTreatment, string? MaxAdContentRating);

/// <summary>
/// What a provider reports about one advert it was asked to load. A provider may call these on any
/// thread; the caller moves them to the main thread.
/// </summary>
public interface IAdvertListener
{
    void Loaded(IProvidedAdvert advert);
    void LoadFailed(string error);
    void Opened();
    void Closed();
    void FailedToShow(string error);
    void Paid(AdValue value);
    void Rewarded();
}

/// <summary>One advert a provider has loaded; what happens to it goes to the listener given with the load.</summary>
public interface IProvidedAdvert
{
    /// <summary>The provider's name for the adapter that served the advert.</summary>
    string AdapterClassName { get; }

    void Show();

    void Destroy();
}

/// <summary>A banner, which can also be hidden without being destroyed.</summary>
public interface IProvidedBanner : IProvidedAdvert
{
    void Hide();
}

/// <summary>Where adverts come from: a networked provider or the desktop's own house adverts.</summary>
public interface IAdvertProvider
{
    /// <summary>Applies the request configuration and starts the provider; it may answer nothing.</summary>
    void Initialize(AdRequestConfiguration configuration);

    /// <summary>Loads one advert; the listener hears exactly one of Loaded or LoadFailed.</summary>
    void Load(AdFormat format, string adUnitId, IAdvertListener listener);
}
