namespace Zorvan.Analytics.Publishing;

/// <summary>The statistics server's codes, which are not the backend's.</summary>
internal enum ServerResponseStatus
{
    Success = 0,
    InvalidToken = 1,
    InvalidBody = 2,
    InvalidProject = 3,
    InvalidBase = 4,
    InvalidData = 5,
    ServerError = 500,
}

/// <param name="Result">One entry for each row that the server received.</param>
internal sealed record PublishEventsResponse(ServerResponseStatus Status, long Time, List<string?>? Result);
