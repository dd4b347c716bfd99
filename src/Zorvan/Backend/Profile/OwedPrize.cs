namespace Zorvan.Backend.Profile;

/// <summary>A prize that the profile is owed, under the name that its event gave it, such as the camera's prize for a level.</summary>
public sealed record OwedPrize(string Name, int Coins, int Stars);
