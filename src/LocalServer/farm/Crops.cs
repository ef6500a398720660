/*
 * Moves seeds from the bag into pots and ripe produce back into the bag. A crop lives on its pot
 * as a Planting, which Sow sets and Harvest clears, and CropKind decides which items count as
 * seeds. Survey and Seeds show the client the pots, the crops and the seeds it can sow.
 */
namespace DongHanh.LocalServer;

/// <summary>Sowing and harvesting. Seeds come from the bag, and the produce goes into it.</summary>
sealed class Crops(World world)
{
    [Get("NongTrais/GetMap")]
    static object Survey(Character me)
    {
        var pots = Pot.OwnedBy(me);
        return new
        {
            ChauCays = pots.Select(pot => new
            {
                ID = pot.Id,
                IconID = pot.Kind.Icon,
                IsInKho = pot.IsStored,
                pot.X,
                pot.Y,
            }),
            CayTrongs = pots.Where(pot => pot.Crop is not null).Select(DescribeCrop),
        };
    }

    [Get("NongTrais/GetKhoNongTrai")]
    static IEnumerable<object> Seeds(Character me) =>
        me
            .Stacks.Where(stack => CropKind.Of(stack.Kind) is not null)
            .Select(stack => new
            {
                IDItemBase = stack.Kind.Id,
                IconID = stack.Kind.Icon,
                Quantity = stack.Count,
            });

    [Post("NongTrais/TrongCay")]
    object Sow(Character me, Pot idchau, ItemKind idkhohatgiong)
    {
        Require(CropKind.Of(idkhohatgiong) is not null, "Đây không phải hạt giống.");
        Require(!idchau.IsStored, "Kéo chậu ra khỏi kho để trồng cây");
        Require(idchau.Crop is null, "Chậu này đã có cây.");
        // Every check comes before this line, so a refused sowing costs no seed.
        me.Take(idkhohatgiong);
        me.Did(Deed.SOW);
        // The client is told whole seconds, and must not think the crop ripe before it is.
        idchau.Crop = new(idkhohatgiong, DateTimeOffset.FromUnixTimeSeconds(world.Now.ToUnixTimeSeconds()));
        return DescribeCrop(idchau);
    }

    [Post("NongTrais/TrongAll")]
    void SowAll(Character me, ItemKind idkhohatgiong)
    {
        var free = Pot.OwnedBy(me).FindAll(pot => pot is { IsStored: false, Crop: null });
        Require(free.Count > 0, "Không còn chậu trống.");
        Require(me.Count(idkhohatgiong) > 0, $"Bạn không đủ {idkhohatgiong.Name}.");
        // The count is read once, before the loop starts, so the seeds that Sow takes don't
        // shorten it. With 5 free pots and 3 seeds, the first 3 pots are sown.
        foreach (var pot in free.Take(me.Count(idkhohatgiong)))
            Sow(me, pot, idkhohatgiong);
    }

    [Post("NongTrais/ThuHoach")]
    List<object> Harvest(Character me)
    {
        List<object> harvest = [];
        foreach (var pot in Pot.OwnedBy(me))
        {
            // The crop is held in a local because the pot is emptied before its produce and yield
            // are read. Unripe pots are passed over and keep their crop.
            if (pot.Crop is not { } crop || !crop.IsRipe(world.Now))
                continue;

            pot.Crop = null;
            me.Give(ItemKind.Named(crop.Kind().Produce), crop.Yield());
            me.Did(Deed.HARVEST);
            harvest.Add(
                new
                {
                    IDChauCay = pot.Id,
                    IconID = crop.Kind().Produce,
                    Quantity = crop.Yield(),
                }
            );
        }
        // An empty list means that no pot was touched, so refusing this late undoes nothing.
        Require(harvest.Count > 0, "Chưa có cây nào chín.");
        return harvest;
    }

    /// <summary>
    /// The pot must hold a crop: Survey filters out empty pots, and Sow calls this just after
    /// planting.
    /// </summary>
    static object DescribeCrop(Pot pot) =>
        new
        {
            ID = pot.Id,
            IDChauCay = pot.Id,
            IconIDCayTrong = pot.Crop!.Kind().Frames,
            CreateAt = pot.Crop.SownAt,
            SecondThuHoach = pot.Crop.Seconds(),
        };
}
