using Zorvan.Gameplay.Content;
using Zorvan.Gameplay.Fetching;
using Zorvan.Gameplay.Rivals;

namespace Zorvan.Gameplay.Rounds;

/// <summary>Puts the model at the start of a round or of a pair.</summary>
public sealed class RoundSetup(Game game, GameSettings settings, ImageBundleLoader images)
{
    private readonly Dictionary<ImageBundle, RoundImage> _pairs = [];

    /// <summary>Any pair of the level. It is the same object each time, so work done for it ahead is recognised when it comes.</summary>
    public RoundImage PairAt(int round, int image)
    {
        var bundle = game.GetImageBundle(round, image);
        return _pairs.GetValueOrDefault(bundle) ?? (_pairs[bundle] = ImageBundleUtils.ConvertImageBundleToRoundImage(
            bundle, game.AvailableDifferenceNames, settings.MinDiferenceSizeMainAxis, settings.MinDiferenceSizeSecondAxis));
    }

    /// <summary>Everybody starts from nothing, and the player behind every rival.</summary>
    public void OpenRound(int round)
    {
        game.CurrentRound = round;
        foreach (var (index, rival) in game.EnemyProfiles.Index()) rival.Strategy = CreateStrategy(isSmart: index == 0);
        foreach (var profile in game.Participants) profile.OpenRound(game.RoundImagesCount, game.ImageDifferencesCount);

        game.PlayerProfile.Place = int.MaxValue;
        LeaderBoardUtils.RecalculatePlaces(game.PlayerProfile, game.EnemyProfiles);

        game.RoundStartTime = Time.Real;
        game.LosingState = LosingState.No;
        game.HintTime = 0;
        game.HintState = false;
        OpenPair(0);
    }

    public void OpenPair(int image)
    {
        game.CurrentRoundImage = image;
        game.RoundImageBundle = game.GetImageBundle(game.CurrentRound, image);
        game.RoundImage = PairAt(game.CurrentRound, image);

        game.DifferencesUsedInHints.Clear();
        game.BagUsedBulbDiffers.Clear();
        game.ShadedRects.Clear();
        game.ImageUsedBoosters.Clear();
        game.DifferencesFoundTime.Clear();
        game.NumOfImageMovesPurchases = 0;
        game.WarningsCount = 0;
        game.ImageStartTime = game.TimeoutStartTime = Time.Real;
    }

    /// <summary>Tells the backend not to hand the current pair out again. A tester's own level has no number and reports nothing.</summary>
    public void ReportPairUsed()
    {
        if (game.LevelData.Id > 0) images.MarkImageUsed(game.RoundImageBundle.Info);
    }

    private BotStrategy CreateStrategy(bool isSmart) => new(BotSettingsUtils.GenerateBotSettings(
        isSmart, game.ImageDifferencesCount, settings.BotsSlowdownChanceModifier, game.LevelData.Data.Settings));
}
