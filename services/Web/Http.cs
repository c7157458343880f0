using System.Net.Http.Headers;
using System.Text;

namespace SportsGame.Services;

/// <summary>The one place where bytes leave the machine. Every request is bounded in time and size.</summary>
sealed class Http(Action<Action> post) : IDisposable
{
    /// <summary>The most that a reply, or a file that stands in for one, may hold.</summary>
    public const int MaxTextBytes = 1 << 20;

    readonly CancellationTokenSource closing = new();

    /// <summary>The longest that a request may take, from connecting to its last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public WebCall Get(string address, int maxBytes = MaxTextBytes) => Send(address, maxBytes, new(HttpMethod.Get, (Uri?)null));

    public WebCall Post(string address, WebForm form, (string Name, string Value) header)
    {
        var content = new ByteArrayContent(Encoding.ASCII.GetBytes(form.Body));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
        var request = new HttpRequestMessage { Method = HttpMethod.Post, Content = content };
        request.Headers.Add(header.Name, header.Value);
        return Send(address, MaxTextBytes, request);
    }

    public void Dispose() => closing.Cancel();

    WebCall Send(string address, int maxBytes, HttpRequestMessage request)
    {
        if (!AppServices.IsOnline)
            return WebCall.Failed("The device is offline.");
        if (!WebAddress.IsSafe(address, out var uri))
            return WebCall.Failed("Only https addresses are accepted, and plain http for this machine.");

        request.RequestUri = uri;
        var call = new WebCall();
        Task.Run(async () =>
        {
            var (bytes, error) = await Exchange(request, maxBytes);
            post(() => call.End(bytes, error));
        });
        return call;
    }

    async Task<(byte[] Bytes, string? Error)> Exchange(HttpRequestMessage request, int maxBytes)
    {
        try
        {
            // A redirect could lead to a server that no setting names.
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !request.RequestUri!.IsLoopback };
            using var client = new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = maxBytes };
            using var reply = await client.SendAsync(request, closing.Token);
            return reply.IsSuccessStatusCode
                ? (await reply.Content.ReadAsByteArrayAsync(), null)
                : ([], $"The server answered {(int)reply.StatusCode}.");
        }
        catch (OperationCanceledException)
        {
            return ([], "The server did not answer in time.");
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller is waiting for an end.
            return ([], failure.Message);
        }
    }
}
