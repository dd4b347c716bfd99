using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;
using Zorvan.Core.Routines;
using Zorvan.UI.Portraits;

namespace Zorvan.Gameplay.Rivals;

/// <summary>Gets the rivals' names and avatars from the backend, and makes up what it lacks.</summary>
public sealed class RivalsLoader(Server server, ApplicationSettings settings, IRoutineRunner routineRunner, Player player)
{
    private const string FbApiAvatarURL = "https://{0}/{1}/picture?width=50&height=50&type=square&redirect=true";
    private const int FacebookWebApiType = 3;

    private Task<PlayerInfo[]?>? _currentTask;
    private int _currentAmount;

    /// <summary>Starts a load for the next <see cref="LoadRivalsAsync"/> of the same amount to take.</summary>
    public void PreloadRivalsAsync(int amount)
    {
        if (HeldLoad(amount) is null) StartLoad(amount).Forget();
    }

    /// <summary>Exactly that many rivals, or null when the backend gives no usable answer.</summary>
    public async Task<PlayerInfo[]?> LoadRivalsAsync(int amount)
    {
        var held = HeldLoad(amount);
        var load = held is { IsCompleted: false } or { IsCompletedSuccessfully: true, Result: not null } ? held : StartLoad(amount);
        try
        {
            return await load is { } rivals ? MakeFacesDistinct(rivals) : null;
        }
        finally
        {
            if (_currentTask == load) _currentTask = null;
        }
    }

    /// <summary>Null unless the address is absolute and gives the parameter exactly one value.</summary>
    internal static string? GetQueryParameterValue(string url, string parameter)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)) return null;

        var pieces = address.Query.Replace("?", "").Split('&').Select(piece => piece.Split('=', 2));
        return pieces.Where(piece => piece[0] == parameter).ToList() is [[_, var value]] ? value : null;
    }

    private Task<PlayerInfo[]?>? HeldLoad(int amount) => _currentAmount == amount ? _currentTask : null;

    private Task<PlayerInfo[]?> StartLoad(int amount)
    {
        _currentAmount = amount;
        return _currentTask = LoadRivalsInternalAsync(amount);
    }

    private async Task<PlayerInfo[]?> LoadRivalsInternalAsync(int amount)
    {
        if (await server.LoadGameRivalsAsync(amount) is not { IsSuccess: true } response)
        {
            Log.Exception(new InvalidOperationException("Unable to load enemy profiles"));
            return null;
        }

        return [.. Enumerable.Range(0, amount).Select(index => CreateRival(response.Data?.ElementAtOrDefault(index)))];
    }

    private PlayerInfo CreateRival(GameRivalProfile? profile) => new()
    {
        Avatar = GetAvatarForServerProfile(profile),
        Name = profile?.Name ?? PlayerIdentityUtils.GeneratePlayerName(settings.DefaultPlayerFirstNames, settings.DefaultPlayerLastNames),
    };

    /// <summary>
    /// No two players of a match wear one face. A rival who wears the player's avatar or an earlier rival's gets a built-in one
    /// that nobody wears, and a name that the backend made up for the old face follows the new one.
    /// </summary>
    private PlayerInfo[] MakeFacesDistinct(PlayerInfo[] rivals)
    {
        var (first, end) = (settings.DefaultPlayerAvatarsRange.ElementAtOrDefault(0), settings.DefaultPlayerAvatarsRange.ElementAtOrDefault(1));
        var worn = new HashSet<string>(StringComparer.Ordinal);
        if (player.Avatar is { Length: > 0 } own) worn.Add(own);
        foreach (var rival in rivals)
        {
            if (rival.Avatar is not { Length: > 0 } avatar || worn.Add(avatar)) continue;

            var free = Enumerable.Range(first, Math.Max(0, end - first)).Where(index => !worn.Contains($"{index}")).ToList();
            if (free is []) continue;

            var face = Rand.Pick(free);
            if (PlayerIdentityUtils.BuiltInAvatar(avatar) is { } old && Avatars.IsNamedFor(rival.Name, old))
            {
                var mood = Avatars.MoodOf(rival.Name, old) ?? Rand.Pick(settings.DefaultPlayerFirstNames);
                rival.Name = Avatars.NameFor(face, mood, Rand.Range(0, 100));
            }

            rival.Avatar = $"{face}";
            worn.Add(rival.Avatar);
        }

        return rivals;
    }

    private string GetAvatarForServerProfile(GameRivalProfile? profile)
    {
        if (profile is not { Avatar: { Length: > 0 } avatar })
            return PlayerIdentityUtils.GeneratePlayerAvatar(settings.DefaultPlayerAvatarsRange);
        if (!avatar.Contains("//")) return avatar;

        // The address in a social profile expires, but the network's public picture of the same user does not.
        var userId = profile.ApiType == FacebookWebApiType ? profile.ApiUid : GetQueryParameterValue(avatar, "asid");
        if (!string.IsNullOrEmpty(userId)) avatar = string.Format(FbApiAvatarURL, settings.SocialGraphHost, Uri.EscapeDataString(userId));

        routineRunner.StartRoutine(NetworkImage.PrefetchImage(avatar, 0));
        return avatar;
    }
}
