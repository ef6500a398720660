/*
 * Feeds spoiled payloads for the events that the client subscribes to and checks that it still
 * works afterwards. The single test takes the subscription list, makes sure that there is a way to
 * have each event heard, and runs Withstand on each with a battlefield of its own. Withstand
 * pushes the spoiled payloads outside a fight and again during one, then sends a sound one and
 * checks that monsters and notices still arrive. WaysIn and the helpers below open the screen, or
 * make the request, that subscribes to an event. They may run many times on one battlefield, so
 * they must work when repeated.
 */
using DongHanh.Client.Tests.World;

namespace DongHanh.Client.Tests.Net;

public sealed class OddEventTests
{
    /// <summary>
    /// The game steps this far after each spoiled payload, before the next one is pushed.
    /// </summary>
    const int FramesPerSpawn = 3;

    // A payload may be turned down, name art that we lack, or hold a text that looks bad. Any other complaint is a fault.
    static readonly string[] Tolerated =
    [
        nameof(WireException),
        "COLLISION_MAP: ",
        "Prefabs/Spells/",
        "Missing sprite",
        "overflows its box",
        "is shown as text",
        "does not fit its parent",
        "below the badge's 12",
    ];

    // What makes the client listen to an event that it does not hear from the moment that it stands in a room.
    static readonly Dictionary<string, Action<Battlefield>> WaysIn = new()
    {
        [EventSocket.SONGUOIONLINE] = _ => PopupManage.Open<UIChuyenMap>(),
        [EventSocket.JOIN_GUILD] = field =>
        {
            // A good reply leads to the territory, which asks for its buildings.
            field.Wire.Reply("GET CongTrinhBangs", Array.Empty<object>());
            // The player needs a guild before the way to its territory is taken; the building list
            // was scripted first because the territory asks for it.
            PlayerManager.player.IDBang = 1;
            NPCSanhBangHoi.VaoLanhDiaBang();
        },
        [EventSocket.TIME_COUNTDOWN_TO_PLAYER] = _ =>
            PoolObjectManager.instance.GetObject<NPCVuotDoKip>(nameof(NPCVuotDoKip)),
        [EventSocket.BUY_SHOP_TRANH_MUA] = _ => PopupManage.Open<UIShopTranhMua>(),
        [EventSocket.XOA_SHOP_CHO_TROI] = StandInTheMarket,
        [EventSocket.TREO_SHOP_TU_DO] = StandInTheMarket,
        [EventSocket.CHECKACTTACK] = field => BroadGameMamager.instance.CheckAttack(field.Monster),
        [EventSocket.PK] = _ => BroadGameMamager.instance.SendPK("p2", OddPayloads.Neighbour),
        [EventSocket.SOLO] = _ => BroadGameMamager.instance.SendSolo("p2", 0),
        [EventSocket.GET_QUEST] = _ => QuestManager.EmitUpdateQuest().Forget(),
        [EventSocket.HAS_PLAYER_INMAP] = _ => CheckMapError.instance.StartCheck(),
        [EventSocket.USE_VATPHAM] = _ => UseFromTheBar(),
        [EventSocket.GET_KENH] = field => ClickInMenu(field.Game, "Tiện ích", "Đổi kênh"),
        [EventSocket.SETTING_AUTO] = field => SwitchAutoPlay(field.Game),
        [EventSocket.LIST_PLAYER_ONLINE] = OpenFriends,
        [EventSocket.TIME_START_VUOT_AI] = _ => PoolObjectManager.instance.GetObject<MapLietHoa>(nameof(MapLietHoa)),
        [EventSocket.SHOW_NEXT_SECENE] = _ => PoolObjectManager.instance.GetObject<MapLietHoa>(nameof(MapLietHoa)),
        ["TIME_PLAYER_IN_MO_KHAI_THAC"] = StandInTheMine,
        ["NPC_MO_KHAI_THAC"] = StandInTheMine,
        ["DIEM_KHAI_THAC"] = StandInTheMine,
        ["DIEM_TICH_LUY_PLAYER"] = StandInTheMine,
        ["THUTRIEU_INFO"] = _ => PoolObjectManager.instance.GetObject<NPCThuTrieu>(nameof(NPCThuTrieu)),
        [EventSocket.JOIN_MAP_CREATE_BYGUILD] = _ =>
        {
            // The guild has to be set before the move is asked for.
            PlayerManager.player.IDBang = 1;
            MapLietHoa.ClickMoveMapTruTuoc().Forget();
        },
        [EventSocket.NEW_VAN_TAIXIU] = _ => OpenTheDice(),
        [EventSocket.TIME_VAN_TAIXIU] = _ => OpenTheDice(),
        [EventSocket.THONGBAO_DATCUOC] = _ => OpenTheDice(),
        [EventSocket.CAN_CUA_TAIXIU] = _ => OpenTheDice(),
        [EventSocket.KETQUA_TAIXIU] = _ => OpenTheDice(),
        [EventSocket.DAT_CUOT_TAIXIU] = field => BetOnTheDice(field.Game),
        [EventSocket.KETQUA_10VAN] = _ => Stand<NPCTaiXiu>().XemThongTinVan(),
        [EventSocket.GETKETQUAXOSO] = _ => Stand<NPCVeSo>().AskResult().Forget(),
        [EventSocket.MO_PHONG3LA] = _ => Stand<NPC3La>().ClickMoPhong().Forget(),
        [EventSocket.VAO_PHONG3LA] = _ => Stand<NPC3La>().ClickVaoTran().Forget(),
        [EventSocket.CHIA_BAI] = _ => Stand<NPC3La>(),
        [EventSocket.LA_BAI] = _ => Stand<NPC3La>(),
        [EventSocket.DAT_CUOT_3LA] = _ => Stand<NPC3La>(),
        [EventSocket.KET_QUA_DATCUOT] = _ => Stand<NPC3La>(),
        [EventSocket.HUY_LAM_CHU_PHONG] = _ => Stand<NPC3La>(),
        [EventSocket.NEW_VAN_MOI3LA] = _ => Stand<NPC3La>(),
        [EventSocket.CHECK_OPEN_VO_DAI] = field =>
        {
            // The reply is the question put to the player, and the client listens only after the
            // "Có" below has answered it.
            field.Wire.Reply("POST VoDais", "Vào võ đài mất phí 1.000 vàng. Bạn có muốn vào không?");
            // A spoiled payload or a fight may have left the player in another state, so it is put
            // back to idle before asking.
            GameManager.player.status = PlayerStatus.IDE;
            PoolObjectManager.instance.GetObject<NPCVoDai>(nameof(NPCVoDai)).ClickVaoVoDai().Forget();
            // The request was not awaited, so the game steps on until the question is there to be
            // answered.
            field.Game.Step(2);
            field.Game.Click("Có");
        },
        [MapTrongBatNha.SPAWN_CAY_BAT_NHA] = StandInTheGarden,
        [MapTrongBatNha.TUOI_NUOC_CAY_BAT_NHA] = StandInTheGarden,
        [MapTrongBatNha.THU_HOACH_CAY_BAT_NHA] = StandInTheGarden,
        [MapTrongBatNha.DELETE_CAY_BAT_NHA] = StandInTheGarden,
        [MapTrongBatNha.SUB_HP_CAY_BAT_NHA] = StandInTheGarden,
        [EventSocket.info_next_ai] = _ => PopupManage.Open<UIInfoMapDaoVang>().ShowMessNextAi(),
        [EventSocket.load_map] = StandOnTheGoldField,
        [EventSocket.new_map] = StandOnTheGoldField,
        [EventSocket.load_hooks] = StandOnTheGoldField,
        [EventSocket.angle] = StandOnTheGoldField,
        [EventSocket.attack_item] = StandOnTheGoldField,
        [EventSocket.NEXT_HOOK] = StandOnTheGoldField,
        [EventSocket.DELETE_ITEMVANG] = StandOnTheGoldField,
        [EventSocket.NEXT_GAMME_DAOVANG] = StandOnTheGoldField,
        [EventSocket.throwHook] = StandOnTheGoldField,
        [EventSocket.DIEM_THUONG] = StandOnTheGoldField,
        [EventSocket.ANI_BAY_TOI_MATTRANG] = field =>
        {
            // Taken from the pool and then played for a moment, because an object may subscribe
            // only once the game has run on.
            PoolObjectManager.instance.GetObject<NPCMapKhoangTauVuTru>(nameof(NPCMapKhoangTauVuTru));
            field.Game.Play(0.1f);
        },
        [EventSocket.spawnSkillBoss] = StandOnTheRange,
        [EventSocket.spawnSkillBoss2] = StandOnTheRange,
        [EventSocket.taoskilllaze] = StandOnTheRange,
        [EventSocket.removeSkillBoss] = StandOnTheRange,
        [EventSocket.spawmprojectile] = StandOnTheRange,
        [EventSocket.removeprojectile] = StandOnTheRange,
        [EventSocket.spawnSkillPlayer] = StandOnTheRange,
        [EventSocket.checkHitPlayer] = StandOnTheRange,
        [EventSocket.dongbang] = StandOnTheRange,
        [EventSocket.remove_dongbang] = StandOnTheRange,
        [EventSocket.ani_boss] = StandOnTheRange,
        [EventSocket.spawm_boss] = StandOnTheRange,
        [EventSocket.CONG_TRINH_MOI] = StandOnTheTerritory,
        [EventSocket.PHA_CONG_TRINH] = StandOnTheTerritory,
        [EventSocket.TARGET_ENEMY] = StandOnTheTerritory,
        [EventSocket.OUT_TARGET_ENEMY] = StandOnTheTerritory,
        [EventSocket.THAP_CANH_BAN] = StandOnTheTerritory,
    };

    // Events that more than one screen listens to, each fed again through the way into its other screen.
    static readonly (string Event, Action<Battlefield> Way)[] OtherWaysIn =
    [
        (EventSocket.TIME_START_VUOT_AI, StandInATrialRoom),
        (EventSocket.SHOW_NEXT_SECENE, StandInATrialRoom),
    ];

    // Each is fed during a fight too, and asked for again before every payload, which these cannot follow: the healer
    // and the gold mine's keeper ask only out of a fight, and auto-play asks at a trial gate once a map, after a pause.
    static readonly string[] Unreached =
    [
        EventSocket.HOI_MAU_GOLD_COIN,
        EventSocket.CHECK_OPEN_DAOVANG,
        EventSocket.CHECK_IDPLAYER_VUOT_AI,
        EventSocket.CHECK_OPEN_VUOT_AI,
    ];

    [Fact]
    public void After_any_odd_payload_the_next_good_event_works()
    {
        // Records what is heard just by standing in a room. The staged game is disposed before
        // Withstand starts games of its own.
        HashSet<string> heard;
        using (Staged())
            heard = [.. NetworkClient.socket.keyEventSocketOn];
        var events = Subscriptions.All.Except(Unreached).ToList();

        // Assert.All passes on an empty list, so one event that must be there shows that the list
        // was really filled.
        Assert.Contains(EventSocket.TAKEDAMAGE, events);
        // An event passes if it is heard from the start or has a way in. Listing the failures here
        // names them all at once, where Withstand would stop on a missing way.
        var unheard = events.Where(ev => !heard.Contains(ev) && !WaysIn.ContainsKey(ev)).ToList();
        Assert.True(unheard.Count == 0, $"Nothing here makes the client listen to {string.Join(", ", unheard)}.");
        // GetValueOrDefault gives null for an event without an entry, which the check above allows
        // only if it is heard from the start.
        Assert.All(events, ev => Withstand(ev, WaysIn.GetValueOrDefault(ev)));
        Assert.All(OtherWaysIn, other => Withstand(other.Event, other.Way));
    }

    /// <summary>
    /// The type's own name is the pool's key, so T must be registered there under exactly that
    /// name.
    /// </summary>
    static T Stand<T>()
        where T : Node, new() => PoolObjectManager.instance.GetObject<T>(typeof(T).Name);

    static UITaiXiu OpenTheDice()
    {
        // Open is called on the panel as well as on the popup manager, so that it runs again even
        // on a panel that an earlier pass left open.
        var panel = PopupManage.Open<UITaiXiu>();
        panel.Open();
        return panel;
    }

    static void BetOnTheDice(TestGame game)
    {
        var panel = OpenTheDice();
        // An odd reply may have taken the bet, which folds the panel away.
        panel.ResetUI();
        // Earlier bets or spoiled payloads may have emptied the purse. It is raised to the first
        // stake if it is below that and otherwise left alone, so the bet can be paid for on each
        // pass.
        PlayerManager.player.Coin = Math.Max(PlayerManager.player.Coin, UITaiXiu.MucCuot[0]);
        game.Click(panel.btnTai);
        game.Click(panel.btnMucCuots[0]);
        panel.ClickDatCuot().Forget();
    }

    static void StandOnTheTerritory(Battlefield field)
    {
        // Scripted before the object is taken from the pool, as the territory asks for its
        // buildings when it starts.
        field.Wire.Reply("GET CongTrinhBangs", Array.Empty<object>());
        PoolObjectManager.instance.GetObject<LanhDiaBangManager>(nameof(LanhDiaBangManager));
    }

    static void StandOnTheRange(Battlefield field)
    {
        PoolObjectManager.instance.GetObject<MapBanMayBay>(nameof(MapBanMayBay));
        field.Game.Play(0.1f);
    }

    static void StandOnTheGoldField(Battlefield field)
    {
        PoolObjectManager.instance.GetObject<NPCMapDaoVang>(nameof(NPCMapDaoVang));
        field.Game.Play(0.1f);
    }

    static void StandInTheMarket(Battlefield field)
    {
        // Both lists are answered as empty, so that opening the market leaves no request without a
        // reply.
        field.Wire.Reply("GET ChoTroiTuDos/GetKyGui", Array.Empty<object>());
        field.Wire.Reply("GET ChoTroiTuDos/shop", Array.Empty<object>());
        PoolObjectManager.instance.GetObject<NPCChoTroiTuDo>(nameof(NPCChoTroiTuDo));
    }

    static void StandInTheMine(Battlefield field)
    {
        field.Wire.Reply("GET Options/gamesetting", 20);
        PoolObjectManager.instance.GetObject<MapChiemBaoThach>(nameof(MapChiemBaoThach));
    }

    static void StandInATrialRoom(Battlefield field)
    {
        // This is the second screen for the two events in OtherWaysIn; WaysIn reaches them through
        // MapLietHoa.
        PoolObjectManager.instance.GetObject<MapVuotAiManager>(nameof(MapVuotAiManager));
        field.Game.Play(0.1f);
    }

    static void StandInTheGarden(Battlefield _) =>
        PoolObjectManager.instance.GetObject<MapTrongBatNha>(nameof(MapTrongBatNha));

    /// <summary>
    /// Gives a battlefield with a neighbour standing by, since many payloads name one as their
    /// actor. The caller owns it and must dispose it.
    /// </summary>
    static Battlefield Staged()
    {
        var field = new Battlefield();
        field.Send(EventSocket.SPWAN_PLAYER, OddPayloads.Sound(EventSocket.SPWAN_PLAYER));
        // Checked at once, because without the neighbour the payloads about it would pass without
        // touching a player.
        Assert.Contains(OddPayloads.Neighbour, NetworkClient.serverPlayer.Keys);
        field.Wire.Reply("POST Pokemons/ChangeChiSo", Battlefield.Carried("ga"));
        // A sticker that is not on the device is fetched; a sheet that does not come shows nothing.
        field.Wire.Fail("GET emoticon/sprite");
        return field;
    }

    /// <summary>
    /// Runs one event through both passes and the recovery check. wayIn may be null only for an
    /// event that is heard from the start and stays heard, since Listen calls it without a check.
    /// </summary>
    static void Withstand(string ev, Action<Battlefield>? wayIn)
    {
        using var field = Staged();
        var game = field.Game;
        Array.ForEach(Tolerated, game.Log.Allow);
        // The fixed seed makes a failure repeat on the next run. Both passes draw from the same
        // generator, so the second spoils other keys than the first.
        var random = new Random(1);
        // Logging out leaves the room, so neither further payloads nor the checks below could
        // follow. One payload is enough, and the login screen is the expected end.
        if (ev == EventSocket.LOG_OUT)
        {
            // Whatever it holds, it is obeyed.
            field.Wire.Push(ev, OddPayloads.Spoiled(ev, random).Last());
            game.PlayUntil(game.IsOpen<UILogin>);
            return;
        }

        // The key is held during the first pass, so the payloads arrive while the player is being
        // steered. It is released before the fight is set up.
        game.Stage.Input.PressKey(Key.Right, default);
        SendSpoiled();
        game.Stage.Input.ReleaseKey(Key.Right);
        // The second pass needs a pet, a monster and a fight under way, because an event may take
        // another path there.
        field.SpawnPet(Battlefield.Me, "ga");
        field.SpawnMonster(Battlefield.Foe);
        field.Begin();
        SendSpoiled();

        // Complaints about the spoiled payloads are dropped here, so that the check below sees
        // only what the good events cause.
        game.Log.Lines.Clear();
        Listen();
        // The sound payload goes through the same listener that had the spoiled ones. A
        // WireException is tolerated above but not from here on.
        field.Send(ev, OddPayloads.Sound(ev));
        // A new monster and then a notice show that other events are still handled, not just the
        // one under test.
        field.SpawnMonster("m2");
        // The big notice, which some answers open, holds the small ones back while it is open, as it should.
        ThongBaoGame.instance?.Close();
        field.Send(EventSocket.THONG_BAO, new { mes = "Vẫn nghe rõ" });
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains(nameof(WireException)));
        Assert.Contains("m2", NetworkClient.serverEnemy.Keys);
        Assert.Equal("Vẫn nghe rõ", game.Notice);

        void SendSpoiled()
        {
            foreach (var payload in OddPayloads.Spoiled(ev, random))
            {
                // Asked before each payload, because the previous one may have used up or removed
                // the listener.
                Listen();
                field.Wire.Push(ev, payload);
                game.Step(FramesPerSpawn);
            }
            // Drawing brings out faults that show only when spoiled values are laid out, and the
            // second of play lets delayed effects run.
            game.Stage.Draw();
            game.Play(1);
        }

        // A reply that is awaited once is asked for again.
        void Listen()
        {
            if (NetworkClient.socket.keyEventSocketOn.Contains(ev))
                return;
            // The way in may need a few frames or a reply before it subscribes, so the game is
            // played until the event is heard. If that never happens, the failure names the event.
            wayIn!(field);
            game.PlayUntil(() => NetworkClient.socket.keyEventSocketOn.Contains(ev), what: $"listening to {ev}");
        }
    }

    static void UseFromTheBar()
    {
        // The item has to be of the type usable in a fight and needs a stack to draw on, as it is
        // used again before each payload that finds no listener.
        var potion = new InventoryRespones
        {
            ID = 7,
            Quantity = 5,
            Type = ITEM_TYPE.INATTACK,
            Description = Json.Write(new { IconID = "BINH_MAU" }),
        };
        // Putting it into slot 0 each time restores what an earlier payload may have taken or
        // changed; the click then uses that same slot.
        UIMenuPhai.instance!.AddItem(potion, 0);
        UIMenuPhai.instance.Click(0);
    }

    static void ClickInMenu(TestGame game, params string[] captions)
    {
        // The panel opened by an earlier pass is closed first, so that the menu captions can be
        // clicked again.
        PopupManage.Quit<UIChuyenMap>();
        Array.ForEach(captions, caption => game.Click(caption));
    }

    static void OpenFriends(Battlefield field)
    {
        field.Wire.Reply("GET TinNhanKetBans/dsbanbe", new[] { new { IDPlayer = "p2", Name = "Bình" } });
        field.Wire.Reply("GET Options/gamesetting", 20);
        // A list still open from the last pass is closed, so that opening it starts afresh with
        // the replies above.
        PopupManage.Quit<UIBanBe>();
        PopupManage.Open<UIBanBe>();
    }

    static void SwitchAutoPlay(TestGame game)
    {
        // The panel is opened on each call, since the click needs its button on screen.
        AutoManager.Open();
        game.Click("Bật tự động");
    }
}
