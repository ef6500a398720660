namespace DongHanh.LocalServer;

sealed class Bounties(World world)
{
    const int Fee = 5000;
    const int NothingToClaim = -1;

    public void Collect(Character hunter, Character target)
    {
        foreach (var bounty in On(target))
        {
            world.Table<Bounty>().Remove(bounty);
            hunter.Grant(bounty.Gems);
            hunter.Notify($"Bạn nhận {NumberText(bounty.Gems)} ngọc tiền truy nã {Escape(target.Name)}.");
        }
    }

    // The client asks these two without a token, so we cannot know whose order or reward is meant. That is why
    // rewards are paid on the field, and why a second order is only turned down when it is placed.
    [Get("LenhTruyNa/CheckHasTaoLenhTruyNa", Public = true)]
    static string HuntedByCaller() => "";

    [Post("LenhTruyNa/NhanThuong", Public = true)]
    static int Claim() => NothingToClaim;

    [Post("LenhTruyNa/TaoLenhTruyNa")]
    void Place(Character me, Character idPlayerTruyNa, int songoc)
    {
        Require(idPlayerTruyNa != me, "Bạn không thể truy nã chính mình.");
        Require(songoc is > 0 and <= int.MaxValue - Fee, "Tiền thưởng không hợp lệ.");
        Require(!world.Table<Bounty>().Any(bounty => bounty.OwnerId == me.Id), "Bạn đang treo một lệnh truy nã.");
        me.Pay(Price.Gems(songoc + Fee));
        world
            .Table<Bounty>()
            .Add(
                new()
                {
                    OwnerId = me.Id,
                    TargetId = idPlayerTruyNa.Id,
                    Gems = songoc,
                }
            );
        world.Broadcast(
            "THONG_BAO",
            new { mes = $"{Escape(idPlayerTruyNa.Name)} bị truy nã, thưởng {NumberText(songoc)}<sprite name=ngoc>." }
        );
    }

    [Listen]
    void Refund(CharacterDeleting deleting)
    {
        foreach (var bounty in On(deleting.Character))
        {
            world.Table<Bounty>().Remove(bounty);
            bounty.Owner.Grant(bounty.Gems);
        }
    }

    List<Bounty> On(Character target) => world.Table<Bounty>().Where(bounty => bounty.TargetId == target.Id);
}
