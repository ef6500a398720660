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

        // Into the first guild of the list that takes anybody without a vote, so that its territory lets the bench in.
        using var guilds = await http.GetAsync("BangHois/GetDSBangHoi?indexPage=0");
        var open = JsonData
            .Parse(await guilds.EnsureSuccessStatusCode().Content.ReadAsStringAsync())
            .AsList()
            .First(guild =>
                guild.Bool("IsAutoDuyetThanhVien") && guild.Int("SLThanhVien") < guild.Int("SLThanhVienMax")
            );
        await Send($"BangHois/XinVaoGuld?idGuild={open.Int("IDGuild")}");

        async Task<string> Send(string path, object? body = null)
        {
            using var reply = await http.PostAsync(path, body is null ? null : JsonContent.Create(body));
            return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
    }
}
