namespace Crovak.Engine.Platform;

/// <summary>An HTTP request under way, to be polled. It never times out: dispose of it to give up.</summary>
public sealed class WebCall : IDisposable
{
    private const int MaxReplyBytes = 1 << 20;

    private readonly HttpClient _client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private readonly Task<(string Text, string Error)> _outcome;

    private WebCall(string url, byte[] body, (string Name, string Value)[] headers) =>
        _outcome = Task.Run(() => Send(url, body, headers));

    public bool IsDone => _outcome.IsCompleted;

    /// <summary>How much of the reply is there. It is taken in one piece, so this is 0 or 1.</summary>
    public float Progress => IsDone ? 1 : 0;

    /// <summary>The reply; empty until a call has succeeded.</summary>
    public string Text => IsDone ? _outcome.Result.Text : "";

    /// <summary>Why the call failed; empty unless it has.</summary>
    public string Error => IsDone ? _outcome.Result.Error : "";

    public static WebCall Post(string url, byte[] body, params (string Name, string Value)[] headers) =>
        new(url, body, headers);

    /// <summary>Breaks the call off if it is still under way.</summary>
    public void Dispose() => _client.Dispose();

    private async Task<(string Text, string Error)> Send(string url, byte[] body, (string Name, string Value)[] headers)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headers)
            {
                // Headers that describe the body are refused by the request and belong to its content.
                if (!request.Headers.TryAddWithoutValidation(name, value))
                {
                    request.Content.Headers.TryAddWithoutValidation(name, value);
                }
            }

            using var reply = await _client.SendAsync(request);
            return (await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), "");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return ("", failure.Message);
        }
    }
}
