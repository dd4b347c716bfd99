/*
 * Binds the backend client, Server, in the container it is given.
 */
namespace Zorvan.Backend.Client;

public static class MobileServicesInstaller
{
    public static void Install(Container container) => container.Bind<Server>();
}
