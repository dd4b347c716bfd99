using Zorvan.Services.Storage;

namespace Zorvan.Services;

/// <summary>Hands out the role that allows the developer panel.</summary>
public static class Testers
{
    private const int TesterRole = 1;

    /// <summary>Makes a user a tester, whether or not the services are running. False when the folder knows no such user.</summary>
    public static bool Grant(string dataFolder, string uid)
    {
        var file = new DataFolder(dataFolder).DatabaseFile;
        if (!File.Exists(file)) return false;

        using var database = new Database(file);
        return database.Transact(sql => sql.Execute($"UPDATE users SET role = role | {TesterRole} WHERE api_uid = {uid}")) > 0;
    }
}
