namespace Rubble.Game.Ads;

/// <summary>
/// The advertising network the wrappers talk to: the age-restricted-user flag and the ad objects of
/// an ad unit. Notifications arrive on the main thread.
/// </summary>
public interface IAdNetwork
{
    void SetAgeRestrictedUser(bool ageRestricted);

    IAdUnit CreateInterstitial(string adUnitId);

    IAdUnit CreateRewarded(string adUnitId);
}
