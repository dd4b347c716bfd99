/*
 * Brings the tracker up in the order it needs: identity, persistence mode, start, ignore mode,
 * then records. The login is pushed first, and SendFirstTimeEvents follows only for a new player
 * whose stored flag is still unset.
 */
using Zorvan.Backend.Client;
using Zorvan.Backend.Profile;
using Zorvan.Backend.Social;
using static Zorvan.Analytics.ClickerConstants;

namespace Zorvan.Analytics;

/// <summary>Starts the tracker once the profile has loaded, and records the login and, on a first run, the install.</summary>
public sealed class InitializeClickerCommand(
    ClickerEvents clicker,
    Player player,
    IDevice device,
    StoredSettings stored,
    SocialAPIManager? social = null) : ICommand
{
    private const string ProjectName = "zorvan";
    private const string ProjectBase = "Release";
    private const string InstallSentKey = "install_event_sended";

    public void Execute()
    {
        // Comes before Initialize, which may start publishing stored rows, so that the publisher
        // already has the identity.
        clicker.RegisterApiData(MSConstants.Android, device.Identifier, device.AppVersion, ProjectName, ProjectBase);
        clicker.SetPersistenceMode(true);
        clicker.Initialize();
        Log.Info("Clicker platform type: {0}", clicker.ApiType);
        Log.Info("Clicker base: {0}", clicker.ProjectBase);

        // Set before the login, so a cheater's login is dropped too; rows loaded from earlier runs
        // stay queued.
        clicker.SetIgnoreEventsMode(player.Cheater);
        clicker.PushEvent(new LoginEvent { Cohort = player.Cohort });
        if (player.New && !stored.GetBool(InstallSentKey)) SendFirstTimeEvents();
    }

    /// <summary>Without an attribution service, no install comes from a campaign.</summary>
    public static string GetCampaignId() => "";

    private void SendFirstTimeEvents()
    {
        var referrer = social?.InstallReferrer;
        // Set before the pushes, so an exception among them can't make the next start send the
        // install again.
        stored.SetBool(InstallSentKey, true);
        clicker.PushEvent(new InstallEvent { Source = string.IsNullOrEmpty(referrer) ? "organic" : referrer, Cohort = player.Cohort });
        clicker.PushGain(player, TransactionTypeHardCurrency, player.PromoHardCurrency, TransactionRefFirstRun);
        // ConvertBoosterType throws for a booster without a code, so a new BoosterType needs one
        // there first.
        foreach (var booster in Enum.GetValues<BoosterType>())
            clicker.PushGain(player, ClickerUtils.ConvertBoosterType(booster), player.GetBoostersAmount(booster), TransactionRefFirstRun);
    }
}
