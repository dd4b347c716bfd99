namespace Zorvan.Backend.Facebook.Sdk;

/// <summary>The SDK's own dialog, in which the player opens an account.</summary>
public interface ISignInSheet
{
    /// <summary>Gives the token of the account, or null when the player leaves without one.</summary>
    Task<AccessToken?> ShowAsync(AccountsClient accounts);
}
