using Zorvan.Services.Storage;

namespace Zorvan.Services;

/// <summary>How a grant of the tester role ended.</summary>
public enum TesterGrant
{
    Granted,
    NoSuchUser,

    /// <summary>Several platforms know a user by that id, so the grant needs the platform type.</summary>
    TypeNeeded,
}

/// <summary>Hands out the role that allows the developer panel.</summary>
public static class Testers
{
    private const int TesterRole = 1;

    /// <summary>Makes one user a tester, whether or not the services are running.</summary>
    /// <param name="type">The user's platform type; needed only when the id alone names more than one user.</param>
    public static TesterGrant Grant(string dataFolder, string uid, int? type = null)
    {
        var file = new DataFolder(dataFolder).DatabaseFile;
        if (!File.Exists(file)) return TesterGrant.NoSuchUser;

        using var database = new Database(file);
        return database.Transact(sql =>
        {
            var users = sql.Query(
                $"SELECT id FROM users WHERE api_uid = {uid} AND ({type} IS NULL OR api_type = {type})", row => row.GetInt32(0));
            if (users is not [var user]) return users.Count == 0 ? TesterGrant.NoSuchUser : TesterGrant.TypeNeeded;

            sql.Execute($"UPDATE users SET role = role | {TesterRole} WHERE id = {user}");
            return TesterGrant.Granted;
        });
    }
}
