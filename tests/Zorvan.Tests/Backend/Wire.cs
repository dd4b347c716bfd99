using System.Security.Cryptography;
using System.Text;
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;

namespace Zorvan.Tests.Backend;

/// <summary>Looks at what a device sends, and at what the backend has made of it.</summary>
internal static class Wire
{
    public static string Text(this WebRequest request) => Encoding.UTF8.GetString(request.Body!);

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The backend's copy of the profile of the identity in use.</summary>
    public static UserState? BackendCopy(this TestGame game) =>
        game.Await(game.Resolve<Server>().LoadUserDataAsync<UserState>())!.Data!.Data;

    /// <summary>Changes the profile and saves it as the game does.</summary>
    public static void Save(this TestGame game, Action<Player> change)
    {
        change(game.Player);
        game.Fire<SavePlayerProfileSignal>();
        game.WaitForNetwork();
    }
}
