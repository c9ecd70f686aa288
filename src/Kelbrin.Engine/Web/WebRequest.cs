using System.Net.Http.Headers;

namespace Kelbrin.Engine;

/// <summary>One exchange with a server. It runs off the main thread; a routine yields it and then reads the result.</summary>
public sealed class WebRequest : Yield
{
    private const int LargestReply = 1 << 20;

    private static readonly Lazy<HttpClient> Shared = new(() => NewClient(new SocketsHttpHandler()));

    /// <summary>
    /// <paramref name="client"/> is for a server that needs more than the system's trust, such as a pinned certificate.
    /// </summary>
    public WebRequest(HttpMethod method, string url, TimeSpan timeout, HttpContent? body = null,
        IReadOnlyDictionary<string, string>? headers = null, HttpClient? client = null) =>
        Completion = Task.Run(() => Exchange(client ?? Shared.Value, method, url, timeout, body, headers));

    /// <summary>Never fails: what went wrong is in <see cref="Error"/>.</summary>
    public Task Completion { get; }

    public override bool IsDone => Completion.IsCompleted;

    /// <summary>None when the server answered with success.</summary>
    public string? Error { get; private set; }

    public int Status { get; private set; }
    public byte[] Reply { get; private set; } = [];
    public HttpResponseHeaders? Headers { get; private set; }

    public static HttpClient NewClient(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };

    private async Task Exchange(HttpClient client, HttpMethod method, string url, TimeSpan timeout, HttpContent? body,
        IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(method, url) { Content = body };
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                request.Headers.TryAddWithoutValidation(name, value);
            using var response = await client.SendAsync(request, limit.Token);
            (Status, Headers) = ((int)response.StatusCode, response.Headers);
            Reply = await response.Content.ReadAsByteArrayAsync(limit.Token);
            Error = response.IsSuccessStatusCode ? null : $"HTTP {Status}";
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException or InvalidOperationException or NotSupportedException)
        {
            Error = fault is OperationCanceledException ? "Request timeout" : fault.Message;
        }
    }
}
