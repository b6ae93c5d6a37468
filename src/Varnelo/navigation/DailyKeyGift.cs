using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Navigation;

/// <summary>
/// The key-reward popup's advert keys where there is no advert to watch: given once a calendar
/// day of the player's clock, the time of the last gift kept in the store.
/// </summary>
public static class DailyKeyGift
{
    /// <summary>The time of the last gift, in the typed front's date-time form.</summary>
    public const string GivenKey = StoredKeys.GetMoreKeyStart;

    static DateTime LocalNow() => Engine.Current.Device.LocalNow();

    /// <summary>
    /// Today's gift is taken, as the store says now. A gift dated after today counts too: a clock
    /// turned back a day, and forward again, would otherwise pay the same day twice.
    /// </summary>
    public static bool TakenToday =>
        GamePlayDataBaseInterface.GetDateTime(GivenKey, DateTime.MinValue).Date >= LocalNow().Date;

    public static void MarkTaken() => GamePlayDataBaseInterface.SetDateTime(GivenKey, LocalNow());
}
