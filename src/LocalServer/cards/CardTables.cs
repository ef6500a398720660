namespace DongHanh.LocalServer;

/// <summary>
/// The three-card game at the fairground. A resident keeps a table there that anybody may join, and a player may open a
/// table of their own, at which residents sit down. Each bettor's three cards are matched against the host's: the
/// higher count wins the stake from the other, an equal count is a draw. Stakes are settled when the cards are shown,
/// so that nothing is taken twice; a bettor who leaves before that has lost nothing.
/// </summary>
public sealed class CardTables(World world)
{
    static CardRules Rules => CardRules.Current;

    // Tables last as long as their people are at the fair, and so do not outlive the server.
    readonly List<CardTable> tables = [];

    [On("MO_PHONG3LA")]
    object Open(Player player, Character me)
    {
        if (player.Room.Key != DiceTable.Fairground)
            return new { status = false, mes = "Bàn ba lá chỉ mở ở khu vui chơi." };
        if (me.Balance(Currency.COIN) < Rules.Stakes[0])
            return new { status = false, mes = "Bạn không đủ ngọc để làm chủ phòng." };

        // A second tap while the first is on its way finds the room already open.
        if (tables.Exists(table => table.Host == me))
            return new { status = true, mes = "" };

        Leave(me);
        var table = new CardTable(me);
        tables.Add(table);
        foreach (var resident in FreeResidents().Take(Rules.ResidentBettors))
            table.Bettors.Add(resident);
        NewHand(table);
        return new { status = true, mes = "" };
    }

    [On("VAO_PHONG3LA")]
    object Join(Player player, Character me)
    {
        if (player.Room.Key != DiceTable.Fairground)
            return new { result = false, mes = "Bàn ba lá chỉ mở ở khu vui chơi." };
        if (tables.Exists(table => table.Host == me))
            return new { result = false, mes = "Bạn đang làm chủ phòng!" };
        if (TableFor(me) is not { } joined)
            return new { result = false, mes = "Chưa có bàn nào mở, hãy tự mở phòng." };

        if (joined.Bettors.Contains(me))
            return new { result = true, mes = "" };

        Leave(me);
        joined.Bettors.Add(me);
        NewHand(joined);
        return new { result = true, mes = "" };
    }

    [On("DAT_CUOT_3LA")]
    object? Bet(Character me, int sotien)
    {
        var table = tables.Find(table => table.Bettors.Contains(me));
        if (table is null)
            return Refused("Bạn chưa vào bàn nào.");
        if (!Rules.Stakes.Contains(sotien))
            return Refused("Mức cược không hợp lệ.");
        if (table.Stakes.ContainsKey(me))
            return Refused("Bạn đã đặt cược ván này rồi.");
        if (me.Balance(Currency.COIN) < sotien)
            return Refused("Bạn không đủ ngọc để cược.");
        if (Gems(table.Host) < table.Stakes.Values.Sum() + sotien)
            return Refused("Chủ phòng không đủ ngọc để nhận thêm cược.");

        Place(table, me, sotien);
        return null;
    }

    [On("CHIA_BAI")]
    object? Deal(Character me)
    {
        var table = tables.Find(table => table.Host == me);
        if (table is null)
            return Refused("Bạn không phải chủ phòng.");
        if (table.Stakes.Count == 0)
            return Refused("Chưa có ai đặt cược.");

        me.Send("CHIA_BAI", new { result = true, mes = "" });
        Show(table);
        return null;
    }

    [Listen]
    void Left(RoomLeft news) => Leave(news.Player.Character);

    void Leave(Character character)
    {
        foreach (var table in tables.Where(table => table.Everybody.Contains(character)).ToList())
        {
            if (table.Host == character)
                Close(table);
            else
            {
                table.Bettors.Remove(character);
                table.Stakes.Remove(character);
            }
        }
    }

    void NewHand(CardTable table)
    {
        var hand = ++table.Hand;
        table.Stakes.Clear();
        TellTable(table, "NEW_VAN_MOI3LA");
        foreach (var resident in table.Bettors.Where(bettor => bettor.IsResident))
            world.After(world.Dice.Between(1f, Rules.DealerDelay - 2), () => ResidentBets(table, hand, resident));
        if (table.Host.IsResident)
            world.After(Rules.DealerDelay, () => ResidentDeals(table, hand));
    }

    void ResidentBets(CardTable table, int hand, Character resident)
    {
        var affordable = Rules.Stakes.Where(stake => stake <= Gems(resident)).Take(2).ToList();
        var covered = Gems(table.Host) - table.Stakes.Values.Sum();
        if (table.Hand != hand || !tables.Contains(table) || affordable.Count == 0 || affordable[0] > covered)
            return;

        Place(table, resident, Math.Min(world.Dice.Pick(affordable), covered));
    }

    // A resident host waits on while nobody but residents sits at the table.
    void ResidentDeals(CardTable table, int hand)
    {
        if (table.Hand != hand || !tables.Contains(table))
            return;

        if (table.Bettors.Exists(bettor => !bettor.IsResident))
            Show(table);
        else
            tables.Remove(table);
    }

    void Place(CardTable table, Character bettor, int stake)
    {
        table.Stakes[bettor] = stake;
        Tell(
            table,
            "DAT_CUOT_3LA",
            new
            {
                result = true,
                mes = "",
                IDSocket = SocketOf(bettor),
                sotien = stake,
            }
        );
    }

    // The cards are shown at once, and settled a moment later, so that everybody can read them first.
    void Show(CardTable table)
    {
        var deck = Enumerable.Range(0, 52).ToList();
        var host = CardHand.Deal(world.Dice, deck);
        Tell(table, "LA_BAI", new { IDSocket = SocketOf(table.Host), mes = $"{host}" });
        var hands = new List<(Character Bettor, int Stake, CardHand Hand)>();
        foreach (var (bettor, stake) in table.Stakes)
        {
            var hand = CardHand.Deal(world.Dice, deck);
            Tell(table, "LA_BAI", new { IDSocket = SocketOf(bettor), mes = $"{hand}" });
            hands.Add((bettor, stake, hand));
        }
        table.Stakes.Clear();
        var shown = ++table.Hand;
        world.After(Rules.ReadingDelay, () => Settle(table, shown, host, hands));
    }

    void Settle(CardTable table, int shown, CardHand host, List<(Character Bettor, int Stake, CardHand Hand)> hands)
    {
        var hostChange = 0;
        foreach (var (bettor, stake, hand) in hands)
        {
            var change = Math.Sign(hand.Points - host.Points) * stake;
            // Nobody pays more than they hold, though the stake was covered when it was placed.
            change = change < 0 ? -Math.Min(-change, Gems(bettor)) : Math.Min(change, Gems(table.Host));
            Move(table.Host, bettor, change);
            hostChange -= change;
            Tell(
                table,
                "KET_QUA_DATCUOT",
                new
                {
                    IDSocket = SocketOf(bettor),
                    sotienthang = change,
                    isChuPhong = false,
                }
            );
        }
        Tell(
            table,
            "KET_QUA_DATCUOT",
            new
            {
                IDSocket = SocketOf(table.Host),
                sotienthang = hostChange,
                isChuPhong = true,
            }
        );

        if (!tables.Contains(table) || table.Hand != shown)
            return;
        if (Gems(table.Host) < Rules.Stakes[0])
        {
            Close(table);
            return;
        }
        world.After(
            Rules.NextHandDelay,
            () =>
            {
                if (table.Hand == shown && tables.Contains(table))
                    NewHand(table);
            }
        );
    }

    void Close(CardTable table)
    {
        TellTable(table, "HUY_LAM_CHU_PHONG");
        tables.Remove(table);
    }

    // Tables keep characters between transactions, so their wallets are fetched again for each change.
    void Move(Character from, Character to, int gems)
    {
        var (payer, payee, amount) = gems >= 0 ? (from, to, gems) : (to, from, -gems);
        world.Characters.Get(payer.Id).Pay(Price.Gems(amount));
        world.Characters.Get(payee.Id).EarnUpToCeiling(Price.Gems(amount));
    }

    int Gems(Character character) => world.Characters.Get(character.Id).Balance(Currency.COIN);

    // Another player's table first, then the resident's, which is set up when somebody first asks for it.
    CardTable? TableFor(Character me)
    {
        var open =
            tables.Find(table => !table.Host.IsResident && table.Host != me)
            ?? tables.Find(table => table.Host.IsResident);
        if (open is not null)
            return open;
        if (world.Characters.Named(Rules.Host) is not { IsResident: true, Player: not null } host)
            return null;

        var table = new CardTable(host);
        tables.Add(table);
        foreach (var resident in FreeResidents().Take(Rules.ResidentBettors))
            table.Bettors.Add(resident);
        return table;
    }

    IEnumerable<Character> FreeResidents() =>
        world
            .Feature<Residents>()
            .All.Where(resident =>
                resident.Name != Rules.Host
                && resident.Player?.Room.Key == DiceTable.Fairground
                && !tables.Exists(table => table.Everybody.Contains(resident))
            );

    // What opens and shuts the popup is for the table alone.
    static void TellTable(CardTable table, string news)
    {
        foreach (var person in table.Everybody)
            person.Send(news, new { });
    }

    // The bubbles are for everybody who can see the players.
    static void Tell(CardTable table, string news, object payload)
    {
        var rooms = table.Everybody.Select(person => person.Player?.Room).OfType<Room>().Distinct();
        foreach (var room in rooms)
            room.Broadcast(news, payload);
    }

    static string SocketOf(Character character) => character.Player?.SocketId ?? "";

    static object Refused(string mes) => new { result = false, mes };
}
