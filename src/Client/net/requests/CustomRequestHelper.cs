using System.Globalization;

namespace DongHanh.Client.Net;

/// <summary>
/// One request to the game server, written as a sentence:
/// <c>await Post("Codes/Nhap").Authorized().With("code", code).Waiting().Text()</c>. It is never retried; a refusal, a
/// network failure and an unreadable reply all throw <see cref="RequestFailure"/>.
/// </summary>
public sealed class CustomRequestHelper(HttpMethod method, string path)
{
    readonly string uri = StringConnecttionUrl.instance.GetConnecttion() + path;
    readonly List<KeyValuePair<string, string>> parameters = [];
    readonly Dictionary<string, string> headers = new()
    {
        ["User-Agent"] = "DongHanh",
        ["Content-Type"] = "application/json",
    };
    string? bodyString;
    string? loadingText;
    CancellationToken wanted;

    /// <summary>The bearer token of the last login.</summary>
    public static string Authorization { get; set; } = "";

    public CustomRequestHelper Authorized()
    {
        headers["Authorization"] = $"Bearer {Authorization}";
        return this;
    }

    /// <summary>A query parameter, whatever the method: numbers invariant, enumerations by name, "True" and "False".</summary>
    public CustomRequestHelper With(string name, IConvertible value)
    {
        parameters.Add(new(name, value.ToString(CultureInfo.InvariantCulture)));
        return this;
    }

    /// <summary>The level-2 code as the query parameter "maruonghas".</summary>
    public CustomRequestHelper WithCode() => With("maruonghas", MatKhauManager.GetMatKhauCap2());

    /// <summary>A record, or an anonymous object, as the JSON body.</summary>
    public CustomRequestHelper WithBody<T>(T body)
    {
        bodyString = Json.Write(body);
        return this;
    }

    /// <summary>Shows the loading notice until the reply comes, whatever it is.</summary>
    public CustomRequestHelper Waiting(string text = "Xin chờ")
    {
        loadingText = text;
        return this;
    }

    /// <summary>
    /// Drops the reply, and with it the code after the <c>await</c>, once <paramref name="token"/> is cancelled. For
    /// loads only: the outcome of a purchase must be applied even when its screen has closed.
    /// </summary>
    public CustomRequestHelper Until(CancellationToken token)
    {
        wanted = token;
        return this;
    }

    public Task<string> Text() => Read(text => text);

    public Task<int> Int() => Read(text => int.Parse(text, CultureInfo.InvariantCulture));

    public Task<T> Read<T>() => Expecting<T>().Read(Json.Read<T>);

    /// <summary>For a reply that may be blank or "null".</summary>
    public Task<T?> ReadOrDefault<T>() => Expecting<T>().Read(Json.ReadOrDefault<T>);

    /// <summary>A JSON array, without its nulls; a blank reply is an empty one.</summary>
    public Task<List<T>> List<T>() =>
        Expecting<List<T?>>().Read(text => (Json.ReadOrDefault<List<T?>>(text) ?? []).OfType<T>().ToList());

    public async Task<T> Read<T>(Func<string, T> parse)
    {
        var text = (await Send()).Text;
        try
        {
            if (Stage.Current.Platform.Background is not { } background)
                return parse(text);

            var read = await Task.Factory.StartNew(() => parse(text), default, TaskCreationOptions.None, background);
            // A later load may have begun while this one was read.
            if (wanted.IsCancellationRequested)
                await Wait.Forever;
            return read;
        }
        catch (Exception cause) when (cause is WireException or FormatException or OverflowException)
        {
            throw RequestFailure.Unreadable(cause);
        }
    }

    public async Task<HttpReply> Send()
    {
        var notice = loadingText is null ? new(canceled: true) : UIThongBao.instance.ShowLoading(loadingText);
        var reply = await Stage.Current.Platform.Http.SendAsync(
            new(method, uri)
            {
                Query = parameters,
                Headers = headers,
                Body = bodyString,
            }
        );

        // A notice that has taken the place of ours meanwhile is not ours to stop.
        if (!notice.IsCancellationRequested)
            UIThongBao.instance.Stop();
        if (wanted.IsCancellationRequested)
            await Wait.Forever;

        return reply.IsSuccess ? reply : throw RequestFailure.Of(reply);
    }

    CustomRequestHelper Expecting<T>()
    {
        Json.Prepare<T>();
        return this;
    }
}
