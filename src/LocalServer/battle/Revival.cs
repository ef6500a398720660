namespace DongHanh.LocalServer;

/// <summary>What a defeat costs a pet, and how it comes back.</summary>
public sealed class Revival(World world)
{
    // A client drops events about a pet that it has not yet put on the map.
    const double SpawningSeconds = 1;

    /// <summary>Those whose clients show the pet as dead.</summary>
    readonly HashSet<Player> bereaved = [];

    /// <param name="expPercent">Of what its level needs; the loss can take it below 0.</param>
    public void KnockOut(PetFighter loser, double seconds, int expPercent = 0)
    {
        if (loser.Pet is not { } pet)
            return;

        (pet.Hp, pet.Mp, pet.RevivesAt) = (0, 0, world.Now.AddSeconds(seconds));
        bereaved.Add(loser.Player);
        if (expPercent == 0 || loser.Owner.IsResident)
            return;

        var loss = pet.ExpNeeded * expPercent / 100;
        pet.Exp -= loss;
        loser.Player.Send(
            "THONG_BAO",
            new { mes = $"Pet đã gục và mất {NumberText(loss)} exp. Hồi sinh sau {seconds:0} giây." }
        );
    }

    [Post("Pokemons/HoiSinhPet")]
    static string Hasten(Character me)
    {
        var pet = me.RequirePet();
        Require(pet.IsDead, "Pet của bạn vẫn khỏe mạnh.");
        me.Pay(GameSettings.Item("GIAM_THOIGIAN_HOISINHPET").Cost);
        pet.Heal();
        return "Pet đã hồi sinh.";
    }

    [Post("Pokemons/XoaAmExp")]
    static string ForgiveExp(Character me)
    {
        var pet = me.RequirePet();
        Require(pet.Exp < 0, "Pet của bạn không bị âm Exp.");
        me.Pay(GameSettings.Item("XOA_AM_EXP").Cost);
        pet.Exp = 0;
        return "Đã xóa âm Exp cho pet.";
    }

    [Listen]
    void OnArrival(RoomJoined joined) => ShowFallen(joined.Player);

    [Listen]
    void OnNewPet(PetShown shown) => ShowFallen(shown.Player);

    void ShowFallen(Player player)
    {
        if (player.Character.CarriedPet is { IsDead: true })
            world.After(
                SpawningSeconds,
                () =>
                {
                    if (player.Character.Player != player || player.Character.CarriedPet is not { IsDead: true })
                        return;

                    bereaved.Add(player);
                    player.Send("DIE", new { ID = player.SocketId });
                }
            );
    }

    // Looks at the pets and not at a timer, so that it outlives a restart and notices every other kind of cure.
    [Every(0.5)]
    void Revive()
    {
        var now = world.Now;
        foreach (var pet in world.Table<Pet>().Where(pet => pet.RevivesAt <= now))
        {
            pet.Heal();
            if (pet.Place == Whereabouts.WEAR && pet.Owner.Player is { } owner)
                bereaved.Add(owner);
        }

        bereaved.RemoveWhere(player => player.Character.Player != player);
        foreach (var player in bereaved.Where(player => player.Character.CarriedPet is { IsDead: false }).ToList())
        {
            bereaved.Remove(player);
            if (player.Fighter is not null)
                continue;

            player.Room.Broadcast("PET_LIVE", new { ID = player.SocketId });
            player.ShowVitals();
        }
    }
}
