/*
 * Lists the map's rooms and moves the player between them. SetInfo makes one row per channel and
 * hands it an action that leads to Enter, while LoadData fills the header and asks the server for
 * the number of players online. A room counts as current when its KeyMap equals that of the loaded
 * map.
 */
namespace DongHanh.Client.World;

/// <summary>The rooms of the current map. Choosing one takes the player to the same spot in it.</summary>
[Template("Prefabs/ANews/Maps/UIChuyenMap")]
public sealed class UIChuyenMap : PopupBasic
{
    const float MaxHeight = 600;

    readonly Column rows = Column().Spaced(10);
    readonly Label txtMapName = Heading().OneLine();
    readonly Label txtSoNguoiOnline = Strong();

    /// <summary>
    /// The number shown is the room's place in the list, counted from 0, so the order of the list
    /// matters.
    /// </summary>
    public void SetInfo(IEnumerable<Channel> list) =>
        rows.Fill(
            list.Index(),
            (ItemChuyenMap row, (int Number, Channel Room) channel) =>
            {
                row.SetInfo(channel.Number, channel.Room.SoLuongNguoi, channel.Room.TypeMap, () => Enter(channel.Room));
                row.MarkCurrent(IsCurrent(channel.Room));
            }
        );

    public override void LoadData()
    {
        base.LoadData();
        (txtMapName.Text, txtSoNguoiOnline.Text) = (MapScenesManager.instance.MapName, "Đang online: -/-");
        // The listener is attached before the request goes out, so the reply cannot arrive
        // unheard. Until then the header shows "-/-".
        NetworkClient.socket.OnWhileShown(this, EventSocket.SONGUOIONLINE, ShowCount);
        NetworkClient.socket.Emit(EventSocket.SONGUOIONLINE);
    }

    protected override Widget Layout() =>
        Window(
            "Đổi kênh",
            Column(
                Band(Row(Icon("ui/icon-map", 84), Column(txtMapName, txtSoNguoiOnline).Spaced(0).Growing())),
                ScrollList(rows).With(list => (list.Grow, list.MaxSize) = (0, list.MaxSize with { Y = MaxHeight }))
            ),
            720
        );

    static bool IsCurrent(Channel room) => room.KeyMap == MapScenesManager.instance.KeyMap;

    void ShowCount(JsonData reply) =>
        txtSoNguoiOnline.Text = $"Đang online: <color=green>{reply.Text("songuoionline")}";

    async Task Enter(Channel room)
    {
        // Nothing happens, and the list stays open, if the player is not free to leave or is
        // already in this room.
        if (!Departure.CheckIdle() || IsCurrent(room))
            return;

        Close();
        await Wait.Milliseconds(100);
        // The position is read after the wait, so it includes any step taken during those 100
        // milliseconds.
        var here = GameManager.player.Position;
        MapScenesManager.instance.LoadScene(room.KeyMap, room.NameMap, room.idloadObjectMap, here, here);
    }
}
