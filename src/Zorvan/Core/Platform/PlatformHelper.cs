/*
 * Builds the links that lead out of the game: the store page from the device's application
 * identifier, the community and support pages from the settings entry for the current social
 * network.
 */
using Zorvan.Backend.Social;
using Zorvan.Core.Configuration;

namespace Zorvan.Core.Platform;

public static class PlatformHelper
{
    private const string NoLink = "#";

    public static string GetStoreLink() => $"market://details?id={Runtime.Current.Host.Device.AppIdentifier}";

    public static string GetCommunityLink(ApplicationSettings settings, SocialAPIManager? social) =>
        LinkFor(social, settings.CommunityLinks);

    public static string GetSupportLink(ApplicationSettings settings, SocialAPIManager? social) => LinkFor(social, settings.SupportLinks);

    /// <summary>
    /// Only the first entry of the network counts: if its link is null or empty the result is "#",
    /// even when a later entry has one.
    /// </summary>
    private static string LinkFor(SocialAPIManager? social, PlatformLink[] links) =>
        Array.Find(links, link => link.ApiType == social?.ApiType) is { Link: { Length: > 0 } link } ? link : NoLink;
}
