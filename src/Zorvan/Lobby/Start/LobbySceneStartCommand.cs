/*
 * Prepares an entered lobby: keeps the display awake, records the entry time that the reload after
 * a pause measures from, and prefetches an avatar given by address.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Routines;
using Zorvan.UI.Portraits;

namespace Zorvan.Lobby.Start;

public sealed class LobbySceneStartCommand(Player player, ViewState viewState, IRoutineRunner routines) : ICommand
{
    public void Execute()
    {
        Runtime.Current.Host.Display.KeepAwake = true;
        viewState.SceneEnterTime = (float)Time.Real;
        if (AvatarView.IsAddress(player.Avatar)) routines.StartRoutine(NetworkImage.PrefetchImage(player.Avatar!, 0));
    }
}
