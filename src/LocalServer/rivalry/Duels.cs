/*
 * Takes a duel from invitation to start. Invite records the offer in byChallenger and starts its
 * timer; the rival's "SOLO" or a resident's delayed answer leads to TryAccept, and silence to
 * GiveUp. TryAccept checks both sides again, holds both stakes and hands over to Rivals.Fight; the
 * Duel pays the stakes out when it ends.
 */
namespace DongHanh.LocalServer;

/// <summary>Invitations to a duel. The challenger's client waits until it hears "SOLO" or the battle begins.</summary>
sealed class Duels(World world, Residents residents)
{
    // A little longer than the invitee's dialog stays open; it sends no refusal.
    const double PatienceSeconds = 6;

    readonly Dictionary<Player, Invitation> byChallenger = [];

    /// <summary>
    /// Rivals.Hindrance must come first: it turns down a null rival, which the later lines
    /// dereference.
    /// </summary>
    static string? Hindrance(Player challenger, Player? rival, int stake) =>
        Rivals.Hindrance(challenger, rival) is { } hindrance ? hindrance
        : stake < 0 ? "Mức cược không hợp lệ."
        : challenger.Character.Balance(Currency.COIN) < stake ? "Bạn không đủ ngọc."
        : rival!.Character.Balance(Currency.COIN) < stake ? $"{Escape(rival.Character.Name)} không đủ ngọc."
        : null;

    // A challenger who has been drawn into another battle meanwhile must not be set free in the middle of it.
    static void Decline(Player challenger, string mes) =>
        challenger.Send(challenger.Fighter is null ? "SOLO" : "THONG_BAO_ERROR", new { mes });

    [On("MOI_SOLO")]
    void Invite(Player player, string idPlayer, int sotiencuoc)
    {
        var rival = world.Characters.Find(idPlayer)?.Player;
        if (Hindrance(player, rival, sotiencuoc) is { } hindrance)
        {
            Decline(player, hindrance);
            return;
        }

        // Without this the timer of an earlier invitation would end the new one: invited at 0 and
        // again at 4 seconds, the second would last 2 seconds instead of 6.
        Withdraw(player);
        byChallenger[player] = new(rival!, sotiencuoc, world.After(PatienceSeconds, () => GiveUp(player)));
        rival!.Send("MOI_SOLO", new { ID = player.SocketId, sotiencuoc });
        residents.Answer(rival.Character, () => TryAccept(rival, player));
    }

    [On("SOLO")]
    void Accept(Player player, Character idPlayer) =>
        Require(idPlayer.Player is { } challenger && TryAccept(player, challenger), "Lời mời solo không còn hiệu lực.");

    /// <summary>
    /// False means that no matching invitation was open. True means that one was used up, even if a
    /// hindrance then stopped the duel, because both players have been told by then.
    /// </summary>
    bool TryAccept(Player rival, Player challenger)
    {
        if (
            challenger.Character.Player != challenger
            || byChallenger.GetValueOrDefault(challenger) is not { } invitation
            || invitation.Rival != rival
        )
            return false;

        Withdraw(challenger);
        // Rooms, fights and balances may have changed while the invitation was open.
        if (Hindrance(challenger, rival, invitation.Stake) is { } hindrance)
        {
            Decline(challenger, hindrance);
            rival.Character.Warn("Không thể bắt đầu trận solo.");
            return true;
        }

        Withdraw(rival);
        Stakes.Hold(challenger.Character, invitation.Stake);
        Stakes.Hold(rival.Character, invitation.Stake);
        Rivals.Fight(challenger, rival, (defender, field) => new Duel(world, defender, field));
        return true;
    }

    void GiveUp(Player challenger)
    {
        Withdraw(challenger);
        if (challenger.Character.Player == challenger)
            Decline(challenger, "Đối thủ không nhận lời solo.");
    }

    void Withdraw(Player challenger)
    {
        if (byChallenger.Remove(challenger, out var invitation))
            invitation.Expiry.Cancel();
    }

    sealed record Invitation(Player Rival, int Stake, Appointment Expiry);
}
