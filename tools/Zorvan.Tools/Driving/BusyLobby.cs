using System.Text;
using System.Text.Json.Nodes;
using Zorvan.Events;

namespace Zorvan.Tools.Driving;

/// <summary>The lobby at its fullest, which the real calendar never gives: every kind of event and an offer at once.</summary>
public static class BusyLobby
{
    /// <summary>On a Thursday, when both tournaments take entries.</summary>
    public static SessionOptions Session { get; } = new()
    {
        Level = 31,
        StartTime = new DateTimeOffset(2030, 1, 10, 12, 0, 0, TimeSpan.Zero),
        Prepare = player =>
            (player.Offer, player.OfferTime, player.SelfName, player.SelfAvatar) = (player.ShowingOffers[0], 35_100, "Robin", "0"),
    };

    /// <summary>Takes a game of <see cref="Session"/> that has not stepped a frame, and closes every window that greets it.</summary>
    public static void StartInBusyLobby(this GameSession session)
    {
        session.Network.Intercept("events/fetch", (request, send) => Task.FromResult(AllUnderWay(send(request))));
        session.StartInLobby();
        session.RunUntil(() => session.Resolve<IEventsManager>().GetAllActualEvents().Count > 0);
        session.CloseWindows();
    }

    private static WebResponse AllUnderWay(WebResponse manifest)
    {
        var answer = JsonNode.Parse(manifest.Body)!;
        var rows = answer["data"]!.AsArray().DistinctBy(row => (string?)row!["type"]).Select(row => row!.DeepClone()).ToArray();
        foreach (var row in rows[1..]) row["start_time"] = rows[0]["start_time"]!.DeepClone();
        answer["data"] = new JsonArray(rows);
        return manifest with { Body = Encoding.UTF8.GetBytes(answer.ToJsonString()) };
    }
}
