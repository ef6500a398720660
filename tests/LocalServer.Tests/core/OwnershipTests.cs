/*
 * Checks that a request naming another player's thing, or one that the caller has no right to
 * make, is refused with the right text and changes nothing. Cases maps a readable name to that
 * text and to a function that builds the request from a Cast, and the theory runs once for each
 * name. Assemble makes three players and two guilds, and Own gives An and Binh a set of things.
 * Everything writes down what they all hold, before the request and after it.
 */
namespace DongHanh.LocalServer.Tests;

/// <summary>An id that names a thing of the caller's, given another player's, is refused and changes nothing.</summary>
public sealed class OwnershipTests : ServerTest
{
    /// <summary>
    /// Taken from the catalogue, so that the guard cases name a real event and cannot be refused
    /// for a wrong one.
    /// </summary>
    static readonly int SpinEvent = Festival.HostedBy("NPCSpin").Id;

    /// <summary>An and Chi share a guild that An leads, Binh leads another; each keeps a spin house and a stored pet.</summary>
    sealed record Cast(Caller An, Caller Binh, Caller Chi, Things Ans, Things Binhs);

    /// <summary>
    /// Ids only, as Own collects them. A new kind of thing needs a field here, a step in Own and a
    /// line in Everything.
    /// </summary>
    sealed record Things(int Pet, int House, int Stack, int Listing, int Costume, int Mount, int Pot);

    /// <summary>
    /// The functions run only after Assemble, because the ids do not exist before it. The exact
    /// text matters as much as the refusal: it tells which check answered, so a request turned away
    /// for some other reason fails its case. In the first two cases one id is the caller's own and
    /// the other is foreign, and the texts differ: a foreign pet is a thing not found, a foreign
    /// house is a house not found. A new case needs only an entry here.
    /// </summary>
    static readonly Dictionary<
        string,
        (string Refusal, Func<Cast, (Caller Caller, string Line, object? Body)> Ask)
    > Cases = new()
    {
        ["another's pet to guard one's spin house"] = (
            "Không tìm thấy thứ bạn chọn.",
            cast => (cast.An, "POST EventSpins/pokemon", Guard(cast.Binhs.Pet, cast.Ans.House))
        ),
        ["one's pet to guard another's spin house"] = (
            "Không tìm thấy nhà này.",
            cast => (cast.An, "POST EventSpins/pokemon", Guard(cast.Ans.Pet, cast.Binhs.House))
        ),
        ["another's guard sent home"] = (
            "Không tìm thấy nhà này.",
            cast => (cast.An, "POST EventSpins/pokemon-thao", new { IDHouse = cast.Binhs.House })
        ),
        ["another's spin house raised"] = (
            "Không tìm thấy nhà này.",
            cast => (cast.An, "POST EventSpins/house-up", new { IDHouse = cast.Binhs.House })
        ),
        ["another's spin house mended"] = (
            "Không tìm thấy nhà này.",
            cast => (cast.An, "POST EventSpins/house-fix", new { IDHouse = cast.Binhs.House })
        ),
        ["another's pet to defend one's arena place"] = (
            "Không tìm thấy thứ bạn chọn.",
            cast => (cast.An, "POST LoiDaiChiens/ChonPetPhongThu", new { IDPokemon = cast.Binhs.Pet })
        ),
        ["another's pet into one's guild furnace"] = (
            "Hãy chọn pet làm nguyên liệu.",
            cast =>
                (
                    cast.Binh,
                    "POST LuyenDans",
                    new
                    {
                        IDPokemon = cast.Ans.Pet,
                        IDDanDuoc = 1,
                        MaRuongHas = "_",
                        IDPokemonNguyenLieu = -1,
                    }
                )
        ),
        ["one's guild storage sent to another guild's member"] = (
            "Người nhận không ở trong bang.",
            cast =>
                (
                    cast.An,
                    $"POST KhoBangs/send?SoLuong=1&IDItemKho={cast.Ans.Stack}&IDPlayerNhan={cast.Binh.PlayerId}",
                    null
                )
        ),
        ["one's guild storage sent by a member who does not lead"] = (
            "Chỉ bang chủ mới làm được việc này.",
            cast =>
                (
                    cast.Chi,
                    $"POST KhoBangs/send?SoLuong=1&IDItemKho={cast.Ans.Stack}&IDPlayerNhan={cast.Chi.PlayerId}",
                    null
                )
        ),
        ["one's guild storage thrown away by a member who does not lead"] = (
            "Chỉ bang chủ mới làm được việc này.",
            cast => (cast.Chi, $"DELETE Inventory?id={cast.Ans.Stack}&maruonghas=_", null)
        ),
        ["one's guild ring given to another guild's member"] = (
            "Người nhận không ở trong bang.",
            cast => (cast.An, $"POST NhanBangs/mang?IDNhan=2&IDPlayerNhan={cast.Binh.PlayerId}", null)
        ),
        ["a ring that another wears, extended"] = (
            "Bạn không mang nhẫn này.",
            cast => (cast.An, "POST NhanBangs/giahan?idnhan=1", null)
        ),
        ["a ring taken off by a member who does not lead"] = (
            "Chỉ bang chủ mới làm được việc này.",
            cast => (cast.Chi, "POST NhanBangs/thao?idnhan=1", null)
        ),
        ["another's consignment taken back"] = (
            "Món hàng này đã được bán hoặc đã được thu về.",
            cast => (cast.An, "POST ChoTrois/shop/delete", new { ID = cast.Binhs.Listing })
        ),
        ["another's stall taken back"] = (
            "Món hàng này đã được bán hoặc đã được thu về.",
            cast => (cast.An, "POST ChoTroiTuDos/xoashop", new { ID = cast.Binhs.Listing, MaRuongHas = "_" })
        ),
        ["another's pet put up at the market"] = (
            "Không tìm thấy pet.",
            cast =>
                (
                    cast.An,
                    "POST ChoTrois/sell",
                    new
                    {
                        IDItem = cast.Binhs.Pet,
                        Soluong = 1,
                        GoldSell = 500,
                        TypeItem = (int)ItemType.POKEMON,
                        MaRuongHas = "_",
                    }
                )
        ),
        ["another's costume worn"] = (
            "Không tìm thấy thứ bạn chọn.",
            cast => (cast.An, "POST ThoiTrangs", new { ID = cast.Binhs.Costume, Type = (int)Costume.All[0].Type })
        ),
        ["another's mount ridden"] = (
            "Bạn không có vật phẩm này.",
            cast =>
                (
                    cast.An,
                    "POST ThanKhis/weared",
                    new { ItemID = cast.Binhs.Mount, Type = (int)ItemType.THOITRANG_THUCUOI }
                )
        ),
        ["another's farm pot moved"] = (
            "Không tìm thấy thứ bạn chọn.",
            cast =>
                (
                    cast.An,
                    "POST NongTrais/DiChuyenChau",
                    new
                    {
                        IDChau = cast.Binhs.Pot,
                        X = 1,
                        Y = 1,
                    }
                )
        ),
    };

    /// <summary>
    /// Only the names go to the runner, as plain strings that it can show for each case; the test
    /// looks the functions up by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Another_players_id_is_refused_with_a_text_and_changes_nothing(string name)
    {
        // A new cast for each case, so no case sees what another did.
        var cast = await Assemble();
        // Taken after the set-up and before the request, so that only the request lies between the
        // two texts.
        var before = await Everything(cast);

        var (caller, line, body) = Cases[name].Ask(cast);
        // Refused hands back the text of the refusal, which is compared whole.
        Assert.Equal(Cases[name].Refusal, await caller.Refused(line, body));

        // Catches a refusal that comes only after something was already taken, moved or paid.
        Assert.Equal(before, await Everything(cast));
    }

    /// <summary>
    /// The body that both guard cases share; they differ only in which of the two ids is foreign.
    /// </summary>
    static object Guard(int pet, int house) =>
        new
        {
            IDEvent = SpinEvent,
            IDPokemon = pet,
            IDHouse = house,
        };

    /// <summary>
    /// The order matters. An's guild must exist and accept members by itself before Chi asks to
    /// join, Chi must be a member before receiving a ring, and both guilds must stand before Own
    /// reads their storage.
    /// </summary>
    async Task<Cast> Assemble()
    {
        var (an, binh, chi) = (await SignUp(), await SignUp("binh"), await SignUp("chi"));
        await an.Ok("POST BangHois/TaoBang?nameGuild=Tre&IconGuild=7&thongbaoguid=Vui&maruonghas=_");
        // With this set, Chi's request below makes a member at once, without An having to approve
        // it.
        await an.Ok("POST BangHois/CapNhatInfoGuild?khauhieu=Mời&IsAutoDuyetThanhVien=True");
        // The guild is addressed by 7, the icon number it was founded with; Binh's is 8.
        // Everything relies on the same two numbers.
        await chi.Ok("POST BangHois/XinVaoGuld?IDGuild=7");
        await binh.Ok("POST BangHois/TaoBang?nameGuild=Mai&IconGuild=8&thongbaoguid=Vui&maruonghas=_");
        // Chi wears ring 1, which An then tries to extend and Chi tries to take off. Ring 2 stays
        // free for the case that offers it to Binh.
        await an.Ok($"POST NhanBangs/mang?IDNhan=1&IDPlayerNhan={chi.PlayerId}");
        return new(an, binh, chi, await Own(an), await Own(binh));
    }

    /// <summary>A stored pet fit for every use, a damaged house with money enough to raise or mend it, a guild stack.</summary>
    async Task<Things> Own(Caller caller)
    {
        // Comes first because the steps below use the first house of the spin entry.
        await caller.Ok("POST EventSpins/create");
        var pet = Read(caller, me => me.GivePet(Species.Of("chep"), 5).Id);
        // Without the coins or the damage, raising or mending could be refused for that reason
        // instead of for the owner.
        Arrange(
            caller,
            me =>
            {
                me.State<SpinEntry>().Coin = 1_000_000;
                me.State<SpinEntry>().Houses[0].State = HouseState.BI_TAN_CONG;
            }
        );
        // The first stack in the guild's storage; a caller without one would fail here rather than
        // in a case.
        var stack = (int)(await caller.Json("GET KhoBangs"))[0]!["ID"]!;
        var stone = ItemKind.Named("DA_CUONG_HOA_1");
        // The stone must be in the bag before it can be put up for sale.
        Arrange(caller, me => me.Give(stone));
        await caller.Ok(
            $"POST ChoTrois/sell?IDItem={stone.Id}&Soluong=1&GoldSell=500&TypeItem={(int)stone.Type}&MaRuongHas=_"
        );
        var listing = (int)(await caller.Json("GET ChoTrois"))["Shops"]![0]!["ID"]!;
        // The costume and the mount are added straight to their tables, while the pot is one that
        // the player already has.
        var (costume, mount, pot) = Server.Run(world =>
        {
            var me = world.Characters.Get(caller.PlayerId);
            // The same catalogue entry whose type the costume case sends, so id and type agree and
            // only the owner is wrong.
            var costume = world.Table<OwnedCostume>().Add(new() { OwnerId = me.Id, Icon = Costume.All[0].Icon });
            var mount = world.Table<Mount>().Add(new() { OwnerId = me.Id, BreedId = MountBreed.All[0].Id });
            return (costume.Id, mount.Id, Pot.OwnedBy(me)[0].Id);
        });
        return new(pet, Read(caller, me => me.State<SpinEntry>().Houses[0].Id), stack, listing, costume, mount, pot);
    }

    /// <summary>What each of the three holds, and what their guilds keep, as one text to compare.</summary>
    async Task<string> Everything(Cast cast)
    {
        // The comparison sees only what is written here: a case that could change something else
        // needs that added, or the change would pass unnoticed. Ids stand beside the values, so a
        // thing swapped for a similar one shows up too.
        var lines = new List<string>();
        foreach (var caller in new[] { cast.An, cast.Binh, cast.Chi })
            lines.Add(
                Read(
                    caller,
                    me =>
                        string.Join(
                            "; ",
                            Enum.GetValues<Currency>()
                                .Select(currency => $"{currency} {me.Balance(currency)}")
                                .Concat(me.Pets.Select(pet => $"pet {pet.Id} {pet.Place} {pet.Level}"))
                                .Concat(
                                    me.State<SpinEntry>()
                                        .Houses.Select(house =>
                                            $"house {house.Id} {house.LevelId} {house.PetId} {house.State}"
                                        )
                                )
                                .Concat(me.Stacks.Select(stack => $"{stack.Kind.Icon} {stack.Count}"))
                                .Concat(OwnedCostume.OwnedBy(me).Select(piece => $"costume {piece.Id} {piece.IsWorn}"))
                                .Concat(Mount.OwnedBy(me).Select(mount => $"mount {mount.Id} {mount.IsRidden}"))
                                .Concat(Pot.OwnedBy(me).Select(pot => $"pot {pot.Id} {pot.X} {pot.Y} {pot.IsStored}"))
                        )
                )
            );
        // One leader for each guild is enough, as Chi shares An's. The replies are kept as raw
        // text, so any difference in them counts as a change.
        foreach (var leader in new[] { cast.An, cast.Binh })
        {
            lines.Add(await leader.Ok("GET ChoTrois"));
            lines.Add(await leader.Ok("GET KhoBangs"));
            lines.Add(await leader.Ok($"GET NhanBangs?IDGuild={(leader == cast.An ? 7 : 8)}"));
            lines.Add(await leader.Ok($"GET LuyenDans/guild?IDGuild={(leader == cast.An ? 7 : 8)}"));
        }
        return string.Join("\n", lines);
    }
}
