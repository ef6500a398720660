using Microsoft.Extensions.Logging;

namespace DongHanh.Desktop;

/// <summary>The screen says only that there is no connection; the log says why, such as an untrusted certificate.</summary>
sealed class LoggedTransport(IHttpTransport inner, ILogger log) : IHttpTransport
{
    string? lastError;

    public async Task<HttpReply> SendAsync(HttpRequest request)
    {
        var reply = await inner.SendAsync(request).ConfigureAwait(false);
        if (reply.Error is null)
            log.LogDebug("{Request} {Reply}", request, reply);
        if (Interlocked.Exchange(ref lastError, reply.Error) != reply.Error && reply.IsNetworkError)
            log.LogWarning("{Reason}", reply.Error);
        return reply;
    }
}
