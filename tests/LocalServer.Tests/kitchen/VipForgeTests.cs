/*
 * Tests forging a special piece from chosen equipment, fragments, materials and gold. Order builds
 * the request, Spare finds pieces that can go into it, and Goods takes a snapshot of what the
 * recipe consumes and produces. One test checks the exact exchange, the other that five kinds of
 * wrong choice leave the snapshot unchanged.
 */
using System.Text.Json.Nodes;

namespace DongHanh.LocalServer.Tests;

public sealed class VipForgeTests : ServerTest
{
    /// <summary>
    /// Looked up once by icon and shared by the tests, Spare and Goods.
    /// </summary>
    static readonly ItemKind Bamboo = ItemKind.Named("VUKHI_RUNG");
    static readonly ItemKind Wooden = ItemKind.Named("VUKHI_LANG");
    static readonly ItemKind Steel = ItemKind.Named("VUKHI_THEP");
    static readonly ItemKind Shard = ItemKind.Named("MANH_THEP_LAM");

    [Fact]
    public async Task The_chosen_pieces_fragments_materials_and_price_make_the_recipes_piece()
    {
        var an = await Join();
        // The first recipe listed is the one that Order requests with IDShop 1.
        var recipe = (await an.Json("GET CheTaoItemVips")).AsArray()[0]!;
        var (main, secondary) = (Spare(an, Bamboo)[0], Spare(an, Wooden)[0]);
        var before = Goods(an);

        Assert.False((bool)recipe["ItemChinhYc"]!["IsItemKho"]!);
        Assert.Equal(Bamboo.Id, (int)recipe["ItemChinhYc"]!["ListIDItembase"]![0]!);
        // This field holds JSON as text inside the JSON reply, so it has to be parsed a second
        // time. Its amount of 2 matches the ore deducted below.
        Assert.Equal(2, (int)JsonNode.Parse((string)recipe["ItemNguyenLieuOther"]!)![0]!["SoLuong"]!);
        Assert.Contains("Đao thép lam", await an.Ok("POST CheTaoItemVips/buy", Order(main, secondary)));
        // Comparing whole snapshots checks the listed changes and, at once, that nothing else in
        // them moved.
        Assert.Equal(
            before with
            {
                Bamboo = before.Bamboo - 1,
                Wooden = before.Wooden - 1,
                Steel = before.Steel + 1,
                Shards = before.Shards - 3,
                Ore = before.Ore - 2,
                Gold = before.Gold - 5000,
            },
            Goods(an)
        );
        // The counts cannot tell which pieces were used; this shows that the two chosen ones are
        // gone and not others of their kind.
        Assert.DoesNotContain(Read(an, me => me.Equipment), piece => piece.Id == main || piece.Id == secondary);
    }

    [Fact]
    public async Task A_missing_repeated_foreign_unaccepted_or_worn_piece_takes_nothing()
    {
        var (an, other) = (await Join(), await Join("binh"));
        var (main, secondary) = (Spare(an, Bamboo)[0], Spare(an, Wooden)[0]);
        var theirs = Spare(other, Wooden)[0];
        var armour = Read(an, me => me.Equipment.First(piece => piece.Kind.Icon == "GIAP_LANG").Id);
        // The piece was picked while spare and is put on afterwards, so the last request fails for
        // being worn although its kind fits. The snapshot follows, so this change is not counted.
        Arrange(an, me => me.World.Table<Equipment>().Find(secondary)!.PutOn(me.Pets[0]));
        var before = Goods(an);

        Assert.Equal("Bạn chưa chọn đủ nguyên liệu.", await an.Refused("POST CheTaoItemVips/buy", Order(main)));
        // The main piece is offered again as the secondary one, so a single sword would pay for
        // two places.
        Assert.Equal(
            "Mỗi trang bị chỉ dùng được một lần.",
            await an.Refused("POST CheTaoItemVips/buy", Order(main, main))
        );
        Assert.Equal("Bạn không có trang bị này.", await an.Refused("POST CheTaoItemVips/buy", Order(main, theirs)));
        Assert.Contains("không hợp", await an.Refused("POST CheTaoItemVips/buy", Order(main, armour)));
        Assert.Contains("đang được mặc", await an.Refused("POST CheTaoItemVips/buy", Order(main, secondary)));
        Assert.Equal(before, Goods(an));
    }

    /// <summary>
    /// The first id becomes the main piece and the rest the secondary ones. Order(main) therefore
    /// sends an empty secondary list, which is the case of the missing piece.
    /// </summary>
    static object Order(params int[] pieces) =>
        new
        {
            MaRuongHas = "_",
            IDShop = 1,
            IDItemNLChinh = pieces.Take(1),
            IDItemNLPhu = pieces.Skip(1),
        };

    /// <summary>
    /// Filters by place as well as kind, so pieces kept elsewhere are left out. The list may be
    /// empty, and the tests' [0] would then throw.
    /// </summary>
    List<int> Spare(Caller caller, ItemKind kind) =>
        Read(
            caller,
            me =>
                me.Equipment.Where(piece => piece.Kind == kind && piece.Place == Whereabouts.STORY)
                    .Select(piece => piece.Id)
                    .ToList()
        );

    (int Bamboo, int Wooden, int Steel, int Shards, int Ore, int Gold) Goods(Caller caller) =>
        Read(
            caller,
            me =>
                (
                    me.Count(Bamboo),
                    me.Count(Wooden),
                    me.Count(Steel),
                    me.Count(Shard),
                    me.Count(ItemKind.Named("QUANG_SAT")),
                    me.Balance(Currency.GOLD)
                )
        );
}
