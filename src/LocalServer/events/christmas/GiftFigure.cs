/*
 * On a timer, hands the tree festival's figure gift to everybody in open village rooms, residents
 * included, then plays the animation in each room.
 */
namespace DongHanh.LocalServer;

/// <summary>Every few minutes the gift-giving figure visits the village and hands a gift to everybody there.</summary>
sealed class GiftFigure(World world)
{
    static FestivalTree Rules => Festival.All.Select(festival => festival.Tree).OfType<FestivalTree>().First();

    [Every(60)]
    void Visit()
    {
        // Counts whole minutes since the Unix epoch: with FigureMinutes at 5, minute 100 goes
        // ahead and 101 to 104 return here.
        if (world.Now.ToUnixTimeSeconds() / 60 % Rules.FigureMinutes != 0)
            return;

        foreach (var room in world.Rooms.Open.Where(room => room.Key == Rooms.Village))
        {
            foreach (var player in room.Players)
            {
                Gifts.Hand(player.Character, Rules.FigureGift);
                if (!player.IsResident)
                    player.Character.Notify($"Người tuyết ghé làng phát quà:<br>{Gifts.Text(Rules.FigureGift)}");
            }
            room.Broadcast("PLAY_ANI_PHATQUANOEL");
        }
    }
}
