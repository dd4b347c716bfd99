namespace Zorvan.Backend.Profile;

// Lives and energy. Both are stored as a value at a moment and grow from there with the clock.
public sealed partial class Player
{
    public float HealthValue { get; set; }
    public int HealthUpdateTime { get; set; }
    public int InfinityLivesEndTime { get; set; }

    /// <summary>The lobby's one-time grant of unlimited lives has been made.</summary>
    public bool InfinityLivesWasUpdated { get; set; }

    public float EnergyValue { get; set; }
    public int EnergyUpdateTime { get; set; }

    /// <summary>The lives now, with the fraction of the next one. Setting them is ignored while unlimited lives run.</summary>
    public float Health
    {
        get => Regenerated(HealthValue, HealthUpdateTime, settings.HealthRepairTimeout, settings.MaxHealth);
        set
        {
            if (InfinityLivesTime == 0) (HealthValue, HealthUpdateTime) = (value, Now);
        }
    }

    /// <summary>The seconds of unlimited lives left. Setting them also refills the lives.</summary>
    public int InfinityLivesTime
    {
        get => Math.Max(0, InfinityLivesEndTime - Now);
        set
        {
            RefillLives();
            InfinityLivesEndTime = Now + value;
        }
    }

    /// <summary>Energy above the maximum neither grows nor decays.</summary>
    public float Energy
    {
        get => EnergyValue > settings.MaxEnergy
            ? EnergyValue
            : Regenerated(EnergyValue, EnergyUpdateTime, settings.EnergyRepairTimeout, settings.MaxEnergy);
        set => (EnergyValue, EnergyUpdateTime) = (value, Now);
    }

    public bool HealthIsFull() => Health >= settings.MaxHealth;

    /// <summary>The seconds until the next whole life; 0 when the lives are a whole number.</summary>
    public int GetHealthRepairTimeout() => (int)(GapToNextUnit(Health) * settings.HealthRepairTimeout);

    public int GetHealthFullRepairTime() => (int)(Math.Max(0, settings.MaxHealth - Health) * settings.HealthRepairTimeout);

    public bool TakeLife(bool force = false)
    {
        if (InfinityLivesTime > 0 && !force) return true;
        if (Health < 1) return false;

        Health -= 1;
        return true;
    }

    public void RefillLives() => Health = settings.MaxHealth;

    public int GetEnergyRepairTimeout() => (int)MathF.Round(GapToNextUnit(Energy) * settings.EnergyRepairTimeout);

    public void AcquireEnergy(float amount) => Energy += amount;

    public void HardSetEnergy(float amount) => Energy = amount;

    public void TakeEnergy(float amount) => Energy = Math.Max(0, Energy - amount);

    private static float GapToNextUnit(float value) => value % 1 == 0 ? 0 : 1 - value % 1;

    private float Regenerated(float value, int since, int secondsPerUnit, float max) =>
        secondsPerUnit > 0 ? Math.Max(0, Math.Min(value + Math.Max(0, Now - since) / (float)secondsPerUnit, max)) : max;
}
