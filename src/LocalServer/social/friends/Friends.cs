/*
 * Keeps each character's friends as a list of ids in its own state, so a friendship is two entries
 * that have to be added and removed together. Ask stores a FriendRequest owned by the one asked,
 * and Ring then signals that character. Agree turns the request into entries on both sides,
 * Decline drops it, and a resident answers through AgreeAsResident. Part ends a friendship, and
 * Forget takes a character that is being deleted out of its friends' lists.
 */
namespace DongHanh.LocalServer;

/// <summary>Friendship is mutual: one asks, the other agrees, and either may end it.</summary>
sealed class Friends(World world, Residents residents)
{
    Table<FriendRequest> Requests => world.Table<FriendRequest>();

    static List<string> IdsOf(Character character) => character.State<FriendList>().Ids;

    /// <summary>
    /// Both lists need a free place: with a cap of 50, 49 friends pass and 50 are refused. Ask and
    /// Agree both check, since a list may fill while a request waits.
    /// </summary>
    static void RequireRoom(Character me, Character other)
    {
        var cap = GameSettings.Numbers["SO_LUONG_BAN_BE"];
        Require(IdsOf(me).Count < cap, "Danh sách bạn bè của bạn đã đầy.");
        Require(IdsOf(other).Count < cap, $"Danh sách bạn bè của {Escape(other.Name)} đã đầy.");
    }

    FriendRequest? RequestFrom(Character sender, Character asked) =>
        Requests.Find(request => request.SenderId == sender.Id && request.OwnerId == asked.Id);

    [Post("TinNhanKetBans/GuiKetBan")]
    void Ask(Character me, Character idPlayerFriend)
    {
        var other = idPlayerFriend;
        Require(other != me, "Bạn không thể kết bạn với chính mình.");
        Require(!IdsOf(me).Contains(other.Id), "Hai bạn đã là bạn bè rồi.");
        Require(RequestFrom(me, other) is null, "Bạn đã gửi lời mời rồi, hãy chờ trả lời nhé.");
        RequireRoom(me, other);
        Requests.Add(new() { OwnerId = other.Id, SenderId = me.Id });
        residents.Answer(other, () => AgreeAsResident(other, me));
    }

    [On("KET_BAN")]
    void Ring(Character me, Character value)
    {
        // The signal goes out only while a stored request backs it, so Ask has to come first.
        if (RequestFrom(me, value) is not null)
            value.Send("KET_BAN");
    }

    [Get("TinNhanKetBans")]
    object Pending(Character me) =>
        Requests
            .Where(request => request.OwnerId == me.Id)
            .ConvertAll(request => new
            {
                ID = request.Id,
                Info = PlayerInfoRespones.Of(world.Characters.Get(request.SenderId)),
            });

    [Post("TinNhanKetBans/DongY")]
    string Agree(Character me, FriendRequest id)
    {
        var sender = world.Characters.Get(id.SenderId);
        RequireRoom(me, sender);
        Befriend(me, sender);
        Befriend(sender, me);
        var news = $"{Escape(me.Name)} đã đồng ý kết bạn với bạn.";
        sender.Mail(news);
        sender.Notify(news);
        return $"Bạn và {Escape(sender.Name)} đã trở thành bạn bè.";
    }

    [Post("TinNhanKetBans/TuChoi")]
    string Decline(FriendRequest id)
    {
        Requests.Remove(id);
        return "Đã từ chối lời mời kết bạn.";
    }

    [Get("TinNhanKetBans/dsbanbe")]
    List<PlayerInfoRespones> List(Character me) =>
        IdsOf(me).ConvertAll(id => PlayerInfoRespones.Of(world.Characters.Get(id)));

    [Delete("TinNhanKetBans/banbe")]
    static void Part(Character me, Character idFriend)
    {
        Require(IdsOf(me).Remove(idFriend.Id), "Người này không có trong danh sách bạn bè.");
        IdsOf(idFriend).Remove(me.Id);
    }

    [On("LIST_PLAYER_ONLINE")]
    object Online(string value = "") =>
        new { lists = string.Join(',', value.Split(',').Where(id => world.Characters.Find(id)?.Player is not null)) };

    [Listen]
    void Forget(CharacterDeleting news)
    {
        foreach (var id in IdsOf(news.Character))
            IdsOf(world.Characters.Get(id)).Remove(news.Character.Id);
        Requests.RemoveWhere(request => request.SenderId == news.Character.Id);
    }

    void Befriend(Character character, Character friend)
    {
        IdsOf(character).Add(friend.Id);
        // Agree calls this for both directions, so if the two had asked each other, both requests
        // go and neither can be agreed to later.
        if (RequestFrom(friend, character) is { } request)
            Requests.Remove(request);
    }

    void AgreeAsResident(Character resident, Character sender)
    {
        // The request may be gone by the time the answer runs.
        if (RequestFrom(sender, resident) is not { } request)
            return;

        try
        {
            Agree(resident, request);
            Chat.Whisper(resident.Player!, sender, "Rất vui được làm bạn nhé!");
        }
        catch (RefusalException)
        {
            // Agree refuses before it changes either list, so only the request is left to clear;
            // kept, it would make Ask refuse this sender's next try.
            Requests.Remove(request);
            sender.Warn("Không thể kết bạn vì danh sách bạn bè đã đầy.");
        }
    }

    sealed class FriendList
    {
        public List<string> Ids { get; } = [];
    }
}
