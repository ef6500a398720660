using System.Net.Http.Json;

namespace DongHanh.Bench;

static class BenchAccount
{
    public const string Name = "nguoidothu";

    // The world that it opens lasts for one run.
    public const string Password = "matkhau123";

    public static async Task Create(Uri server)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = new(server, "api/"),
        };
        await Send($"Users/create?Username={Name}&Email={Name}@example.com&Password={Password}");
        var login = JsonData.Parse(await Send("Users/login", new { UserName = Name, PassWord = Password }));
        http.DefaultRequestHeaders.Authorization = new("Bearer", login.Text("Authencation"));
        await Send("Player?isGioiTinhNam=true");

        async Task<string> Send(string path, object? body = null)
        {
            using var reply = await http.PostAsync(path, body is null ? null : JsonContent.Create(body));
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
    }
}
