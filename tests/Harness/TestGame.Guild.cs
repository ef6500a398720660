using DongHanh.LocalServer;

namespace DongHanh.Harness;

public sealed partial class TestGame
{
    /// <summary>Has the server make the player the only member of a new guild, as if founded, and waits until the client knows.</summary>
    public void JoinNewGuild(int emblem = 9)
    {
        OnServer(me =>
        {
            me.World.Table<Guild>()
                .Add(
                    new()
                    {
                        Emblem = emblem,
                        Name = "Gốm Sứ",
                        Notice = "Nặn đất thành hình.",
                        MemberIds = [me.Id],
                        LeaderId = me.Id,
                    }
                );
            me.Player?.ShowOwnCard();
        });
        PlayUntil(() => PlayerManager.player.IDBang == emblem, 2, "the player wears the guild");
    }

    /// <summary>Joins the residents' guild that lets everybody in, from the guild list, and closes the list.</summary>
    public void JoinOpenGuild()
    {
        Visit<NPCTaoBang>();
        Click("Danh sách bang");
        Type("Tìm bang theo tên", "mục");
        Click("Tìm");
        PlayUntil(() => CanClick("Xin vào"));
        Click("Xin vào");
        See("Bạn đã vào bang Mục Đồng!");
        Escape();
    }
}
