/*
 * Sends one request over a shared HTTP client and turns the outcome into a reply. SendAsync checks
 * the address against EndpointPolicy, builds the message, waits for the client that the
 * constructor began making on the pool, and buffers the answer. An answer with an error status
 * keeps that status, while an exception in these later steps becomes a network error with status
 * 0.
 */
using System.Net;
using System.Net.Http.Headers;

namespace DongHanh.Engine.Net;

public sealed class HttpTransport : IHttpTransport, IDisposable
{
    /// <summary>
    /// In bytes, 33,554,432. A longer body makes the client throw, which ends as a network error.
    /// </summary>
    const int LargestReply = 32 << 20;

    // Making the client loads the whole HTTP stack, some 20 ms that a game made at launch would otherwise wait for
    // before its window opens.
    readonly Task<HttpClient> client = Task.Run(MakeClient);

    public async Task<HttpReply> SendAsync(HttpRequest request)
    {
        if (!EndpointPolicy.Allows(request.Url, out var uri, out var refusal))
            return HttpReply.NetworkError(refusal);

        try
        {
            // The clock starts before the wait for the client, so that wait uses up part of the
            // request's time. SendAsync returns only once the body is buffered, so the limit
            // covers the download as well.
            using var timeout = new CancellationTokenSource(request.Timeout);
            using var message = ToMessage(request, uri);
            var sender = await client.ConfigureAwait(false);
            using var response = await sender.SendAsync(message, timeout.Token).ConfigureAwait(false);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (Exception error)
        {
            return HttpReply.NetworkError(LinkFailure.Describe(error, uri));
        }
    }

    /// <summary>
    /// Blocks until the client has been made, if that is still under way.
    /// </summary>
    public void Dispose() => client.Result.Dispose();

    // A redirect is not followed, since it could lead to an address that the policy refuses.
    static HttpClient MakeClient() =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                Proxy = new LoopbackBypass(),
                AutomaticDecompression = DecompressionMethods.All,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            }
        )
        {
            // Turns off the client's own limit, which would otherwise cut short requests that
            // allow themselves longer.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };

    static HttpRequestMessage ToMessage(HttpRequest request, Uri uri)
    {
        var message = new HttpRequestMessage(request.Method, uri);
        if (request.Body is { } body)
            message.Content = new StringContent(body, null, "application/json");

        foreach (var (name, value) in request.Headers)
        {
            // Thrown inside SendAsync's try, so a value with a line break gives a network error
            // and nothing is sent.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException();
            // Content-Type belongs to the content, not the message, so a request without a body
            // gets an empty one to carry it.
            if (!name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                message.Headers.TryAddWithoutValidation(name, value);
            else
                (message.Content ??= new ByteArrayContent([])).Headers.ContentType = MediaTypeHeaderValue.Parse(value);
        }
        return message;
    }
}
