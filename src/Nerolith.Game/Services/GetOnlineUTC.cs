using System.Text.Json;
using Nerolith.GameEvent;

namespace Nerolith;

/// <summary>Asks a time service for the time, once, when it starts. Without an address it opens no connection.</summary>
public sealed class GetOnlineUTC : Component
{
    private const string Query = "/api/Time/current/zone?timeZone=UTC";
    private const int MaxAnswerBytes = 64 * 1024;

    /// <summary>The service's scheme and host.</summary>
    public string address = "";

    /// <summary>The answer; null until one has arrived that is a date and time.</summary>
    public DataTimeOnline? data { get; private set; }

    public long UTCSeconds { get; private set; }

    /// <summary>The text of the first "datetime" member; null when there is none.</summary>
    public static string? ExtractDateTimeFromJson(string json) =>
        json.Split("\"datetime\":\"", 2) is [_, var rest] && rest.Split('"', 2) is [var value, _] ? value : null;

    protected override void OnStart()
    {
        if (address != "")
            StartRoutine(Request());
    }

    private static async Task<string> Get(string url)
    {
        using var client = new HttpClient { MaxResponseContentBufferSize = MaxAnswerBytes };
        return await client.GetStringAsync(url);
    }

    private IEnumerator<Wait> Request()
    {
        var answer = Get(address.TrimEnd('/') + Query);
        yield return Wait.For(answer);
        if (answer.IsCompletedSuccessfully)
            Accept(answer.Result);
        else
            Log.Warning($"The time service did not answer: {answer.Exception?.InnerException?.Message ?? "timed out"}");
    }

    private void Accept(string body)
    {
        Log.Info($"Response JSON: {body}");
        try
        {
            var reading = Json.Read<DataTimeOnline>(body);
            (UTCSeconds, data) = (reading.ToUtcSeconds(), reading);
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            Log.Warning($"The time service's answer is not a time: {error.Message}");
        }
    }
}
