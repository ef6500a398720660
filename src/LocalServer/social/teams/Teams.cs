/*
 * Holds teams and open invitations in memory, keyed by Player. Invite records an invitation,
 * Accept or, for a resident, AcceptAsResident uses it up, and Join puts both into one team.
 * Leaving by request or by leaving the room runs through Remove, which also breaks up what is too
 * small to be a team. Encourage reads the team's size when a kill is rewarded.
 */
namespace DongHanh.LocalServer;

/// <summary>
/// Players of one room who hunt together, and whose pets learn faster for it. Leaving the room leaves the team, as the
/// client closes its panel at every change of map.
/// </summary>
sealed class Teams(World world, Residents residents)
{
    const int LargestTeam = 4;
    const int ExpPercentPerMate = 10;

    static readonly TimeSpan InvitationLasts = TimeSpan.FromSeconds(15);

    /// <summary>
    /// All members map to the same List, so one change reaches them all; a player without a team
    /// has no entry here.
    /// </summary>
    readonly Dictionary<Player, List<Player>> teams = [];
    readonly Dictionary<(Player Host, Player Guest), DateTimeOffset> invitations = [];

    static Player Nearby(Player player, Character other) =>
        other.Player is { } found && found != player && found.Room == player.Room
            ? found
            : throw Refusal("Người chơi này không còn ở gần bạn.");

    static void ShowMembers(List<Player> team)
    {
        foreach (var member in team)
            member.Send(
                "TODOI",
                new
                {
                    listPlayer = string.Join(',', team.Where(mate => mate != member).Select(mate => mate.Character.Id)),
                }
            );
    }

    /// <summary>
    /// A lone player gets a fresh list of one that is not stored, so the size is at least 1 and
    /// Join can start a team from it.
    /// </summary>
    List<Player> TeamOf(Player player) => teams.GetValueOrDefault(player) ?? [player];

    string? Obstacle(Player host, Player guest) =>
        teams.ContainsKey(guest) ? $"{Escape(guest.Character.Name)} đang ở trong một tổ đội khác."
        : TeamOf(host).Count >= LargestTeam ? "Tổ đội đã đủ người."
        : null;

    [On("MOI_TODOI")]
    void Invite(Player player, Character value)
    {
        var guest = Nearby(player, value);
        // Two who have saved each other both invite by themselves; the later invitation is no mistake.
        if (TeamOf(player).Contains(guest))
            return;
        if (Obstacle(player, guest) is { } obstacle)
            throw Refusal(obstacle);

        invitations[(player, guest)] = world.Now + InvitationLasts;
        guest.Send("MOI_TODOI", new { IDSocket = player.SocketId });
        residents.Answer(value, () => AcceptAsResident(player, guest));
    }

    [On("TODOI")]
    void Accept(Player player, Character value)
    {
        var host = Nearby(player, value);
        if (TeamOf(host).Contains(player))
            return;

        // The invitation is spent here even if Obstacle then refuses; that check is repeated
        // because either side may have teamed up with others since the invitation.
        Require(TakeInvitation(host, player), "Lời mời vào tổ đội đã hết hạn.");
        if (Obstacle(host, player) is { } obstacle)
            throw Refusal(obstacle);
        Join(host, player);
    }

    [On("ROI_TODOI")]
    void Leave(Player player)
    {
        Remove(player);
        player.Send("ROI_TODOI");
    }

    [Listen]
    void LeaveWithTheRoom(RoomLeft news)
    {
        Remove(news.Player);
        foreach (
            var pair in invitations.Keys.Where(key => key.Host == news.Player || key.Guest == news.Player).ToList()
        )
            invitations.Remove(pair);
    }

    [Listen]
    void Encourage(KillReward reward)
    {
        // In a team of four each kill gains 30 percent; a lone player gains 0.
        if (reward.Character.Player is { } player)
            reward.ExpPercent += ExpPercentPerMate * (TeamOf(player).Count - 1);
    }

    /// <summary>
    /// Removes the invitation whether or not it is still in time, so each can be used once; the end
    /// itself still counts.
    /// </summary>
    bool TakeInvitation(Player host, Player guest) =>
        invitations.Remove((host, guest), out var end) && world.Now <= end;

    void AcceptAsResident(Player host, Player resident)
    {
        if (!TakeInvitation(host, resident) || Obstacle(host, resident) is not null)
            return;

        Join(host, resident);
        Chat.Whisper(resident, host.Character, "Đi cùng nhau cho vui nào!");
    }

    void Join(Player host, Player guest)
    {
        var team = teams[guest] = teams[host] = TeamOf(host);
        team.Add(guest);
        ShowMembers(team);
    }

    void Remove(Player player)
    {
        if (!teams.Remove(player, out var team))
            return;

        team.Remove(player);
        // One member left, or residents alone, is no team: the rest lose their entries and are
        // told that it has ended.
        if (team.Count > 1 && team.Exists(member => !member.IsResident))
        {
            ShowMembers(team);
            return;
        }

        foreach (var member in team)
        {
            teams.Remove(member);
            member.Send("ROI_TODOI");
        }
    }
}
