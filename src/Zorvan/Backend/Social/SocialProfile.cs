namespace Zorvan.Backend.Social;

public enum SocialGender
{
    Male = 0,
    Female = 1,
}

/// <summary>The player as a social platform knows them.</summary>
public sealed class SocialProfile
{
    public string? FirstName { get; set; }
    public string? LastName { get; set; }
    public string? Avatar { get; set; }
    public SocialGender Gender { get; set; }
    public string Name => $"{FirstName} {LastName}";
}

/// <summary>The identity that a social platform gives its user.</summary>
public sealed record SocialAuthFields(int ApiType, string ApiUid, string AuthSig, string SessionKey, bool IsAuthorizedUser = true);
