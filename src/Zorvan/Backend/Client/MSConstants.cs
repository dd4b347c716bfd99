/*
 * Holds the numbers that identify platforms and the paths that Server's endpoint methods pass as
 * the request name. IsAccountRecord sorts those paths by prefix, so the text of a path also
 * decides how it is classed.
 */
namespace Zorvan.Backend.Client;

/// <summary>The backend's platform types and endpoint paths.</summary>
public static class MSConstants
{
    public const int OK = 1;
    public const int VK = 2;
    public const int FB = 3;
    public const int MM = 4;
    public const int WQ = 5;
    public const int DR = 6;
    public const int FS = 7;
    public const int GM = 8;
    public const int NK = 9;
    public const int IOS = 10;
    /// <summary>
    /// Registered with the device's identifier as the client's own identity, whereas FBLogin is
    /// used for the shared one.
    /// </summary>
    public const int Android = 11;
    public const int Amazon = 12;
    public const int MSStore = 13;
    public const int FBIG = 23;
    public const int Xsolla = 24;
    public const int YG = 25;
    public const int EXE = 26;
    public const int Merged = 99;
    public const int Web = 100;
    public const int FBLogin = 203;
    public const int Unauthorized_YG = 925;

    /// <summary>
    /// A new path under users/, event_result/ or worlds/ counts as an account record without
    /// further changes.
    /// </summary>
    public const string FetchRivals = "rivals/fetch";
    public const string PublishRivalData = "rivals/publish";
    public const string FetchUserData = "users/fetch";
    public const string PublishUserData = "users/publish";
    public const string ResetUserData = "users/reset";
    /// <summary>
    /// Serves both linking and unlinking; the SyncType in the body and the identity used tell them
    /// apart.
    /// </summary>
    public const string SyncUsers = "users/sync";
    public const string FetchContent = "content/fetch";
    public const string PublishContent = "content/publish";
    public const string ResetContent = "content/reset";
    /// <summary>
    /// Not an account record: "events/fetch" doesn't start with "event_result/", while the four
    /// paths below do.
    /// </summary>
    public const string FetchGameEvents = "events/fetch";
    public const string FetchEventResult = "event_result/fetch";
    /// <summary>
    /// Carries two kinds of body, an event's state or a score, each with its own response type.
    /// </summary>
    public const string PublishEventResult = "event_result/publish";
    public const string FetchEventResultTable = "event_result/table";
    public const string ResetEventResult = "event_result/reset";
    public const string FetchWorld = "worlds/fetch";
    public const string PublishWorld = "worlds/publish";

    /// <summary>The requests that read or write a user's progress, as opposed to the pictures, rivals and calendar that anyone may ask for.</summary>
    public static bool IsAccountRecord(string method) =>
        method.StartsWith("users/", StringComparison.Ordinal)
        || method.StartsWith("event_result/", StringComparison.Ordinal)
        || method.StartsWith("worlds/", StringComparison.Ordinal);
}
