/*
 * Finds the implementation behind each outside service by its interface. The choice is made anew
 * at each property read, so a caller that keeps a reference does not notice a service plugged in
 * later.
 */
namespace Zaltimora.Game.Platform;

/// <summary>The outside services: whichever the host has plugged into the world, or else the local stand-in.</summary>
public static class Outside
{
    public static IAnalytics Analytics => Plugged<IAnalytics, LocalAnalytics>();
    public static IAttribution Attribution => Plugged<IAttribution, LocalAnalytics>();
    public static IBilling Billing => Plugged<IBilling, LocalBilling>();
    public static INotifications Notifications => Plugged<INotifications, LocalNotifications>();
    public static IGamesService GamesService => Plugged<IGamesService, LocalGamesService>();
    public static IMailComposer Mail => Plugged<IMailComposer, LocalMailComposer>();

    public static IVideoAdverts VideoAdverts => Plugged<IVideoAdverts, LocalAdverts>();
    public static IOfferNetwork Offers => Plugged<IOfferNetwork, LocalOfferNetwork>();
    public static IFacebookClient Facebook => Plugged<IFacebookClient, LocalFacebook>();
    public static ITwitterClient Twitter => Plugged<ITwitterClient, LocalTwitter>();

    static TService Plugged<TService, TStandIn>()
        where TService : class
        where TStandIn : class, TService, new() => World.OptionalService<TService>() ?? World.State<TStandIn>();
}
