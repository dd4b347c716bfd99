/*
 * Puts the name and avatar from the options on the player as they come, then asks for a save.
 */
namespace Zorvan.Backend.Profile;

public sealed record UpdateUserProfileOptions(string Name, string Avatar);

public sealed class UpdateUserProfileCommand(Player player, SavePlayerProfileSignal saveProfile) : ICommand<UpdateUserProfileOptions>
{
    public void Execute(UpdateUserProfileOptions options)
    {
        player.SelfName = options.Name;
        player.SelfAvatar = options.Avatar;
        saveProfile.Fire();
    }
}
