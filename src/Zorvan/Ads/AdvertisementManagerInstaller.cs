/*
 * Binds the advertising facade; its module arrives later, through Init.
 */
namespace Zorvan.Ads;

public static class AdvertisementManagerInstaller
{
    public static void Install(Container container) => container.Bind<AdvertisementManager>();
}
