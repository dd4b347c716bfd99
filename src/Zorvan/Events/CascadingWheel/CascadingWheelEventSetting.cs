using System.Text.Json;
using System.Text.Json.Serialization;
using Zorvan.Art.Events;
using Zorvan.Backend.Profile;

namespace Zorvan.Events.CascadingWheel;

/// <summary>
/// The wheel's rules. A rotation past the end of a list repeats that list's last row.
/// All runs of the event share one instance, and count the awards' remaining issues in it.
/// </summary>
public sealed record CascadingWheelEventSetting : IJsonOnDeserialized
{
    public CascadingWheelEventStage[] Rotations { get; set; } = [];

    /// <summary>The awards of the sectors after the jackpot's. An award's id is the number of its sector.</summary>
    public CascadingWheelEventStageAward[] StageAwards { get; set; } = [];

    public StageMultiplier[] StageMultipliers { get; set; } = [];
    public JackpotProbability[] JackpotForPayers { get; set; } = [];
    public JackpotProbability[] JackpotForNonPayers { get; set; } = [];

    public int GetMinRotationId => 1;
    public int GetMaxRotationId => Rotations.Length;
    public int GetMinStageMultipliers => 1;
    public int GetMaxStageMultipliers => StageMultipliers.Length;
    public int GetMinJackpotForPayersId => 1;
    public int GetMaxJackpotForPayersId => JackpotForPayers.Length;
    public int GetMinJackpotForNonPayersId => 1;
    public int GetMaxJackpotForNonPayersId => JackpotForNonPayers.Length;

    public CascadingWheelEventStage GetRotation(int id) => RowFor(id, Rotations, row => row.RotationId);

    /// <summary>Copies of the awards that can still be issued, at the rotation's amounts.</summary>
    public List<CascadingWheelEventStageAward> GetAwards(int rotationId) =>
        GetAllAwards(rotationId).FindAll(award => award.NumberOfIssues > 0);

    /// <summary>Copies of all awards, at the rotation's amounts.</summary>
    public List<CascadingWheelEventStageAward> GetAllAwards(int rotationId)
    {
        var multiplier = RowFor(rotationId, StageMultipliers, row => row.StageId).Multiplier;
        return [.. StageAwards.Select(award => award with { Amount = award.Amount * multiplier })];
    }

    public JackpotProbability GetJackPot(int id, Player player)
    {
        var jackpots = player.PayerType is PayerType.Payer or PayerType.ProbablyNonPayer ? JackpotForPayers : JackpotForNonPayers;
        return RowFor(id, jackpots, row => row.StageId);
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        CheckIds(nameof(Rotations), Rotations.Select(row => row.RotationId).Order());
        CheckIds(nameof(StageAwards), StageAwards.Select(award => award.AwardId));
        CheckIds(nameof(StageMultipliers), StageMultipliers.Select(row => row.StageId).Order());
        CheckIds(nameof(JackpotForPayers), JackpotForPayers.Select(row => row.StageId).Order());
        CheckIds(nameof(JackpotForNonPayers), JackpotForNonPayers.Select(row => row.StageId).Order());
        if (StageAwards.Length >= WheelArt.Sectors) throw new JsonException($"{nameof(StageAwards)} has more awards than fit the wheel");
    }

    private static TRow RowFor<TRow>(int rotationId, TRow[] rows, Func<TRow, int> idOf) =>
        rows.First(row => idOf(row) == Math.Clamp(rotationId, 1, rows.Length));

    private static void CheckIds(string list, IEnumerable<int> ids)
    {
        if (ids.DefaultIfEmpty().Where((id, index) => id != index + 1).Any())
            throw new JsonException($"{list} must have the ids from 1 to its length");
    }
}

/// <param name="LevelsToPlay">The won levels that charge the wheel for this rotation.</param>
public sealed record CascadingWheelEventStage(int RotationId, int LevelsToPlay);

public sealed record StageMultiplier(int StageId, int Multiplier);

/// <param name="Chance">In percent.</param>
public sealed record JackpotProbability(int StageId, int Amount, float Chance);

/// <param name="AwardType">The exact name of a <see cref="CascadingWheelAwardType"/>.</param>
/// <param name="Amount">Coins, bulbs or seconds of unlimited lives.</param>
/// <param name="Chance">The award's weight in the draw.</param>
public sealed record CascadingWheelEventStageAward(int AwardId, string AwardType, int Amount, int NumberOfIssues, int Chance)
{
    /// <summary>How many more times the award may be won.</summary>
    public int NumberOfIssues { get; set; } = NumberOfIssues;

    [JsonIgnore]
    public CascadingWheelAwardType Type => Enum.GetValues<CascadingWheelAwardType>().FirstOrDefault(type => $"{type}" == AwardType);
}

public enum CascadingWheelAwardType : byte
{
    None,
    Coin,
    Bulb,
    EndlessLife,
    Jackpot,
}
