using DongHanh.LocalServer;

namespace DongHanh.Harness;

public sealed partial class TestGame
{
    /// <summary>The local pet on the map.</summary>
    public Charactor Pet => NetworkClient.serverEnemy[Avatar.IDSocket];

    /// <summary>Beats the weakest monster of this map, or of the first hunting ground if there is none here.</summary>
    /// <returns>Where it fell.</returns>
    public Vector2 WinBattle()
    {
        if (!OnServer(me => me.Player!.Room.Local<Herd>().Monsters.Count > 0))
            Travel(nameof(MapScene.LangTanThu0));

        var monster = Engage();
        OnServer(_ => monster.Hp = 1);
        FinishBattle();
        Assert.True(monster.Hp == 0, "The monster has won.");
        return monster.Position;
    }

    /// <summary>Walks into the weakest idle monster of this map that matches, and returns once the battle has begun.</summary>
    public Monster Engage(Func<Monster, bool>? matches = null)
    {
        var monster = OnServer(me =>
            me.Player!.Room.Local<Herd>()
                .Monsters.Where(matches ?? (monster => monster.Battle is null))
                .MinBy(monster => monster.Level)!
        );
        PlayUntil(
            () =>
                NetworkClient.serverEnemy.ContainsKey(monster.Id)
                && Time.Now - MapScenesManager.instance.TimeWaitLoadMap > GameSetting.TimeWaitLoadMap,
            what: "the monster can be touched"
        );
        PlaceAt(monster.Position - new Vector2(2, 0));
        PlayUntil(() => Avatar.status != PlayerStatus.IDE || SteerTo(monster.Position), 3, "the monster is reached");
        HoldKeys(Vector2.Zero);
        PlayUntil(() => Avatar.status == PlayerStatus.WAIT, 3, "the battle has begun");
        return monster;
    }

    /// <summary>Watches the running battle until the player is free again.</summary>
    public void FinishBattle() => PlayUntil(() => Avatar.status == PlayerStatus.IDE, 120, "the battle is over");

    /// <summary>Clicks a player, once it is on the map, to open its menu.</summary>
    public void ClickPlayer(string socketId)
    {
        PlayUntil(() => NetworkClient.FindPlayer(socketId)?.pokemon is not null, what: "the player is on the map");
        Click(NetworkClient.FindPlayer(socketId)!.btnOpenMenu);
    }
}
