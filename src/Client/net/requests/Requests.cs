namespace DongHanh.Client.Net;

/// <summary>The first word of every request to the game server. Its members are in scope throughout the client.</summary>
public static class Requests
{
    public static CustomRequestHelper Get(string path) => new(HttpMethod.Get, path);

    public static CustomRequestHelper Post(string path) => new(HttpMethod.Post, path);

    public static CustomRequestHelper Delete(string path) => new(HttpMethod.Delete, path);

    /// <summary>Lets a load run on unawaited whose failure is not worth a notice, and only logs that.</summary>
    public static void Quietly(this Task load)
    {
        Watch().Forget();

        async Task Watch()
        {
            try
            {
                await load;
            }
            catch (RequestFailure failure)
            {
                Log.Debug(failure.Message);
            }
        }
    }

    /// <summary>A plain download from an absolute address, without any of the game's headers.</summary>
    public static async Task<HttpReply> Download(string url, IReadOnlyDictionary<string, string>? headers = null)
    {
        var reply = await Stage.Current.Platform.Http.SendAsync(
            new(HttpMethod.Get, url) { Headers = headers ?? new Dictionary<string, string>() }
        );
        return reply.IsSuccess ? reply : throw RequestFailure.Of(reply);
    }
}
