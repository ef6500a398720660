namespace DongHanh.LocalServer;

/// <summary>Guilds sign up for the brawl; a player without a guild cannot.</summary>
sealed class Brawl(World world)
{
    [Post("EventLoanChienGuilds/dang-ky")]
    string SignUp(Character me)
    {
        var guild = Guild.Of(me) ?? throw Refusal("Bạn chưa có bang hội, không thể đăng ký loạn chiến.");
        var signed = world.State<BrawlGuilds>().Emblems;
        Require(!signed.Contains(guild.Emblem), $"Bang {Escape(guild.Name)} đã đăng ký loạn chiến rồi.");
        signed.Add(guild.Emblem);
        return $"Bang {Escape(guild.Name)} đã đăng ký loạn chiến thành công.";
    }
}

/// <summary>The guilds signed up for the brawl.</summary>
public sealed class BrawlGuilds
{
    public List<int> Emblems { get; set; } = [];
}
