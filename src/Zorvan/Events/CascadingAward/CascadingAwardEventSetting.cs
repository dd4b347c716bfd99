using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvan.Events.CascadingAward;

public enum CascadingAwardType : byte
{
    None,
    Coin,
    Bulb,
    EndlessLife,
}

public sealed record CascadingAwardStage
{
    public int StageId { get; init; }

    /// <summary>The finished pictures that fill the stage.</summary>
    public int PicturesCount { get; init; }

    /// <summary>Coins, bulbs or seconds of unlimited lives.</summary>
    public int AwardCount { get; init; }

    public string TypeString { get; set; } = "";

    [JsonIgnore]
    public CascadingAwardType Type => Enum.TryParse<CascadingAwardType>(TypeString, out var type) ? type : CascadingAwardType.None;
}

public sealed record CascadingAwardEventSetting : IJsonOnDeserialized
{
    public CascadingAwardStage[] RankedEventStages { get; set; } = [];

    public int GetMaxStageId => RankedEventStages.Length;

    /// <summary>An id beyond either end of the ladder gives the stage at that end.</summary>
    public CascadingAwardStage GetStage(int id) => RankedEventStages.First(stage => stage.StageId == Math.Clamp(id, 1, GetMaxStageId));

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!RankedEventStages.Select(stage => stage.StageId).Order().SequenceEqual(Enumerable.Range(1, Math.Max(GetMaxStageId, 1))))
            throw new JsonException($"{nameof(RankedEventStages)}: the stages must be numbered from 1, without gaps");
    }
}
