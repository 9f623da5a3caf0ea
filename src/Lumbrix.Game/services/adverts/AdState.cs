namespace Lumbrix.Game.services;

/// <summary>Where an advert object is in its life: loading, ready, on screen, closed, and so on.</summary>
public enum AdState
{
    NotLoaded = 1,
    InProcessOfLoading = 2,
    Loaded = 3,
    Expired = 4,
    PresentedToUser = 5,
    Closed = 6,
    Destroyed = 7,
    Hiden = 8,
}

/// <summary>What each kind of advert object does for itself on load, show and destroy.</summary>
public interface AdInterface
{
    void LoadAdImplementation();

    void ShowAdImplementation();

    void DestroyAdImplementation();
}
