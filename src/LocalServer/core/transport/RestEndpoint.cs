/*
 * Answers the HTTP routes. AnswerAsync finds the handler by method and path, reads the arguments,
 * and runs the handler in a transaction of the world, authenticating first unless the route is
 * public. Refusals and failures come back as replies too, so ServeAsync has a single way to write
 * the response.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace DongHanh.LocalServer;

sealed class RestEndpoint(World world)
{
    const string Api = "/api/";
    const string Bearer = "Bearer ";

    public async Task ServeAsync(HttpContext http)
    {
        var reply = await AnswerAsync(http.Request);
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body);
    }

    async Task<Reply> AnswerAsync(HttpRequest request)
    {
        var path = request.Path.Value ?? "/";
        // "/api/items/5" becomes "items/5"; a path without the prefix keeps its leading slash.
        path = path.StartsWith(Api, StringComparison.OrdinalIgnoreCase) ? path[Api.Length..] : path;
        // Makes "items/" the same as "items", but leaves a lone "/" as it is.
        path = path.Length > 1 ? path.TrimEnd('/') : path;
        // A route that ends in "{id}" takes the path's last segment as its "id".
        var (parent, last) = (path[..Math.Max(0, path.LastIndexOf('/'))], path[(path.LastIndexOf('/') + 1)..]);
        string? id = null;
        if (!world.Features.Routes.TryGetValue(RouteAttribute.KeyOf(request.Method, path), out var handler))
        {
            // An exact route wins. Otherwise "items/5" is looked up as "items/{id}" with the id
            // "5".
            if (!world.Features.Routes.TryGetValue(RouteAttribute.KeyOf(request.Method, parent + "/{id}"), out handler))
                return Reply.Text("Không tìm thấy chức năng này.", 404);
            // Unescaped only after the split, so an escaped slash stays inside the id: "a%2Fb"
            // gives "a/b".
            id = Uri.UnescapeDataString(last);
        }

        try
        {
            // Done before the transaction, so that a slow upload does not keep one open.
            var arguments = await ReadAsync(request);
            if (id is not null)
                arguments.Add("id", id);
            return await world.TransactAsync(() =>
            {
                var result = handler.Invoke(new(world, arguments, handler.IsPublic ? null : Authenticate(request)));
                // The result becomes bytes inside the transaction, before a later one can change
                // the objects it refers to.
                return Reply.Of(handler.ReturnsNothing ? "OK" : result);
            });
        }
        catch (RefusalException refusal)
        {
            return Reply.Text(refusal.Message, refusal.Status);
        }
        catch (Exception error)
        {
            world.Options.Logger.LogError(error, "{Route} failed", handler.Key);
            // The details go to the log only; the client gets an empty body.
            return Reply.Text("", 500);
        }
    }

    Login Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        // A missing header reads as empty text, fails the prefix test and so ends in the 401
        // below.
        var login = header.StartsWith(Bearer, StringComparison.Ordinal)
            ? world.Feature<Logins>().ByToken(header[Bearer.Length..])
            : null;
        return login ?? throw Refusal(Logins.Expired, 401);
    }

    static async Task<Arguments> ReadAsync(HttpRequest request)
    {
        var arguments = new Arguments();
        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body);
            // An empty body is allowed and adds nothing; parsing it would throw.
            if (body.Length > 0)
                arguments.Add(JsonSerializer.Deserialize<JsonElement>(body.ToArray()));
        }
        catch (Exception error)
            when (error is JsonException or IOException or InvalidOperationException or OperationCanceledException)
        {
            throw Refusal("Yêu cầu không hợp lệ.");
        }

        // A repeated name arrives joined by commas: "?a=1&a=2" gives "1,2".
        foreach (var (name, value) in request.Query)
            arguments.Add(name, value.ToString());
        return arguments;
    }
}
