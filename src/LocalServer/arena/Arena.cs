/*
 * Runs a ladder of characters who have each posted a pet, where the position in the ladder is the
 * rank and sets the hourly points. Post and Remove change the ladder and the entry's PetId
 * together, and other methods rely on this when they read the pet of anybody on the ladder. Points
 * are not paid by a timer: Settle works them out when somebody looks, claims or is about to change
 * rank in Promote. Draw picks the opponents, Challenge accepts only those, and the battle it
 * starts calls Promote if the challenger wins.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// The defender arena: a pet posted to guard one's entry earns points by the hour according to its rank, and a challenger
/// who beats it takes that rank.
/// </summary>
public sealed class Arena(World world)
{
    static ArenaRules Rules => ArenaRules.Current;

    List<string> Ladder => world.State<ArenaLadder>().Ids;

    [Get("LoiDaiChiens")]
    static bool MayEnter(Character me) => me.State<ArenaEntry>().PetId is not null;

    [Get("LoiDaiChiens/GetPetPhongThu")]
    object? Entry(Character me)
    {
        var entry = me.State<ArenaEntry>();
        if (entry.PetId is not { } petId)
            return null;

        // Brings Ready up to now before it is shown.
        Settle(me);
        var rank = RankOf(me);
        var band = Rules.BandOf(rank);
        return new
        {
            IDPokemon = petId,
            DiemTichLuyNhanDuoc = entry.Ready,
            XepHang = rank,
            LuotThamGiaLoiDai = TurnsLeft(entry),
            FromMoc = band.From,
            ToMoc = band.To,
            DiemThuong = band.Points,
            DiemTichLuyEvent = entry.Total,
        };
    }

    [Post("LoiDaiChiens/ChonPetPhongThu")]
    void Post(Character me, Pet idPokemon)
    {
        var entry = me.State<ArenaEntry>();
        // Choosing the posted pet again must stop here, since its place is already LOI_DAI and the
        // checks below would refuse it.
        if (entry.PetId == idPokemon.Id)
            return;

        Require(idPokemon.Place != Whereabouts.WEAR, "Không thể chọn pet đang mang theo hoặc đang chiến đấu.");
        Require(idPokemon.Place == Whereabouts.STORY, "Pet này đang canh giữ nơi khác.");
        Require(!idPokemon.IsDead, "Pet đang kiệt sức, cần chờ hồi sinh.");
        // The pet being replaced goes back to STORY; if it no longer exists there is nothing to
        // move.
        if (entry.PetId is { } former && world.Table<Pet>().Find(former) is { } old)
            old.Place = Whereabouts.STORY;
        idPokemon.Place = Whereabouts.LOI_DAI;
        entry.PetId = idPokemon.Id;
        // A newcomer joins at the bottom and starts earning now. Someone who only swaps pets keeps
        // both rank and the hours already running.
        if (!Ladder.Contains(me.Id))
        {
            Ladder.Add(me.Id);
            entry.Counted = world.Now;
        }
    }

    [Post("LoiDaiChiens/NhanDiemTichLuy")]
    void Claim(Character me)
    {
        var entry = EntryOf(me);
        // Hours finished since the last count must reach Ready before it is tested, or a player
        // who had not looked lately would be told there is nothing to claim.
        Settle(me);
        Require(entry.Ready > 0, "Chưa có điểm để nhận.");
        (entry.Total, entry.Ready) = (entry.Total + entry.Ready, 0);
    }

    [Delete("LoiDaiChiens")]
    void Remove(Character me)
    {
        var entry = EntryOf(me);
        if (world.Table<Pet>().Find(entry.PetId!.Value) is { } pet)
            pet.Place = Whereabouts.STORY;
        // Everybody below moves up one rank. The points go too, claimed or not, but the turns used
        // today stay, so leaving and entering again brings no new turns.
        Ladder.Remove(me.Id);
        entry.PetId = null;
        (entry.Ready, entry.Total, entry.Opponents) = (0, 0, []);
    }

    [Get("LoiDaiChiens/GetDSDoiThu")]
    object[] Opponents(Character me)
    {
        var entry = EntryOf(me);
        // Whoever has left the ladder has no posted pet, which Card needs, so they are dropped
        // before the cards are made. A new draw comes only when nobody is left.
        entry.Opponents.RemoveAll(id => !Ladder.Contains(id));
        if (entry.Opponents.Count == 0)
            Draw(me, entry);
        return [.. entry.Opponents.Select(id => world.Characters.Get(id)).Select(Card)];
    }

    [Post("LoiDaiChiens/ResetDoiThuMoi")]
    void Reset(Character me)
    {
        var entry = EntryOf(me);
        me.Pay(ArenaRules.ResetPrice);
        Draw(me, entry);
    }

    [On("CHIEN_LOIDAI")]
    void Challenge(Player player, string id)
    {
        var (me, entry) = (player.Character, EntryOf(player.Character));
        // The list may be older than the ladder, so both are asked: the rival must have been
        // offered and must still have a pet posted, whose id is read below.
        Require(entry.Opponents.Contains(id) && Ladder.Contains(id), "Đối thủ này không còn trong danh sách.");
        if (PetFighter.Hindrance(player) is { } hindrance)
            throw Refusal(hindrance);
        Require(TurnsLeft(entry) > 0, "Hôm nay bạn đã hết lượt lôi đài.");
        var rival = world.Characters.Get(id);
        var pet = world.Table<Pet>().Find(rival.State<ArenaEntry>().PetId!.Value)!;

        // The first challenge of a new day starts the count afresh. The turn is spent before the
        // battle begins, so a loss or a desertion costs one as well.
        if (entry.TurnsDay != world.Today)
            (entry.TurnsDay, entry.TurnsUsed) = (world.Today, 0);
        entry.TurnsUsed++;
        var field = Field.Near(player);
        var guard = new ArenaGuard($"loidai{world.NextId(nameof(ArenaGuard))}", player.Room, pet, field.Defender);
        player.Room.Broadcast("SPWAN_ENEMY", guard.Spawn());
        new ArenaFight(world, guard, field, me.Id, rival.Id).Join(new(player));
        world.Feature<Wildlife>().Clear(player.Room, field.Ring);
    }

    /// <summary>The challenger takes the defender's rank when it is the better one, and those between move down one.</summary>
    internal void Promote(Character winner, Character loser)
    {
        // Either index is -1 if that character withdrew during the fight, and then no rank
        // changes. A winner who already stands higher also stays put.
        var (won, lost) = (Ladder.IndexOf(winner.Id), Ladder.IndexOf(loser.Id));
        if (won < 0 || lost < 0 || won < lost)
            return;

        // Everybody from the loser down to the winner moves, and may change band.
        foreach (var id in Ladder.GetRange(lost, won - lost + 1))
            Settle(world.Characters.Get(id));
        // With the winner at index 4 and the loser at 1, the winner lands at 1 and the entries
        // from 1 to 3 move to 2 to 4. Removing first is harmless to the loser's index, because it
        // lies above the gap.
        Ladder.RemoveAt(won);
        Ladder.Insert(lost, winner.Id);
    }

    /// <summary>
    /// Gives 0 for a character who is not on the ladder.
    /// </summary>
    internal int RankOf(Character character) => Ladder.IndexOf(character.Id) + 1;

    /// <summary>Everything the entry has earned in whole hours at its present rank.</summary>
    void Settle(Character character)
    {
        var entry = character.State<ArenaEntry>();
        // Only whole hours are paid, and Counted moves on by just those. After 2 hours 50 minutes,
        // two hours are paid and the 50 minutes count towards the next.
        var hours = (int)Math.Floor((world.Now - entry.Counted).TotalHours);
        if (hours <= 0)
            return;

        // The present rank prices all the hours, so Settle has to run before a promotion moves the
        // entry.
        entry.Ready += hours * Rules.BandOf(RankOf(character)).Points;
        entry.Counted = entry.Counted.AddHours(hours);
    }

    /// <summary>
    /// TurnsUsed belongs to TurnsDay; on another day it is out of date and the full allowance
    /// applies.
    /// </summary>
    int TurnsLeft(ArenaEntry entry) =>
        entry.TurnsDay == world.Today ? Math.Max(0, Rules.FreeTurns - entry.TurnsUsed) : Rules.FreeTurns;

    // The nearest ranks, with those above first, so that a challenger can climb; which of them, the dice decide.
    void Draw(Character me, ArenaEntry entry)
    {
        var mine = Ladder.IndexOf(me.Id);
        // Twice as many candidates as needed are kept, to leave the dice a choice. For index 4 and
        // three opponents on a long ladder, they are 3, 2, 1, 0, then 5 and 6.
        var near = Ladder
            .Where(id => id != me.Id)
            .OrderBy(id => Ladder.IndexOf(id) < mine ? 0 : 1)
            .ThenBy(id => Math.Abs(Ladder.IndexOf(id) - mine))
            .Take(Rules.Opponents * 2)
            .ToList();
        entry.Opponents = [];
        // Each pick leaves the candidates, so nobody is offered twice. A short ladder gives a
        // shorter list, or an empty one.
        while (near.Count > 0 && entry.Opponents.Count < Rules.Opponents)
        {
            var pick = world.Dice.Pick(near);
            near.Remove(pick);
            entry.Opponents.Add(pick);
        }
    }

    object Card(Character rival)
    {
        var pet = world.Table<Pet>().Find(rival.State<ArenaEntry>().PetId!.Value)!;
        return new
        {
            IDPlayer = rival.Id,
            rival.Name,
            XepHang = RankOf(rival),
            IDAniPokemon = $"{pet.Species.Id}_0",
            SoSao = pet.Star,
            Info = $"- {Escape(pet.Name)} cấp {pet.Level}",
        };
    }

    static ArenaEntry EntryOf(Character me) =>
        me.State<ArenaEntry>() is { PetId: not null } entry
            ? entry
            : throw Refusal("Bạn chưa có pet phòng thủ ở lôi đài.");

    /// <summary>Residents keep a defender of their own, so that a newcomer has somebody to challenge.</summary>
    [Listen]
    void Guard(ResidentsArrived arrived)
    {
        foreach (var resident in arrived.Residents)
        {
            // A resident who already has a defender is passed over, so a repeated arrival gives no
            // second pet.
            if (resident.State<ArenaEntry>().PetId is not null || resident.CarriedPet is not { } carried)
                continue;

            // A separate pet of the same species and level is posted, so the resident keeps the
            // carried one.
            var pet = resident.GivePet(carried.Species, carried.Level);
            Post(resident, pet);
        }
    }
}
