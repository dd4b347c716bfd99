using Zorvan.Backend.Profile;

namespace Zorvan.Backend.Saving;

public interface IPlayerRepository
{
    Task LoadPlayerAsync(Player player);

    /// <summary>Writes the device copy at once. The result tells whether every copy that the repository keeps was written.</summary>
    Task<bool> SavePlayerAsync(Player player);
}
