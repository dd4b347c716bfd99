/*
 * Checks the shipped settings against each other, and the parsers and lookups with small records
 * written in place. Load and Parse turn JSON into settings objects and report bad input as a
 * SettingsException whose message begins with the file and field. The remaining tests cover
 * choosing an advertising value, drawing a roulette prize and accepting a backend address.
 */
using Zorvan.Backend.Profile;
using Zorvan.Core.Configuration;

namespace Zorvan.Tests.Core.Configuration;

public sealed class SettingsTests
{
    [Fact]
    public void The_shipped_settings_fit_together()
    {
        var settings = ApplicationSettings.Load();
        var book = settings.MetaGame;

        Assert.All(settings.DailyBonuses, bag => Assert.Equal(7, bag.Rewards.Length));
        Assert.Equal(settings.DailyBonusesAdditionalPoints.Length, settings.DailyBonusesAdditionals.Length);
        Assert.Contains(settings.Localization.Locales, locale => locale.Code == settings.Localization.DefaultLocale);
        // Card ids must equal their positions in the array, from 0 and without gaps.
        Assert.Equal(Enumerable.Range(0, book.LocationCards.Length), book.LocationCards.Select(card => card.Id));
        // The elements given at the start plus those given by level must add up to exactly what
        // all the cards need, so changing one of these numbers means changing another.
        Assert.Equal(book.LocationCards.Length * book.ElementsPerPuzzle, settings.InitialPuzzleElements + book.PuzzleElementsByLevel.Sum());
    }

    /// <summary>
    /// The rows cover a wrong type, a null, broken JSON syntax and faults inside arrays, where the
    /// path gives the index of the element, counted from 0.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxHealth": "five"}""", "MaxHealth")]
    [InlineData("""{"DailyBonuses": null}""", "DailyBonuses")]
    [InlineData("""{"LivesPrice": 12x}""", "LivesPrice")]
    [InlineData("""{"BoostShopItems": [{"Type": "bulb"}]}""", "BoostShopItems[0]: Type")]
    [InlineData("""{"StarRewardsByStar": [{}, {"Boosters": ["3"]}]}""", "StarRewardsByStar[1]: Boosters")]
    public void A_malformed_record_names_the_file_and_the_field(string json, string field) => Assert.StartsWith(
        $"App.json: {field}",
        Assert.Throws<SettingsException>(() => SettingsResource.Parse<ApplicationSettings>(json, "App.json")).Message);

    [Fact]
    public void A_missing_resource_is_named() => Assert.StartsWith(
        "Config/None.json", Assert.Throws<SettingsException>(() => SettingsResource.Load<ApplicationSettings>("Config/None")).Message);

    /// <summary>
    /// A platform without its own entry gets its class's Fallback: 11 gives 2. On platform 1,
    /// NonPayer gets its OK value 4, while the undefined class 7 gets 3, the NonPayer Fallback.
    /// InitialPayerType gets 0.
    /// </summary>
    [Theory]
    [InlineData(925, PayerType.Payer, 1)]
    [InlineData(11, PayerType.ProbablyNonPayer, 2)]
    [InlineData(1, (PayerType)7, 3)]
    [InlineData(1, PayerType.NonPayer, 4)]
    [InlineData(23, PayerType.InitialPayerType, 0)]
    public void Advertising_values_go_by_payer_class_and_platform(int apiType, PayerType payer, int expected)
    {
        const string Json =
            """{"CoreLampCount": {"Payer": {"YG": 1}, "ProbablyNonPayer": {"Fallback": 2}, "NonPayer": {"Fallback": 3, "OK": 4}}}""";

        Assert.Equal(expected, SettingsResource.Parse<SocialAdsSettings>(Json, "").CoreLampCount.GetValue(apiType, payer));
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(1.01f, 30)]
    [InlineData(4.01f, 30)]
    public void The_roulette_never_pays_a_prize_without_weight(float draw, int expected)
    {
        // The weights 1, 0 and 3 add up to 4. A draw of 1 still belongs to the first prize, 1.01
        // passes over the weightless second to the third, and 4.01, beyond the total, also ends on
        // the third.
        RoulettReward[] prizes =
            [new() { Chance = 1, HardCurrency = 10 }, new() { HardCurrency = 20 }, new() { Chance = 3, HardCurrency = 30 }];

        Assert.Equal(expected, new ApplicationSettings { RoulettRewards = prizes }.GetRoulletReward(draw));
    }

    /// <summary>
    /// The fourth address begins like the loopback one but names another host. The last is refused
    /// although it is https, so the scheme alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/v1", true)]
    [InlineData("http://127.0.0.1:5000/v1", true)]
    [InlineData("http://example.org/v1", false)]
    [InlineData("http://127.0.0.1.example.org/v1", false)]
    [InlineData("file:///v1", false)]
    [InlineData("https://example.org/", false)]
    public void Plain_http_is_accepted_only_on_loopback(string backend, bool accepted)
    {
        // The other fields hold acceptable values, so the outcome depends on BackendUrl alone.
        var error = Record.Exception(() => ServiceSettings.Parse($$"""
            {
              "BackendUrl": "{{backend}}", "ContentUrl": "https://c/", "StatisticsUrl": "https://s/v2/", "TimeUrl": "https://t/",
              "BackendSecret": "a", "BackendPrefix": "b", "BackendSeparator": "c",
              "StatisticsSecret": "d", "StatisticsPrefix": "e", "StatisticsSeparator": "f"
            }
            """));

        if (accepted) Assert.Null(error);
        else Assert.StartsWith("services.json: BackendUrl", Assert.IsType<SettingsException>(error).Message);
    }
}
