namespace DongHanh.LocalServer;

/// <summary>Answers a player who has touched a monster.</summary>
sealed class Hunting(World world, Wildlife wildlife)
{
    // Generous, because a client walks ahead of what we have told it.
    const float Reach = 6;

    static string? Hindrance(Player player, Monster monster) =>
        Vector2.Distance(player.Position, monster.Position) > Reach ? "Quái ở quá xa."
        : monster.Battle is not null && !monster.IsBoss ? "Quái đang đánh với người khác."
        : monster.Battle is { IsFull: true } ? "Trận đánh boss đã đủ người."
        : PetFighter.Hindrance(player);

    // Even a refusal must come under this name, or the client stays frozen.
    [On("CHECKACTTACK")]
    object Engage(Character me, string value)
    {
        if (
            me.Player is not { } player
            || player.Room.Local<Herd>().Monsters.Find(each => each.Id == value) is not { } monster
        )
            return new { status = false };
        if (Hindrance(player, monster) is { } mes)
            return new { status = false, mes };

        if (monster.Battle is { } battle)
            battle.Join(new(player));
        else
        {
            var field = monster.IsBoss ? Field.Before(monster.Position) : Field.Near(player);
            new Hunt(world, monster, field).Join(new(player));
            wildlife.Clear(player.Room, field.Ring);
        }
        return new { status = true };
    }
}
