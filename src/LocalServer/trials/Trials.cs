/*
 * Lets a character into a private room for a limited time, in steps that share the character's
 * Gate. Find returns the room still open or stores a new code and sends its picture; Open checks
 * the code and ticket, takes payment and records the room's key and end. Admit then compares the
 * key asked for with that record, and StartClock schedules the countdown and the sending home once
 * the player has joined. Nothing clears an expired room: OpenRoom judges it by its end time.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The trial gates: a room of one's own for a while, entered once a day for free, with a ticket or for the ticket's price,
/// after a number read from a picture.
/// </summary>
public sealed class Trials(World world)
{
    public const string MapId = "VuotAi";
    const int RoomSeconds = 600;

    enum Ticket
    {
        /// <summary>
        /// Kinds sends these as numbers and Open parses what comes back, so changing the order
        /// changes what a client's choice means.
        /// </summary>
        FREE,
        VE_VUOT_AI,
        PRICE,
    }

    static ItemKind TicketKind => GameSettings.Item("ID_SHOP_VEVUOTAI");

    [On("CHECK_IDPLAYER_VUOT_AI")]
    object Find(Character me)
    {
        // A room that still has time left is given back without a new code or ticket, so a player
        // who left may return.
        if (OpenRoom(me) is { } room)
            return new { status = true, idroom = room };

        var code = $"{world.Dice.Between(1000, 9999)}";
        // Each new picture replaces the code before it, so only the latest can be answered.
        me.State<Gate>().Code = code;
        return new { status = false, captchaImage = CaptchaPictures.Number(code, world.Dice) };
    }

    [Post("VuotAis")]
    static int[] Kinds(World world, Character me)
    {
        var kinds = new List<Ticket>();
        // A new Gate holds the default date, so a first visit counts as free.
        if (me.State<Gate>().FreeDay != world.Today)
            kinds.Add(Ticket.FREE);
        if (me.Count(TicketKind) > 0)
            kinds.Add(Ticket.VE_VUOT_AI);
        // Offered whatever the balance, which is checked only in Open.
        kinds.Add(Ticket.PRICE);
        return [.. kinds.Select(kind => (int)kind)];
    }

    [Get("ShopItem/shop/{id}", Public = true)]
    static ShopVatPhamSellRespones Offer(int id)
    {
        Require(id == TicketKind.Id, "Cửa hàng không bán món này.");
        return ShopVatPhamSellRespones.Of(TicketKind) with
        {
            Price = TicketKind.Price,
            TypeMoney = TicketKind.Currency,
        };
    }

    // A wrong code or ticket is answered, not thrown, so that the client hears it under the same event.
    [On("CHECK_OPEN_VUOT_AI")]
    object Open(Character me, string value, string code = "")
    {
        var gate = me.State<Gate>();
        // No code is stored before Find has run or after a successful entry, so one code can't
        // open two rooms.
        if (gate.Code is null || code.Trim() != gate.Code)
            return new { status = false, mes = "Mã xác nhận không đúng." };
        // TryParse accepts any number, "7" included, hence the second check that the value is
        // defined.
        if (!Enum.TryParse<Ticket>(value, out var ticket) || !Enum.IsDefined(ticket))
            return new { status = false, mes = "Loại vé không hợp lệ." };
        if (ticket == Ticket.FREE && gate.FreeDay == world.Today)
            return new { status = false, mes = "Hôm nay bạn đã dùng lượt miễn phí." };
        if (ticket == Ticket.VE_VUOT_AI && me.Count(TicketKind) == 0)
            return new { status = false, mes = $"Bạn không đủ {TicketKind.Name}." };
        if (ticket == Ticket.PRICE && me.Balance(TicketKind.Currency) < TicketKind.Price)
            return new { status = false, mes = "Bạn không đủ tiền." };

        // Payment starts only after all the checks, and a failed check keeps the code, so the same
        // picture may be answered again.
        if (ticket == Ticket.FREE)
            gate.FreeDay = world.Today;
        else if (ticket == Ticket.VE_VUOT_AI)
            me.Use(TicketKind);
        else
            me.Pay(TicketKind.Cost);
        gate.Code = null;
        // The prefix is what Admit recognises, and the time gives a later visit a key of its own,
        // apart from the room that has run out.
        gate.Room = $"{MapId}-{me.Id}-{world.Now.ToUnixTimeSeconds()}";
        gate.Ends = world.Now.AddSeconds(RoomSeconds);
        return new { status = true, mes = gate.Room };
    }

    /// <summary>The number last put before the character, until it is answered.</summary>
    public static string? CodeFor(Character character) => character.State<Gate>().Code;

    string? OpenRoom(Character me)
    {
        var gate = me.State<Gate>();
        return gate.Room is not null && gate.Ends > world.Now ? gate.Room : null;
    }

    [Listen]
    void Admit(RoomAsked asked)
    {
        if (!asked.Key.StartsWith(MapId, StringComparison.Ordinal))
            return;

        // Only the exact key of the room still open passes without a message; an expired or
        // foreign one gets the refusal.
        asked.OwnRoomOf(MapId, OpenRoom(asked.Character) == asked.Key ? null : "Ải này đã đóng.");
    }

    [Listen]
    void StartClock(RoomJoined joined)
    {
        var player = joined.Player;
        if (player.Room.Map.Id != MapId)
            return;

        // Room and end are captured at the join, so a later visit that rewrites the Gate doesn't
        // alter the timers already set for this room.
        var (character, room, ends) = (player.Character, player.Room, player.Character.State<Gate>().Ends);
        // The room listens for its clock only once it is on show, a moment after the join.
        world.After(1, () => ShowClock(character, room, ends));
        world.After(ends - world.Now, () => SendHome(character, room));
    }

    void ShowClock(Character character, Room room, DateTimeOffset ends)
    {
        // The player may have left during the delay, so presence in the same room is checked
        // again. Part seconds round up: 598.2 is sent as 599.
        if (character.Player is { } player && player.Room == room)
            player.Send("TIME_START_VUOT_AI", new { s = (int)Math.Ceiling((ends - world.Now).TotalSeconds) });
    }

    static void SendHome(Character character, Room room)
    {
        // Somebody who has already left, or is in another room by now, must not be pulled out by
        // this timer.
        if (character.Player is not { } player || player.Room != room)
            return;

        player.Send("SHOW_NEXT_SECENE");
        player.Send("OUT_MAP", Terrain.Of(Rooms.Village)!.Entrance);
    }

    sealed class Gate
    {
        public string? Code { get; set; }
        public DateOnly FreeDay { get; set; }
        public string? Room { get; set; }
        public DateTimeOffset Ends { get; set; }
    }
}
