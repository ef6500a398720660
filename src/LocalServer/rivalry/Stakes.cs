namespace DongHanh.LocalServer;

/// <summary>The gems of running duels. They are stored, so that a duel which a restart cuts short costs nobody anything.</summary>
sealed class Stakes(World world)
{
    public static void Hold(Character duellist, int gems)
    {
        if (gems == 0)
            return;

        duellist.Pay(Price.Gems(gems));
        duellist.Send("ADD_COIN", new { coin = -gems });
        duellist.World.State<HeldStakes>().ByPlayer[duellist.Id] = gems;
    }

    /// <summary>Gives up a duellist's stake, for the caller to pay out.</summary>
    public static int Release(Character duellist) =>
        duellist.World.State<HeldStakes>().ByPlayer.Remove(duellist.Id, out var gems) ? gems : 0;

    [Listen]
    void Refund(ServerStarted _)
    {
        var held = world.State<HeldStakes>().ByPlayer;
        foreach (var (id, gems) in held)
            world.Characters.Find(id)?.EarnUpToCeiling(Price.Gems(gems));
        held.Clear();
    }

    sealed class HeldStakes
    {
        public Dictionary<string, int> ByPlayer { get; } = [];
    }
}
