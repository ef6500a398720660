namespace DongHanh.LocalServer;

/// <summary>Now and then a resident says something, wherever there is a player to hear it.</summary>
sealed class SmallTalk(World world)
{
    int turn;

    // In turn and not by the dice, so that nobody repeats a line before all have been said.
    [Every(25)]
    void Speak()
    {
        var lines = CatalogueFolder.List<string>("smalltalk");
        foreach (var room in world.Rooms.Open.Where(room => room.IsWatched))
        {
            var idle = Array.FindAll(room.Players, player => player is { IsResident: true, Activity: Activity.IDE });
            if (idle.Length > 0)
                Chat.Say(idle[turn % idle.Length], lines[turn++ % lines.Count]);
        }
    }
}
