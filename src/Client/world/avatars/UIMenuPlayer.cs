namespace DongHanh.Client.World;

/// <summary>What can be done with a player. It stands in the world, beside the avatar that was clicked.</summary>
public sealed class UIMenuPlayer : PopupBasic
{
    const float TeamInvitationSeconds = 10;
    const float Distance = 1;

    // The room that it keeps from the window's edges, in canvas units, as the HUD's pieces do.
    const float EdgeRoom = 16;

    readonly Label txtName = HudText().FontSize(26).Literal().OneLine();
    readonly Widget[] menuLocals;
    readonly Widget[] menuOthers;
    readonly Row entries = Row().Spaced(4).Centred();
    PlayerMonoBehaviour player = null!;
    bool IsLocal;
    float TimeMoiToDoi = -TeamInvitationSeconds;

    public UIMenuPlayer()
    {
        (SortingOrder, Spacing) = (WorldOrder.Opened, Spacing.Free);
        menuLocals = [Entry("paw", "Xem pet").OnClick(ClickInfoPet), Entry("heart", "Hồi máu").OnClick(ClickHoiMau)];
        menuOthers =
        [
            Entry("paw", "Xem pet").OnClick(ClickInfoPet),
            Entry("costume", "Thông tin").OnClick(ClickInfoOtherPlayer),
            Entry("friends", "Kết bạn").OnClick(ClickKetBan),
            Entry("team", "Tổ đội").OnClick(ClickToiDoi),
            Entry("trophy", "Solo").OnClick(ClickSolo),
            Entry("sword", "PK").OnClick(ClickPK),
        ];
    }

    string PlayerName => player.playerName.NamePlayer;

    /// <summary>Has the pet of an idle player rest.</summary>
    public static void EmitHoiMau(string IDSocket, PlayerStatus statusPlayer)
    {
        if (statusPlayer == PlayerStatus.IDE && NetworkClient.serverEnemy.ContainsKey(IDSocket))
            NetworkClient.socket.Emit(EventSocket.HOI_MAU);
    }

    public void SetInfo(bool isLocal, PlayerMonoBehaviour p)
    {
        (IsLocal, player) = (isLocal, p);
        txtName.Text = PlayerName;
        entries.HideChildren();
        foreach (var entry in IsLocal ? menuLocals : menuOthers)
            entry.SetActive(true);
        OnLateFrame();
    }

    protected override Widget Layout()
    {
        foreach (var entry in menuLocals.Union(menuOthers))
            entries.Add(entry);
        btnClose = IconButton("ui/icon-close", 52);
        return Plate(Column(Row(txtName.Growing(), btnClose), entries).Spaced(10))
            .Padded(24, 20)
            .With(plate => plate.BlocksPointer = true);
    }

    // On the side that is nearer to the middle of the screen, and wholly in view, short of its edges.
    protected override void OnLateFrame()
    {
        LayOutNow();
        var stage = Stage.Current;
        var (view, half) = (stage.Camera.View, Size / UnitsPerWorldUnit / 2);
        var side = player.Position.X > view.Centre.X + half.X ? -1 : 1;
        var centre = player.Silhouette.Centre + new Vector2(side * (Distance + half.X), 0);
        var room = view.Inflate(-EdgeRoom * stage.Canvas.PixelsPerUnit / stage.Camera.PixelsPerUnit);
        WorldPosition = Vector2.Max(room.Min + half, Vector2.Min(room.Max - half, centre));
        WorldPosition += ClearOfHud();
    }

    /// <summary>
    /// The shortest move up or down that takes the menu off the HUD's clusters and keeps it in the window: in a small
    /// window the quick slots would cover the end of its row.
    /// </summary>
    Vector2 ClearOfHud()
    {
        var (stage, toPixels) = (Stage.Current, Stage.Current.Camera.ToPixels);
        var (box, window, covers) = (
            Bounds.Transformed(WorldMatrix * toPixels),
            new Rect(Vector2.Zero, stage.WindowSize),
            stage.Canvas.Covers()
        );
        var scale = stage.Canvas.PixelsPerUnit;
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = new Rect(covers[i].Min * scale, covers[i].Max * scale);
            if (!box.Overlaps(cover))
                continue;

            var (above, below) = (cover.Min.Y - box.Max.Y, cover.Max.Y - box.Min.Y);
            var (nearer, farther) = MathF.Abs(above) < MathF.Abs(below) ? (above, below) : (below, above);
            var shift =
                IsClear(nearer) ? nearer
                : IsClear(farther) ? farther
                : 0;
            return new(0, shift / toPixels.M22);
        }
        return Vector2.Zero;

        bool IsClear(float shift)
        {
            var moved = box.Moved(new(0, shift));
            if (!window.Contains(moved.Min) || !window.Contains(moved.Max))
                return false;
            for (var i = 0; i < covers.Count; i++)
                if (moved.Overlaps(new Rect(covers[i].Min * scale, covers[i].Max * scale)))
                    return false;
            return true;
        }
    }

    static Button Entry(string icon, string caption) => HudButton($"ui/icon-{icon}", caption).Wide(104);

    static bool RefusesWhileBusy()
    {
        var isBusy = GameManager.player.status != PlayerStatus.IDE;
        if (isBusy)
            ErrorNotice("Bạn đang trong trận không thể solo được");
        return isBusy;
    }

    // Another player's PK points are not known here, so the badge stays hidden.
    void ClickInfoOtherPlayer()
    {
        var (id, name) = (player.IDPlayer, PlayerName);
        UIThongBao.instance.ShowLoading("Xin chờ");
        Close();
        PopupManage.Open<UIThoiTrangOtherPlayer>().SetInfo(id, name, 0).Forget();
    }

    // The asynchronous entries read the avatar first: it is pooled, and may be somebody else's by the time they go on.
    async Task ClickKetBan()
    {
        var (name, id) = (Markup.Literal(PlayerName), player.IDPlayer);
        Close();
        await Post("TinNhanKetBans/GuiKetBan").Authorized().With("IDPlayerFriend", id).Waiting().Text();
        Notice($"Đã mời {name} kết bạn.");
        NetworkClient.socket.EmitAsJson(EventSocket.KET_BAN, id);
    }

    void ClickToiDoi()
    {
        Close();
        if (Time.Now - TimeMoiToDoi < TeamInvitationSeconds)
        {
            ErrorNotice("Đang đợi phản hồi.");
            return;
        }

        TimeMoiToDoi = Time.Now;
        Notice($"Đã mời {Markup.Literal(PlayerName)} vào tổ đội.");
        NetworkClient.socket.EmitAsJson(EventSocket.MOI_TODOI, player.IDPlayer);
    }

    void ClickSolo()
    {
        Close();
        if (!RefusesWhileBusy())
            PopupManage.Open<UISolo>().SetInfo(PlayerName, player.IDPlayer);
    }

    async Task ClickPK()
    {
        var (name, id, idSocket) = (Markup.Literal(PlayerName), player.IDPlayer, player.IDSocket);
        Close();
        if (
            !RefusesWhileBusy()
            && await Confirm(
                $"Bạn có muốn tiếp tục PK {name} không?<br>PK sẽ +1 điểm hiếu chiến nếu thua PK sẽ bị phát nặng"
            )
        )
            BroadGameMamager.instance.SendPK(id, idSocket);
    }

    void ClickInfoPet()
    {
        Close();
        PopupManage.Open<UIInfoPet>().SetPokemon(player.IDPokemon, IsLocal);
    }

    void ClickHoiMau()
    {
        if (player.status != PlayerStatus.IDE)
            return;

        EmitHoiMau(player.IDSocket, PlayerStatus.IDE);
        if (NetworkClient.serverEnemy.TryGetValue(player.IDSocket, out var pet))
        {
            // Only the last glow is remembered, so an earlier one would never end.
            GameManager.objHoiMauLocal?.SetActive(false);
            GameManager.objHoiMauLocal = PoolObjectManager.instance.CreateObj<HealingGlow>("hoimauLocal1", pet.aniT);
        }
        Close();
    }
}
